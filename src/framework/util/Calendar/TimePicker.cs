namespace Corvane.Times;

/// <summary>A date, or a duration, in calendar parts: a month of it stays a month, however long that is.</summary>
public class TimePicker(int year, int month, int day, int hour = 0, int minute = 0, int second = 0)
{
    public TimePicker()
        : this(2000, 1, 1) { }

    public TimePicker(DateTime dt)
        : this(dt.Year, dt.Month, dt.Day, dt.Hour, dt.Minute, dt.Second) { }

    [Stored]
    public int Year { get; set; } = year;

    [Stored]
    public int Month { get; set; } = month;

    [Stored]
    public int Day { get; set; } = day;

    [Stored]
    public int Hour { get; set; } = hour;

    [Stored]
    public int Minute { get; set; } = minute;

    [Stored]
    public int Second { get; set; } = second;

    public static TimePicker operator +(TimePicker a, TimePicker b) => PartByPart(a, b, static (x, y) => x + y);

    public static TimePicker operator -(TimePicker a, TimePicker b) => PartByPart(a, b, static (x, y) => x - y);

    public static TimePicker operator *(TimePicker a, TimePicker b) => PartByPart(a, b, static (x, y) => x * y);

    /// <summary>A part that is divided by zero becomes zero, and one divided by -1 is negated.</summary>
    public static TimePicker operator /(TimePicker a, TimePicker b) =>
        PartByPart(
            a,
            b,
            static (x, y) =>
                y switch
                {
                    0 => 0,
                    -1 => unchecked(-x),
                    _ => x / y,
                }
        );

    public static TimePicker operator *(TimePicker a, int n) => a * new TimePicker(n, n, n, n, n, n);

    public static TimePicker operator /(TimePicker a, int n) => a / new TimePicker(n, n, n, n, n, n);

    public static DateTime operator +(DateTime dt, TimePicker duration) => duration.AddToDateTime(dt);

    public static DateTime operator -(DateTime dt, TimePicker duration) => dt + duration * -1;

    public static TimePicker FromSecondsSinceEpoch(double second, bool utc) =>
        new((utc ? TimeUtils.EpochUtc : TimeUtils.Epoch).AddSeconds(second));

    public DateTime GetDateTime() => new(Year, Month, Day, Hour, Minute, Second, DateTimeKind.Utc);

    public bool TryGetDateTime(out DateTime dt)
    {
        try
        {
            dt = GetDateTime();
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            dt = default;
            return false;
        }
    }

    public long GetTimeAsSecondFromEpoch() => (GetDateTime() - TimeUtils.EpochUtc).Ticks / TimeSpan.TicksPerSecond;

    public DateTime AddToDateTime(DateTime dt) =>
        dt.AddYears(Year).AddMonths(Month) + new TimeSpan(Day, Hour, Minute, Second);

    /// <summary>How short and how long this duration can be, depending on where in the calendar it falls.</summary>
    public void GetTimeSpans(out TimeSpan shortest, out TimeSpan longest)
    {
        shortest = new(Year * 365 + Month * 28 + Day, Hour, Minute, Second);
        longest = new(Year * 366 + Month * 31 + Day, Hour, Minute, Second);
    }

    private static TimePicker PartByPart(TimePicker a, TimePicker b, Func<int, int, int> f) =>
        new(
            f(a.Year, b.Year),
            f(a.Month, b.Month),
            f(a.Day, b.Day),
            f(a.Hour, b.Hour),
            f(a.Minute, b.Minute),
            f(a.Second, b.Second)
        );

    /// <summary>Marks a picker that is edited in place.</summary>
    public sealed class NoPopupAttribute : InspectorAttribute;

    /// <summary>Marks a picker that is shown in a box.</summary>
    public sealed class BoxedAttribute : InspectorAttribute;
}
