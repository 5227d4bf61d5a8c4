using System.Collections;

namespace Dunegale.Game;

/// <summary>A number label that counts up or down to a new value in place of jumping.</summary>
public sealed class SlidingValue : Component
{
    // Shorter than a frame, so the count steps once a frame.
    private const float StepSeconds = 0.001f;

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

    /// <summary>Counts on from the number shown; a change made while counting starts a second count, so both run faster.</summary>
    public void AddValue(double value) => CountTo(_currentValue + value);

    public void SetValue(double value) => CountTo(value);

    // A hidden label cannot count, and would show the old number once it is shown again: it takes the new one at once.
    protected override void OnDisable()
    {
        if (_currentValue != _finalValue)
            Show(_finalValue);
    }

    private void CountTo(double value)
    {
        (_initialValue, _finalValue) = (_currentValue, value);
        if (!SceneObject.ActiveInHierarchy)
            Show(_finalValue);
        else
            StartRoutine(_finalValue > _currentValue ? CountUp() : CountDown());
    }

    private IEnumerator CountUp()
    {
        while (_currentValue < _finalValue)
        {
            double step = (_finalValue - _initialValue) * _duration * Clock.Delta;
            Show(Math.Min(Math.Max(_currentValue + step, _initialValue), _finalValue));
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private IEnumerator CountDown()
    {
        while (_currentValue > _finalValue)
        {
            double step = (_initialValue - _finalValue) * _duration * Clock.Delta;
            Show(Math.Max(Math.Min(_currentValue - step, _initialValue), _finalValue));
            yield return Wait.Seconds(StepSeconds);
        }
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
