using Corvane;

// Outside the framework's namespace, whose own TimeUtils counts from the year 1.

/// <summary>The time counted from 1970, read afresh or once a frame, with conversions and formats.</summary>
public static partial class TimeUtils
{
    private const double TicksPerSecond = TimeSpan.TicksPerSecond;

    public static readonly DateTime Epoch = Corvane.TimeUtils.Epoch;
    public static readonly DateTime EpochUtc = Corvane.TimeUtils.EpochUtc;

    public static long CurrentTicks => DateTimeToTicks(Clock.LocalNow);

    public static long CurrentTicksUtc => DateTimeToTicks(Clock.UtcNow);

    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);

    public static double CurrentSecondsUtc => TicksToSeconds(CurrentTicksUtc);

    public static long CurrentTicks_Fast
    {
        get => Cached.Ticks;
        set => Cached.Ticks = value;
    }

    public static double CurrentSeconds_Fast
    {
        get => Cached.Seconds;
        set => Cached.Seconds = value;
    }

    public static long CurrentTicksUtc_Fast
    {
        get => Cached.TicksUtc;
        set => Cached.TicksUtc = value;
    }

    public static double CurrentSecondsUtc_Fast
    {
        get => Cached.SecondsUtc;
        set => Cached.SecondsUtc = value;
    }

    public static double GlobalCurrentTime => CurrentSecondsUtc_Fast;

    public static SecuredDouble TillMidnightTime => TimeSpan.SecondsPerDay - DayOffset(Clock.LocalNow);

    private static Reading Cached
    {
        get
        {
            TryRunUpdate();
            return Engine.Local<Reading>();
        }
    }

    public static void CacheCurrentTime()
    {
        var reading = Engine.Local<Reading>();
        (reading.Frame, reading.Ticks, reading.TicksUtc) = (Clock.Frame, CurrentTicks, CurrentTicksUtc);
        (reading.Seconds, reading.SecondsUtc) = (TicksToSeconds(reading.Ticks), TicksToSeconds(reading.TicksUtc));
    }

    /// <summary>Takes this frame's reading of the clock, unless it has been taken.</summary>
    public static void TryRunUpdate()
    {
        if (Engine.Local<Reading>().Frame != Clock.Frame)
            CacheCurrentTime();
    }

    private sealed class Reading
    {
        public long? Frame;
        public long Ticks;
        public long TicksUtc;
        public double Seconds;
        public double SecondsUtc;
    }
}
