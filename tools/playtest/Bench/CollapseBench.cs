namespace Dunegale.Playtest;

/// <summary>Times whole frames of a real round while every part of the map falls, beside the solver on its own.</summary>
internal static class CollapseBench
{
    private const int Runs = 5;
    private const int Steps = 150;
    private const int LargeScale = 4;
    private const float TownSpacing = 500;
    private const float Shove = 5;

    public static void Run(BenchStage stage)
    {
        int map = stage.FindMap();
        // The first run is only there to have the code compiled and optimised.
        var runs = Enumerable
            .Range(0, Runs + 1)
            .Select(_ => (Normal: Collapse(map, towns: 1), Large: Collapse(map, LargeScale)))
            .ToArray()[1..];
        double frame = runs.Min(run => run.Normal.Frame);
        double bare = runs.Min(run => run.Normal.Bare);
        double large = runs.Min(run => run.Large.Frame);
        Figures.Print("parts", runs[0].Normal.Parts);
        Figures.Print("collapse_ms", frame);
        Figures.Print("collapse_bare_ms", bare);
        Figures.Print("collapse_ratio", frame / bare);
        Figures.Print("scale_ms", large);
        Figures.Print("scale_ratio", large / frame);
    }

    private static (double Frame, double Bare, int Parts) Collapse(int map, int towns)
    {
        using var game = new Playthrough();
        game.ReachHome();
        game.EnterDisaster(DisasterType.Earthquake, map);
        game.Player.Status.SetInvincible(true);
        MapPartConfig[] parts = [.. Towns(game, towns).SelectMany(town => town.MapPart)];
        game.WaitForControls();

        var meter = new FrameMeter(game.Host);
        var random = new RandomSource(1);
        foreach (MapPartConfig part in parts)
        {
            part.TakeDamage(part.Health);
            // Left alone, the loose parts would stay standing on each other and soon fall asleep.
            part.Require<Body>().Velocity = (random.InsideUnitSphere + Vec3.Up / 2) * Shove;
        }
        using BareSolver? solver = towns == 1 ? new(Scenes.FindAll<Collider>()) : null;

        // Taking turns step by step lets a busy machine slow both alike.
        double bare = 0;
        for (int step = 0; step < Steps; step++)
        {
            do game.Frames(1);
            while (!meter.Frames[^1].HadStep);
            bare += solver is null ? 0 : Timing.MillisecondsOf(solver.Step);
        }
        return (
            meter.Frames.Where(cost => cost.HadStep).Average(cost => cost.Milliseconds),
            bare / Steps,
            parts.Length
        );
    }

    /// <summary>The round's own town, and copies of it on islands of their own.</summary>
    private static IEnumerable<MapBuildingConfig> Towns(Playthrough game, int count)
    {
        MapController round = game.Round.MapController;
        yield return round.CurrentMapBuildingConfig;
        NavSurface island = round.CurrentMapBuildingConfig.GetInParent<NavSurface>()!;
        for (int i = 1; i < count; i++)
        {
            var town = island
                .Instantiate(Vec3.Right * (i * TownSpacing), Quat.Identity)
                .GetInChildren<MapBuildingConfig>()!;
            town.Initialize(round.GameConfig.ProgressionConfig);
            yield return town;
        }
    }
}
