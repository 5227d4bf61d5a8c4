using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>The stages of a drawn frame, as the pass clock tells them apart.</summary>
public enum Pass
{
    /// <summary>Finding what a camera sees and sorting it into batches.</summary>
    Queue,
    Shadow,
    Opaque,
    SeeThrough,
    Interface,

    /// <summary>Filters, copies and showing the frame.</summary>
    Post,
}

/// <summary>
/// Where a frame's drawing time goes, pass by pass. While it runs, the driver is made to finish each pass before the
/// next begins, which costs a little, so it is only on when asked for.
/// </summary>
public static unsafe partial class PassClock
{
    private const int ThreadClock = 3;

    private static readonly double[] _totals = new double[Enum.GetValues<Pass>().Length];
    private static readonly double[] _driverTotals = new double[_totals.Length];
    private static long _since;
    private static long _driverSince;
    private static double _driverSoFar;

    public static bool IsOn { get; set; }

    /// <summary>Milliseconds spent in each pass since the last <see cref="Reset"/>.</summary>
    public static ReadOnlySpan<double> Totals => _totals;

    /// <summary>
    /// Milliseconds of the drawing thread's own time spent in each pass's draw calls and uploads: what a driver that
    /// shades vertices and sets up triangles on that thread costs it, however busy the other cores are.
    /// </summary>
    public static ReadOnlySpan<double> DriverTotals => _driverTotals;

    public static void Reset()
    {
        Array.Clear(_totals);
        Array.Clear(_driverTotals);
        _driverSoFar = 0;
    }

    /// <summary>Marks the start of a call into the driver.</summary>
    internal static void Call()
    {
        if (IsOn)
            _driverSince = ThreadNanoseconds();
    }

    /// <summary>Charges the thread's time since <see cref="Call"/> to the pass under way.</summary>
    internal static void Return()
    {
        if (IsOn)
            _driverSoFar += (ThreadNanoseconds() - _driverSince) / 1e6;
    }

    /// <summary>Starts the clock for the pass that follows.</summary>
    internal static void Begin()
    {
        if (!IsOn)
            return;
        Gl.Finish();
        _since = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark to a pass, once the driver has done its work.</summary>
    internal static void End(Pass pass)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        _totals[(int)pass] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _since = now;
        _driverTotals[(int)pass] += _driverSoFar;
        _driverSoFar = 0;
    }

    /// <summary>The time that the calling thread has run, where the system tells it; else the time that has passed.</summary>
    private static long ThreadNanoseconds()
    {
        if (!OperatingSystem.IsLinux())
            return (long)(Stopwatch.GetTimestamp() * (1e9 / Stopwatch.Frequency));
        ReadClock(ThreadClock, out TimeSpec time);
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
