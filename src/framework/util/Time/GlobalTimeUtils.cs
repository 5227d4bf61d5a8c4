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

    /// <summary>The routine on the first executor that refreshes the clock every frame; null until one carries it.</summary>
    public static Routine? updateRoutine
    {
        get => Cached.UpdateRoutine;
        private set => Cached.UpdateRoutine = value;
    }

    /// <summary>Whether the refresh that needs no executor has been started.</summary>
    public static bool asyncUpdateRunning
    {
        get => Cached.AsyncUpdateRunning;
        private set => Cached.AsyncUpdateRunning = value;
    }

    // The first use in a run takes a reading at once, so the cached values are never empty.
    private static Reading Cached
    {
        get
        {
            var reading = Engine.Local<Reading>();
            if (!reading.Started)
            {
                reading.Started = true;
                CacheCurrentTime();
                TryRunUpdate();
            }
            return reading;
        }
    }

    public static void CacheCurrentTime()
    {
        var reading = Engine.Local<Reading>();
        (reading.Ticks, reading.TicksUtc) = (CurrentTicks, CurrentTicksUtc);
        (reading.Seconds, reading.SecondsUtc) = (TicksToSeconds(reading.Ticks), TicksToSeconds(reading.TicksUtc));
    }

    /// <summary>Starts the refresh on the first executor, if it has none yet, and the one that runs without.</summary>
    public static void TryRunUpdate()
    {
        var executor = Executor.Instance;
        if (updateRoutine == null && executor != null)
            updateRoutine = executor.RunUpdate(CacheCurrentTime, 0);
        if (asyncUpdateRunning)
            return;
        asyncUpdateRunning = true;
        RefreshEveryFrame(Engine.Current);
    }

    // Runs at the start of every frame of the run, for as long as the run lasts.
    private static void RefreshEveryFrame(Engine run)
    {
        CacheCurrentTime();
        run.Post(() => RefreshEveryFrame(run));
    }

    private sealed class Reading
    {
        public bool Started;
        public Routine? UpdateRoutine;
        public bool AsyncUpdateRunning;
        public long Ticks;
        public long TicksUtc;
        public double Seconds;
        public double SecondsUtc;
    }
}
