namespace Dunegale.Game;

/// <summary>A number label that counts up or down to a new value in place of jumping.</summary>
public sealed class SlidingValue : Component
{
    [Stored]
    internal UiLabel _valueTxt = null!;

    [Stored]
    internal bool _isRoundValue;

    /// <summary>The share of a change that is counted each second.</summary>
    [Stored]
    internal float _duration = 1;

    /// <summary>From this value on the label uses unit suffixes.</summary>
    [Stored]
    internal double _formatValue = 1000;

    private double _currentValue;
    private double _initialValue;
    private double _finalValue;

    public void Initialize(double value)
    {
        _currentValue = _initialValue = _finalValue = value;
        _valueTxt.Text = value.ToKMB("0.##");
    }

    public void AddValue(double value) => SetValue(_finalValue + value);

    public void SetValue(double value)
    {
        (_initialValue, _finalValue) = (_currentValue, value);
        if (!IsActiveAndEnabled)
            Show(value);
    }

    protected override void OnUpdate()
    {
        if (_currentValue == _finalValue)
            return;
        double step = Math.Abs(_finalValue - _initialValue) * _duration * Clock.Delta;
        Show(Math.Clamp(_finalValue, _currentValue - step, _currentValue + step));
    }

    private void Show(double value)
    {
        _currentValue = value;
        _valueTxt.Text =
            value >= _formatValue ? value.ToKMB("0.##")
            : _isRoundValue ? value.ToRoundString()
            : value.ToString();
    }
}
