using System.Diagnostics;
using Dunegale.Desktop;

namespace Dunegale.Playtest;

/// <summary>Times a new process from its start to its first drawn frame.</summary>
internal static class LaunchBench
{
    private const string DrawnAt = "drawn_at";

    /// <summary>All processes of a machine read the same timestamps.</summary>
    public static double Time()
    {
        long start = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(start, (long)Figures.Measure("launch")[DrawnAt]).TotalMilliseconds;
    }

    public static void Run()
    {
        using var game = new Playthrough(viewing: Viewing.Stills);
        using var speakers = new Speakers();
        _ = GameContent.Precompile();
        game.Launch();
        game.Monitor.Window.Draw();
        Figures.Print(DrawnAt, Stopwatch.GetTimestamp());
    }
}
