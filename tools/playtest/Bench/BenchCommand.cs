namespace Dunegale.Playtest;

/// <summary>Measures the game's speed and appetite, and prints a "name value" line for each figure.</summary>
public sealed class BenchCommand : ICommand
{
    private const int Tries = 3;

    /// <summary>Maps ranked at once, each in a process of its own; the ratios they find are each against their own bare scene.</summary>
    private const int MapsRankedTogether = 3;

    public string Usage => "bench [PART [DISASTER]] [--map N] [--each] [--passes]";

    public void Run(Arguments arguments)
    {
        var stage = new BenchStage(arguments);
        switch (arguments.Word(1))
        {
            case null:
                RunAll(stage);
                break;
            case "collapse":
                CollapseBench.Run(stage);
                break;
            case "draw":
                DrawBench.Run(stage);
                break;
            case "rank":
                DrawBench.Rank(stage);
                break;
            case "round":
                RoundBench.PlayFirst(stage);
                break;
            case "window":
                RoundBench.PlayDrawn(stage);
                break;
            case "touch":
                TouchBench.Run(stage);
                break;
            case "launch":
                LaunchBench.Run();
                break;
            default:
                throw new UsageException("The parts are collapse, draw, rank, round, window, touch and launch.");
        }
    }

    /// <summary>Each part gets a fresh process, so that none finds code compiled or memory taken by another.</summary>
    private static void RunAll(BenchStage stage)
    {
        string[] map = ["--map", $"{stage.FindMap() + 1}"];
        Figures.Print("map", map[1]);
        Figures.Measure(["collapse", .. map]).PrintAll();
        (DisasterType disaster, int worstMap) = FindWorstPair();
        Figures.Print("worst_pair", $"{disaster} {Maps.All[worstMap].Name}");
        string[] pair = [$"{disaster}", "--map", $"{worstMap + 1}"];
        Figures.Measure(["draw", .. pair]).PrintAll();

        Figures window = Figures.Measure(["window", .. pair]);
        List<Figures> rounds = [];
        double worstFrame = 0;
        foreach (string type in Enum.GetNames<DisasterType>())
        {
            // A disaster that is already no worse than another cannot change the result by being tried again.
            double best = double.MaxValue;
            for (int tried = 0; tried < Tries && best > worstFrame; tried++)
            {
                rounds.Add(Figures.Measure(["round", type, .. map]));
                best = Math.Min(best, rounds[^1]["worst_frame_ms"]);
            }
            worstFrame = Math.Max(worstFrame, best);
        }
        Figures.Print("alloc_bytes_per_frame", rounds.Max(round => round["simulated_bytes"]) + window["drawn_bytes"]);
        Figures.Print("worst_frame_ms", worstFrame);
        Figures.Print("round_load_ms", rounds.Select(round => round["round_load_ms"]).Median());
        Figures.Print("warm_up_ms", rounds.Select(round => round["warm_up_ms"]).Median());
        Figures.Print("first_frame_ms", Enumerable.Range(0, Tries).Select(_ => LaunchBench.Time()).Median());
        Figures.Print("peak_memory_mb", window["peak_memory_mb"]);
    }

    /// <summary>Every disaster on every map, by a short timing of each against the bare scene.</summary>
    private static (DisasterType Disaster, int Map) FindWorstPair()
    {
        var ranked = new Figures[Maps.All.Count];
        Parallel.For(
            0,
            ranked.Length,
            new ParallelOptions { MaxDegreeOfParallelism = MapsRankedTogether },
            map => ranked[map] = Figures.Measure("rank", "--map", $"{map + 1}")
        );
        return (
            from map in Enumerable.Range(0, ranked.Length)
            from disaster in Enum.GetValues<DisasterType>()
            orderby ranked[map][$"{disaster}_ratio"] descending
            select (disaster, map)
        ).First();
    }
}
