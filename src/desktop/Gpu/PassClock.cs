using System.Diagnostics;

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
public static unsafe class PassClock
{
    private static readonly double[] _totals = new double[Enum.GetValues<Pass>().Length];
    private static long _since;

    public static bool IsOn { get; set; }

    /// <summary>Milliseconds spent in each pass since the last <see cref="Reset"/>.</summary>
    public static ReadOnlySpan<double> Totals => _totals;

    public static void Reset() => Array.Clear(_totals);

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
    }
}
