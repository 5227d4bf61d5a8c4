using System.Diagnostics;

namespace Dunegale.Playtest;

/// <summary>What one simulated frame cost, without the script that played it.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool HadStep, float Time);

/// <summary>Records the cost of every frame that a host runs from now on.</summary>
internal sealed class FrameMeter
{
    private (long Ticks, long Bytes, float StepTime) _start;

    public FrameMeter(HeadlessHost host)
    {
        host.FrameBeginning += () =>
            _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Clock.FixedTime);
        host.FrameEnded += () =>
            Frames.Add(
                new(
                    Stopwatch.GetElapsedTime(_start.Ticks).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - _start.Bytes,
                    Clock.FixedTime > _start.StepTime,
                    Clock.UnscaledTime
                )
            );
    }

    public List<FrameCost> Frames { get; } = [];
}

/// <summary>The little arithmetic that timing needs.</summary>
internal static class Timing
{
    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
