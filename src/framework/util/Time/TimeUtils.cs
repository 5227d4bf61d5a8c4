using System.Diagnostics;

namespace Corvane;

/// <summary>The UTC time in ticks counted from the year 1, with conversions and texts for durations.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    public static DateTime CurrentTime => Clock.UtcNow;

    public static long CurrentTicks => CurrentTime.Ticks;

    public static double CurrentSeconds => TickToSecond(CurrentTicks);

    /// <summary>Whole seconds.</summary>
    public static double TickToSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    /// <summary>Whole milliseconds.</summary>
    public static double TickToMillisec(long ticks) => ticks / TimeSpan.TicksPerMillisecond;

    public static long HourToTick(double hour) => (long)(hour * TimeSpan.TicksPerHour);

    public static long MinuteToTick(double min) => (long)(min * TimeSpan.TicksPerMinute);

    public static long SecondToTick(double sec) => (long)(sec * TimeSpan.TicksPerSecond);

    /// <summary>A duration in its largest units that are not zero, such as "1d 2h".</summary>
    public static string UnitsString(long ticks, int maxUnits = 2)
    {
        var span = new TimeSpan(ticks);
        (int Amount, string Letter)[] units =
        [
            (span.Days, "d"),
            (span.Hours, "h"),
            (span.Minutes, "m"),
            (span.Seconds, "s"),
        ];
        return string.Join(
            " ",
            units.Where(unit => unit.Amount != 0).Take(maxUnits).Select(unit => unit.Amount + unit.Letter)
        );
    }

    /// <summary>Cuts a moment down to a multiple of a number of ticks.</summary>
    public static DateTime Trim(this DateTime date, long roundTicks) =>
        new(roundTicks == 0 ? 0 : date.Ticks - date.Ticks % roundTicks, date.Kind);

    public static string HoursDisplayTime(double seconds)
    {
        // Rounded before it is split, so that 59.6 s carries into the minutes.
        seconds = Math.Round(seconds, MidpointRounding.AwayFromZero);
        var hours = Math.Floor(seconds / TimeSpan.SecondsPerHour);
        var rest = TimeSpan.FromSeconds(seconds - hours * TimeSpan.SecondsPerHour);
        return $"{StringUtils.WithoutNegativeZero(hours):00}:{rest.Minutes:00}:{rest.Seconds:00}";
    }

    public static QuickStopwatch BeginStopwatch(string label) => new(label);

    /// <summary>A labelled stopwatch that runs from the moment it is made.</summary>
    public sealed class QuickStopwatch(string label)
    {
        private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

        public readonly string label = label;
        public readonly Stopwatch sw = Stopwatch.StartNew();

        /// <summary>Stops, and returns the whole milliseconds that have passed.</summary>
        public long Stop(bool print = true)
        {
            sw.Stop();
            if (print)
                SuperLog.Log($"{label} took {sw.ElapsedMilliseconds} ms", null, "Stopwatch", Grey);
            return sw.ElapsedMilliseconds;
        }
    }
}
