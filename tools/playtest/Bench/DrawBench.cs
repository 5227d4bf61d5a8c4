/*
 * Plays disasters in a real round and, every few seconds until the round ends, times some draws of
 * the game's window and as many of the bare scene. Watch gathers these samples for one disaster,
 * and RatioOf boils them down to the game's cost relative to the bare scene. Run reports the
 * disaster with the highest ratio in full, while Rank prints a rougher ratio for each. One bare
 * scene serves all disasters of a call, but each disaster gets a fresh game.
 */
using Dunegale.Desktop;

namespace Dunegale.Playtest;

/// <summary>Times drawn frames all through a disaster, looking into the town, by turns with the bare scene.</summary>
internal static class DrawBench
{
    private const float SecondsBetweenSamples = 3;
    private const int DrawsPerSample = 5;

    /// <summary>Ranking only needs to tell the disasters apart, so it takes the quickest of fewer draws.</summary>
    private const int DrawsPerRankingSample = 2;

    public static void Run(BenchStage stage)
    {
        int map = stage.FindMap();
        using var bare = new BareReference(Playthrough.DefaultSize);
        List<(DisasterType Type, List<Sample> Samples)> disasters = [];
        foreach (DisasterType type in stage.Disasters)
        {
            using var game = new Playthrough(viewing: Viewing.Stills);
            disasters.Add((type, Watch(game, type, map, bare, DrawsPerSample, stage.PrintsPasses)));
            if (stage.PrintsEach)
                Report($"{type}_", disasters[^1].Samples);
        }
        var heaviest = disasters.MaxBy(disaster => RatioOf(disaster.Samples));
        Figures.Print("heaviest_disaster", $"{heaviest.Type}");
        // Times and triangles are those of the heaviest disaster, but the draw calls are the most
        // seen in any of them, which may be another one.
        Report("", heaviest.Samples, mostCalls: disasters.Max(disaster => MostCalls(disaster.Samples)));
        if (stage.PrintsPasses)
            ReportPasses(heaviest.Samples);
    }

    /// <summary>A quick ratio for every disaster on one map, to find the pairs worth timing in full.</summary>
    public static void Rank(BenchStage stage)
    {
        int map = stage.FindMap();
        using var bare = new BareReference(Playthrough.DefaultSize);
        foreach (DisasterType type in stage.Disasters)
        {
            using var game = new Playthrough(viewing: Viewing.Stills);
            List<Sample> samples = Watch(game, type, map, bare, DrawsPerRankingSample, timesPasses: false);
            Figures.Print($"{type}_ratio", RatioOf(samples));
            Figures.Print($"{type}_triangles", samples.Max(sample => sample.Stats.Triangles));
        }
    }

    /// <summary>
    /// Plays one disaster to its end and returns a sample for each stop along the way. The list is
    /// empty if the round ends within the first wait.
    /// </summary>
    private static List<Sample> Watch(
        Playthrough game,
        DisasterType type,
        int map,
        BareReference bare,
        int draws,
        bool timesPasses
    )
    {
        (bool hasStarted, bool isOver) = (false, false);
        game.ReachHome();
        game.EnterDisaster(type, map);
        game.Player.Status.SetInvincible(true);
        // Both handlers are attached before any waiting, so that neither event can pass unnoticed.
        // They go on after EnterDisaster because they belong to that round's map controller.
        game.Round.MapController.OnStartGame += _ => hasStarted = true;
        game.Round.MapController.OnEndGame += () => isOver = true;
        game.WaitFor("the disaster", () => hasStarted, timeout: 30);

        GameWindow window = game.Monitor.Window;
        List<Sample> samples = [];
        // The end is checked after each wait, so a round that ends during a wait adds no further
        // sample. The frames run between draws come on top of the three seconds.
        for (game.Wait(SecondsBetweenSamples); !isOver; game.Wait(SecondsBetweenSamples))
        {
            // The world moves on between draws, or the renderer could keep what it made for the one before.
            double drawn = Quickest(window.Draw, draws, between: () => game.Frames(1));
            // Arguments are evaluated from left to right, so the frame's statistics are read
            // before TimePasses draws once more. The bare scene is timed right after the game,
            // which lets a busy machine weigh on both.
            samples.Add(new(drawn, bare.Quickest(draws), window.LastFrame, timesPasses ? TimePasses(window) : []));
        }
        return samples;
    }

    /// <summary>One more draw with the driver stopped after each pass, kept apart from the timed ones.</summary>
    private static double[] TimePasses(GameWindow window)
    {
        PassClock.Reset();
        PassClock.IsOn = true;
        window.Draw();
        PassClock.IsOn = false;
        // Pass totals come first and driver totals after them, in one array. ReportPasses relies
        // on this layout: with 4 passes, pass 1 has its total at index 1 and its driver total at
        // index 5.
        return [.. PassClock.Totals, .. PassClock.DriverTotals];
    }

    private static double Quickest(Action draw, int draws, Action? between = null) =>
        Enumerable
            .Range(0, draws)
            .Min(_ =>
            {
                // Runs outside the timed call, so the simulated frame does not count as drawing.
                // The quickest draw is kept because interruptions can only add time.
                between?.Invoke();
                return Timing.MillisecondsOf(draw);
            });

    /// <summary>
    /// The prefix tells one disaster's lines from the final ones, as in "Earthquake_draw_ms" beside
    /// "draw_ms".
    /// </summary>
    private static void Report(string prefix, List<Sample> samples, int? mostCalls = null)
    {
        Figures.Print($"{prefix}draw_ms", samples.Average(sample => sample.Milliseconds));
        Figures.Print($"{prefix}draw_bare_ms", samples.Average(sample => sample.Bare));
        Figures.Print($"{prefix}draw_ratio", RatioOf(samples));
        Figures.Print($"{prefix}draw_calls", mostCalls ?? MostCalls(samples));
        Figures.Print($"{prefix}draw_triangles", samples.Max(sample => sample.Stats.Triangles));
    }

    /// <summary>
    /// Needs samples taken with timesPasses on, as the others carry an empty array.
    /// </summary>
    private static void ReportPasses(List<Sample> samples)
    {
        Pass[] passes = Enum.GetValues<Pass>();
        foreach (Pass pass in passes)
            Figures.Print($"pass_{pass}_ms", samples.Average(sample => sample.Passes[(int)pass]));
        foreach (Pass pass in passes)
            Figures.Print(
                $"pass_{pass}_driver_ms",
                samples.Average(sample => sample.Passes[passes.Length + (int)pass])
            );
    }

    /// <summary>
    /// Dividing the sums gives long draws more weight than averaging the ratios would: 2 ms against
    /// 1 and 12 ms against 4 make 14 / 5 = 2.8, not 2.5.
    /// </summary>
    private static double RatioOf(List<Sample> samples) =>
        samples.Sum(sample => sample.Milliseconds) / samples.Sum(sample => sample.Bare);

    private static int MostCalls(List<Sample> samples) => samples.Max(sample => sample.Stats.DrawCalls);

    private readonly record struct Sample(double Milliseconds, double Bare, FrameStats Stats, double[] Passes);
}
