public static partial class TimeUtils
{
    /// <summary>A count of seconds below this is taken to start in 1970, a larger one in the year 1.</summary>
    private const double TimeSystemBoundary = 63_000_000_000;

    /// <summary>
    /// Used without a culture, so the colons and slashes come out as the current culture's
    /// separators.
    /// </summary>
    private const string FullFormat = "HH:mm:ss dd/MM/yyyy";

    /// <summary>
    /// TicksPerSecond is a double here, which keeps the fraction: 15,000,000 ticks give 1.5.
    /// </summary>
    public static double TicksToSeconds(long ticks) => ticks / TicksPerSecond;

    public static long SecondsToTicks(double seconds) => Corvane.TimeUtils.SecondToTick(seconds);

    public static DateTime TicksToDateTime(long ticks) => Epoch.AddTicks(ticks);

    /// <summary>
    /// Rounds to the millisecond, so finer ticks are lost on the way through seconds;
    /// TicksToDateTime keeps them.
    /// </summary>
    public static DateTime SecondsToDateTime(double secons) => Epoch + ToWholeMilliseconds(secons);

    public static DateTime SecondsToDateTimeUtc(double secons) => EpochUtc + ToWholeMilliseconds(secons);

    /// <summary>Counts the clock reading as it stands, whatever its time zone.</summary>
    public static long DateTimeToTicks(DateTime d) => d.Ticks - Epoch.Ticks;

    /// <summary>
    /// Does no conversion to UTC: the caller must pass a UTC reading to get a UTC count.
    /// </summary>
    public static long DateTimeUTCToTicks(DateTime d) => DateTimeToTicks(d);

    public static double DateTimeToSeconds(DateTime d) => TicksToSeconds(DateTimeToTicks(d));

    public static double DateTimeUTCToSeconds(DateTime d) => DateTimeToSeconds(d);

    public static double Timestamp(DateTime dateTime) => DateTimeToSeconds(dateTime);

    /// <summary>
    /// Negative when ticks is the earlier of the two.
    /// </summary>
    public static double TimespanSeconds(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalHours;

    public static double TimespanDays(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalDays;

    public static double DayOffset(DateTime dateTime) => dateTime.TimeOfDay.TotalSeconds;

    /// <summary>
    /// The remainder of the seconds since midnight: 01:02:03 is 3,723, which leaves 123 here and 3
    /// in MinuteOffset.
    /// </summary>
    public static double HourOffset(DateTime dateTime) => DayOffset(dateTime) % TimeSpan.SecondsPerHour;

    public static double MinuteOffset(DateTime dateTime) => DayOffset(dateTime) % TimeSpan.SecondsPerMinute;

    public static bool IsDifferentTimeSystem(double d1, double d2) =>
        (d1 < TimeSystemBoundary) != (d2 < TimeSystemBoundary);

    /// <summary>
    /// Both systems are given as readings of the same moment, and d1 keeps its distance from it: 90
    /// with 100 and 1,100 becomes 1,090.
    /// </summary>
    public static double ConvertTimeSystem(double d1, double fromSystem, double toSystem) => d1 - fromSystem + toSystem;

    /// <summary>Converts a count of seconds that is in the old system and not in the target system.</summary>
    public static bool TryConvertTimeSystem(
        double d1,
        double targetTimeSystem,
        double possibleOldTimeSystem,
        out double d2
    )
    {
        // The second test matters when both references lie on the same side of the boundary:
        // nothing is converted then, and d2 is d1 unchanged. With target 63,500,000,000 and old
        // 1,500, a d1 of 1,000 becomes 63,499,999,500.
        var isOld = IsDifferentTimeSystem(d1, targetTimeSystem) && !IsDifferentTimeSystem(d1, possibleOldTimeSystem);
        d2 = isOld ? ConvertTimeSystem(d1, possibleOldTimeSystem, targetTimeSystem) : d1;
        return isOld;
    }

    /// <summary>Minutes and seconds, after the hours when there are any. Whole days are not shown.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = new TimeSpan(SecondsToTicks(seconds));
        // Hours is the part left after whole days, so a day and five minutes reads 05:00, with no
        // hours.
        return span.Hours > 0 ? ClockText(span) : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    public static string FormatFullSimple(double seconds)
    {
        var span = ToWholeMilliseconds(seconds);
        // Days appear only from one upwards: 90,061 seconds read 1d 01:01:01.
        return span.Days > 0 ? $"{span.Days}d {ClockText(span)}" : ClockText(span);
    }

    public static string FormatFullFromEpoch(double seconds) => SecondsToDateTime(seconds).ToString(FullFormat);

    public static string FormatFullFromEpochUTC(double seconds) => SecondsToDateTimeUtc(seconds).ToString(FullFormat);

    private static string ClockText(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>
    /// Halves go away from zero, not to the even neighbour: 0.0625 seconds is 62.5 milliseconds and
    /// becomes 63, and the negative becomes -63.
    /// </summary>
    private static TimeSpan ToWholeMilliseconds(double seconds) =>
        TimeSpan.FromMilliseconds(
            (long)Math.Round(seconds * TimeSpan.MillisecondsPerSecond, MidpointRounding.AwayFromZero)
        );
}
