/*
 * Pairs each unit of time with its tick count, full name and short form, so callers can pass a
 * unit around as one value and convert by multiplying or dividing by its ticks.
 */
namespace Corvane;

/// <summary>A named unit of time with its length in ticks.</summary>
public readonly record struct TimeInterval(long ticks, string name, string abbr)
{
    public static readonly TimeInterval Tick = new(1, "tick", "tk");
    public static readonly TimeInterval Ms = new(TimeSpan.TicksPerMillisecond, "millisecond", "ms");
    public static readonly TimeInterval Sec = new(TimeSpan.TicksPerSecond, "second", "s");
    public static readonly TimeInterval Min = new(TimeSpan.TicksPerMinute, "minute", "m");
    public static readonly TimeInterval Hour = new(TimeSpan.TicksPerHour, "hour", "h");
    public static readonly TimeInterval Day = new(TimeSpan.TicksPerDay, "day", "D");
    /// <summary>
    /// TimeSpan has no constant for a month or a year, so these two lengths come from
    /// TimePeriodUtils. Abbreviations differ by case alone here: "m" is a minute and "M" a month,
    /// so compare them case-sensitively.
    /// </summary>
    public static readonly TimeInterval Month = new(Times.TimePeriodUtils.TicksPerMonth, "month", "M");
    public static readonly TimeInterval Year = new(Times.TimePeriodUtils.TicksPerYear, "year", "Y");
}
