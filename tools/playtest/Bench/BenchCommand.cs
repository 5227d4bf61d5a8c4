namespace Dunegale.Playtest;

/// <summary>Measures the game's speed and appetite, and prints a "name value" line for each figure.</summary>
public sealed class BenchCommand : ICommand
{
    private const int Tries = 3;

    public string Usage => "bench [PART [DISASTER]] [--map N] [--each]";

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
            case "round":
                RoundBench.PlayFirst(stage);
                break;
            case "window":
                RoundBench.PlayDrawn(stage);
                break;
            case "launch":
                LaunchBench.Run();
                break;
            default:
                throw new UsageException("The parts are collapse, draw, round, window and launch.");
        }
    }

    /// <summary>Each part gets a fresh process, so that none finds code compiled or memory taken by another.</summary>
    private static void RunAll(BenchStage stage)
    {
        string[] map = ["--map", $"{stage.FindMap() + 1}"];
        Figures.Print("map", map[1]);
        Figures.Measure(["collapse", .. map]).PrintAll();
        Figures drawing = Figures.Measure(["draw", .. map]);
        drawing.PrintAll();

        Figures window = Figures.Measure(["window", drawing.Text("heaviest_disaster"), .. map]);
        List<Figures> rounds = [];
        double worstFrame = 0;
        foreach (string disaster in Enum.GetNames<DisasterType>())
        {
            // A disaster that is already no worse than another cannot change the result by being tried again.
            double best = double.MaxValue;
            for (int tried = 0; tried < Tries && best > worstFrame; tried++)
            {
                rounds.Add(Figures.Measure(["round", disaster, .. map]));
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
}
