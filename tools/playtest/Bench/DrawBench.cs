using Dunegale.Desktop;

namespace Dunegale.Playtest;

/// <summary>Times drawn frames all through every disaster, looking into the town, by turns with the bare scene.</summary>
internal static class DrawBench
{
    private const float SecondsBetweenSamples = 3;
    private const int DrawsPerSample = 5;

    public static void Run(BenchStage stage)
    {
        int map = stage.FindMap();
        BareScene? bare = null;
        List<(DisasterType Type, List<Sample> Samples)> disasters = [];
        foreach (DisasterType type in stage.Disasters)
        {
            using var game = new Playthrough(viewing: Viewing.Stills);
            disasters.Add((type, Watch(game, type, map, bare ??= new())));
            if (stage.PrintsEach)
                Report($"{type}_", disasters[^1].Samples);
        }
        var heaviest = disasters.MaxBy(disaster => RatioOf(disaster.Samples));
        Figures.Print("heaviest_disaster", $"{heaviest.Type}");
        Report("", heaviest.Samples, mostCalls: disasters.Max(disaster => MostCalls(disaster.Samples)));
    }

    private static List<Sample> Watch(Playthrough game, DisasterType type, int map, BareScene bare)
    {
        (bool hasStarted, bool isOver) = (false, false);
        game.ReachHome();
        game.EnterDisaster(type, map);
        game.Player.Status.SetInvincible(true);
        game.Round.MapController.OnStartGame += _ => hasStarted = true;
        game.Round.MapController.OnEndGame += () => isOver = true;
        game.WaitFor("the disaster", () => hasStarted, timeout: 30);

        GameWindow window = game.Monitor.Window;
        List<Sample> samples = [];
        for (game.Wait(SecondsBetweenSamples); !isOver; game.Wait(SecondsBetweenSamples))
        {
            // The world moves on between draws, or the renderer could keep what it made for the one before.
            double drawn = Quickest(window.Draw, between: () => game.Frames(1));
            samples.Add(new(drawn, Quickest(bare.Draw), window.LastFrame));
        }
        return samples;
    }

    private static double Quickest(Action draw, Action? between = null) =>
        Enumerable
            .Range(0, DrawsPerSample)
            .Min(_ =>
            {
                between?.Invoke();
                return Timing.MillisecondsOf(draw);
            });

    private static void Report(string prefix, List<Sample> samples, int? mostCalls = null)
    {
        Figures.Print($"{prefix}draw_ms", samples.Average(sample => sample.Milliseconds));
        Figures.Print($"{prefix}draw_bare_ms", samples.Average(sample => sample.Bare));
        Figures.Print($"{prefix}draw_ratio", RatioOf(samples));
        Figures.Print($"{prefix}draw_calls", mostCalls ?? MostCalls(samples));
        Figures.Print($"{prefix}draw_triangles", samples.Max(sample => sample.Stats.Triangles));
    }

    private static double RatioOf(List<Sample> samples) =>
        samples.Sum(sample => sample.Milliseconds) / samples.Sum(sample => sample.Bare);

    private static int MostCalls(List<Sample> samples) => samples.Max(sample => sample.Stats.DrawCalls);

    private readonly record struct Sample(double Milliseconds, double Bare, FrameStats Stats);
}
