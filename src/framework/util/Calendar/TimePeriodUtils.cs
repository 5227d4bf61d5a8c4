/*
 * Describes the units of time in one table, from which length, short name and pickable range are
 * read through a single lookup. Months and years have only nominal lengths there, so adding them
 * to a date goes through the calendar instead. Stepping to a neighbouring unit walks one of two
 * ladders, the full list or the common one, both ordered from short to long.
 */
using static Corvane.Times.TimePeriodType;

namespace Corvane.Times;

/// <summary>The units of time.</summary>
public enum TimePeriodType
{
    Tick = 1,
    Nanosecond = 10,
    Millisecond = 20,
    Second = 30,
    Minute = 40,
    Hour = 50,
    Day = 60,
    Week = 70,
    Month = 80,
    Year = 90,
}

/// <summary>The lengths, short names, neighbours and pickable values of the units of time.</summary>
public static class TimePeriodUtils
{
    public const long TicksPerWeek = 7 * TimeSpan.TicksPerDay;
    public const long TicksPerMonth = 30 * TimeSpan.TicksPerDay;
    public const long TicksPerYear = (long)(365.25 * TimeSpan.TicksPerDay);

    /// <summary>
    /// Enum.GetValues sorts by number, so the enum's numbers must rise with the length of the unit
    /// for this ladder to hold.
    /// </summary>
    public static readonly TimePeriodType[] AllTypes = Enum.GetValues<TimePeriodType>();
    public static readonly TimePeriodType[] CommonTypes = [Second, Minute, Hour, Day, Month, Year];
    public static readonly string[] MonthNames =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "Jun",
        "Jul",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    private static readonly Dictionary<TimePeriodType, Unit> Units = new()
    {
        [Tick] = new(1, "t"),
        // A true nanosecond is shorter than a tick, so this unit only has a nominal length.
        [Nanosecond] = new(10, "ns"),
        [Millisecond] = new(TimeSpan.TicksPerMillisecond, "ms"),
        [Second] = new(TimeSpan.TicksPerSecond, "s", (0, 59)),
        [Minute] = new(TimeSpan.TicksPerMinute, "m", (0, 59)),
        [Hour] = new(TimeSpan.TicksPerHour, "h", (0, 23)),
        [Day] = new(TimeSpan.TicksPerDay, "D", (1, 31)),
        [Week] = new(TicksPerWeek, "W", (1, 4)),
        [Month] = new(TicksPerMonth, "M", (1, 12)),
        [Year] = new(TicksPerYear, "Y"),
    };

    public static long GetTicks(this TimePeriodType period) => UnitOf(period).Ticks;

    public static double GetSeconds(this TimePeriodType period) => period.ToTimeSpan().TotalSeconds;

    public static TimeSpan ToTimeSpan(this TimePeriodType period) => new(period.GetTicks());

    public static string GetShortName(this TimePeriodType period) => UnitOf(period).ShortName;

    /// <summary>
    /// A month or a year follows the calendar: 31 January plus one month is the last day of
    /// February, not 30 days later. For the table's lengths, checked makes an overflowing product
    /// throw instead of wrapping to a wrong date.
    /// </summary>
    public static DateTime AddPeriod(this DateTime dt, TimePeriodType period, int amount) =>
        period switch
        {
            Nanosecond => dt.AddTicks(amount),
            Month => dt.AddMonths(amount),
            Year => dt.AddYears(amount),
            _ => dt.AddTicks(checked(period.GetTicks() * amount)),
        };

    public static TimePeriodType GetUpperPeriod(this TimePeriodType type) => Neighbour(AllTypes, type, 1);

    public static TimePeriodType GetLowerPeriod(this TimePeriodType type) => Neighbour(AllTypes, type, -1);

    public static TimePeriodType GetUpperCommonPeriod(this TimePeriodType type) => Neighbour(CommonTypes, type, 1);

    public static TimePeriodType GetLowerCommonPeriod(this TimePeriodType type) => Neighbour(CommonTypes, type, -1);

    /// <summary>The values that a picker offers for a unit and their labels; null for a unit that is typed in.</summary>
    public static void GetPickableValues(this TimePeriodType period, out int[]? values, out string[]? labels)
    {
        (values, labels) = (null, null);
        // A null range fails the pattern and leaves both arrays null. MonthNames needs one name
        // per value from 1 to 12, and it is handed out uncopied, so a caller's write to it would
        // show in later answers.
        if (UnitOf(period).Pickable is var (min, max))
            (values, labels) = (_GenerateValues(min, max), period == Month ? MonthNames : _GenerateLabels(min, max));
    }

    /// <summary>
    /// Both ends count, so 0 to 59 gives 60 values; an inverted range gives none, since Range
    /// throws on a negative count.
    /// </summary>
    public static int[] _GenerateValues(int min, int max) => [.. Enumerable.Range(min, Math.Max(0, max - min + 1))];

    public static string[] _GenerateLabels(int min, int max) =>
        [.. _GenerateValues(min, max).Select(value => value.ToString())];

    private static Unit UnitOf(TimePeriodType period) => Units.GetOrDefault(period, new(0, "_"));

    /// <summary>
    /// A unit missing from the ladder comes back unchanged: the next common unit after Week is
    /// Week, though on the full ladder it is Month.
    /// </summary>
    private static TimePeriodType Neighbour(TimePeriodType[] ladder, TimePeriodType type, int step) =>
        ladder.Contains(type) ? ladder.GetClamped(Array.IndexOf(ladder, type) + step) : type;

    private readonly record struct Unit(long Ticks, string ShortName, (int Min, int Max)? Pickable = null);
}
