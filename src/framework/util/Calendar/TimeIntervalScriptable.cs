/*
 * Lets a schedule live in an asset: both queries end in the picker's own test, and while no picker
 * is set they return false with a default window.
 */
namespace Corvane.Times;

/// <summary>A schedule of recurring windows, as an asset.</summary>
public class TimeIntervalScriptable : Asset
{
    [Stored]
    public TimeIntervalPicker? Picker { get; set; }

    public bool IsInAnyInterval(DateTime time, out TimeIntervalPicker.IntervalValue iv)
    {
        iv = default;
        return Picker != null && Picker.IsInAnyInterval(time, out iv);
    }

    public bool IsInAnyIntervalSinceEpoch(double seconds, bool utc, out TimeIntervalPicker.IntervalValue iv) =>
        IsInAnyInterval(TimePicker.FromSecondsSinceEpoch(seconds, utc).GetDateTime(), out iv);
}
