namespace Dunegale.Game;

/// <summary>A number that reports its changes.</summary>
public interface INumber
{
    event Action<double>? OnValueChanged;

    double Value { get; }

    void SetValue(double value);
}

/// <summary>A number with an upper limit, as shown by a progress bar.</summary>
public interface ILimitNumber : INumber
{
    event Action<double>? OnMaxValueChanged;

    double MaxValue { get; }
    double Progress => MaxValue == 0 ? 0 : Value / MaxValue;

    void SetMaxValue(double value);
}

/// <summary>The plain implementation of <see cref="ILimitNumber"/>.</summary>
public sealed class LimitNumber(double value, double maxValue) : ILimitNumber
{
    public event Action<double>? OnValueChanged;
    public event Action<double>? OnMaxValueChanged;

    public double Value { get; set; } = value;
    public double MaxValue { get; set; } = maxValue;

    /// <summary>A value over the limit is not stored, but listeners still hear of it.</summary>
    public void SetValue(double value)
    {
        if (value <= MaxValue)
            Value = value;
        OnValueChanged?.Invoke(value);
    }

    public void SetMaxValue(double value)
    {
        MaxValue = value;
        OnMaxValueChanged?.Invoke(value);
    }
}
