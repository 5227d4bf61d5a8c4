using System.Numerics;

namespace Corvane.DataArchitecture;

/// <summary>A plain holder, for a model object, that announces each assignment.</summary>
public abstract class EventedValue : IValue, IEvent
{
    /// <summary>Whether assigning the value already held is passed over.</summary>
    public bool checkEquals;

    public event Action? OnValueChanged;

    public virtual Action? OnMainEvent => OnValueChanged;

    public virtual void InvokeMainEvent() => TriggerChanged();

    public abstract object? GetObjectValue();

    /// <summary>Null and values of another type are ignored.</summary>
    public abstract void SetObjectValue(object? value);

    public EventedValue AddCallback(Action cb)
    {
        OnValueChanged += cb;
        return this;
    }

    public void TriggerChanged() => OnValueChanged?.Invoke();
}

/// <summary>An evented value of a known type.</summary>
public class EventedValue<T>(T value = default!) : EventedValue, IValue<T>
{
    private T _value = value;

    public virtual T Value
    {
        get => _value;
        set
        {
            if (!checkEquals || !EqualityComparer<T>.Default.Equals(_value, value))
                ForceSet(value);
        }
    }

    public static implicit operator T(EventedValue<T> evented) => evented._value;

    public void ForceSet(T val)
    {
        _value = val;
        TriggerChanged();
    }

    public void SilentSet(T val) => _value = val;

    public override object? GetObjectValue() => Value;

    public override void SetObjectValue(object? value)
    {
        if (value is T typed)
            Value = typed;
    }
}

/// <summary>An evented truth.</summary>
public class EventedBool(bool value = false) : EventedValue<bool>(value);

/// <summary>An evented int.</summary>
public class EventedInt(int value = 0) : EventedValue<int>(value);

/// <summary>An evented long.</summary>
public class EventedLong(long value = 0) : EventedValue<long>(value);

/// <summary>An evented whole number of any size.</summary>
public class EventedBigInt(BigInteger value = default) : EventedValue<BigInteger>(value);

/// <summary>An evented float.</summary>
public class EventedFloat(float value = 0) : EventedValue<float>(value);

/// <summary>An evented double.</summary>
public class EventedDouble(double value = 0) : EventedValue<double>(value);

/// <summary>An evented text.</summary>
public class EventedString(string? value = null) : EventedValue<string?>(value);
