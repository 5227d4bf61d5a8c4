namespace Corvane.Times;

/// <summary>From which end of one window to which end of the next a schedule's spacing is measured.</summary>
public enum IntervalModes
{
    StartToStart,
    EndToStart,
    StartToEnd,
    EndToEnd,
}

/// <summary>A schedule of recurring windows of time.</summary>
public class TimeIntervalPicker
{
    // Months make each window depend on the one before, so a walk resumes from the last window it reached.
    private IntervalValue? _lastReached;

    [Stored]
    public IntervalModes Mode { get; set; }

    [Stored]
    public TimePicker StartFrom { get; set; } = new();

    [Stored]
    public TimePicker Interval { get; set; } = new(0, 0, 0);

    [Stored]
    public TimePicker Duration { get; set; } = new(0, 0, 0);

    private TimePicker Spacing =>
        Mode switch
        {
            IntervalModes.StartToStart or IntervalModes.EndToEnd => Interval,
            IntervalModes.EndToStart => Interval + Duration,
            IntervalModes.StartToEnd => Interval - Duration,
            _ => Duration,
        };

    private bool FollowsCalendar => HasMonths(Interval) || (Mode != IntervalModes.StartToStart && HasMonths(Duration));

    public static DateTime CalculateNextStartTime(
        IntervalValue iv,
        IntervalModes mode,
        TimePicker interval,
        TimePicker duration
    ) =>
        mode switch
        {
            IntervalModes.StartToStart => iv.start + interval,
            IntervalModes.EndToStart => iv.end + interval,
            IntervalModes.StartToEnd => iv.start + interval - duration,
            IntervalModes.EndToEnd => iv.end + interval - duration,
            _ => iv.end,
        };

    public DateTime CalculateNextStartTime(IntervalValue iv) => CalculateNextStartTime(iv, Mode, Interval, Duration);

    public IntervalValue CalculateFirstInterval() => Window(0, StartFrom.GetDateTime());

    public IntervalValue CalculateNextInterval(IntervalValue iv) => Window(iv.index + 1, CalculateNextStartTime(iv));

    /// <summary>To be called after the schedule's settings have changed.</summary>
    public void RefreshCalculated() => _lastReached = null;

    public IntervalValue GetInterval(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (!FollowsCalendar)
        {
            Spacing.GetTimeSpans(out var spacing, out _);
            return Window(index, StartFrom.GetDateTime().AddTicks(spacing.Ticks * index));
        }

        var window = _lastReached is { } last && last.index <= index ? last : CalculateFirstInterval();
        while (window.index < index)
            window = CalculateNextInterval(window);
        _lastReached = window;
        return window;
    }

    /// <summary>Whether a moment lies in a window; iv is that window, or else the last one looked at.</summary>
    public bool IsInAnyInterval(DateTime dt, out IntervalValue iv)
    {
        iv = default;
        var sinceStart = dt - StartFrom.GetDateTime();
        Spacing.GetTimeSpans(out var shortest, out var longest);
        if (sinceStart < TimeSpan.Zero || shortest <= TimeSpan.Zero || longest <= TimeSpan.Zero)
            return false;

        for (var index = (int)(sinceStart / longest); index <= Math.Ceiling(sinceStart / shortest); index++)
        {
            iv = GetInterval(index);
            if (dt <= iv.end)
                return iv.Contains(dt);
        }
        return false;
    }

    private static bool HasMonths(TimePicker duration) => duration.Year != 0 || duration.Month != 0;

    private IntervalValue Window(int index, DateTime start) => new(index, start, start + Duration);

    /// <summary>One window of a schedule, both ends included.</summary>
    public readonly record struct IntervalValue(int index, DateTime start, DateTime end)
    {
        public bool Contains(DateTime dt) => start <= dt && dt <= end;
    }
}
