namespace Dunegale.Playtest;

/// <summary>Measures, per disaster, how often heeding the warning and defying it get a player through.</summary>
public sealed class BalanceCommand : ICommand
{
    public string Usage => "balance [DISASTER] [--seeds N] [--each]";

    public void Run(Arguments arguments)
    {
        int seeds = Math.Max(arguments.Number("--seeds", 20), 1);
        if (arguments.Word(1) is { } name)
        {
            DisasterType type = Arguments.Disaster(name);
            Measure(type, seeds, arguments.Has("--each"));
            return;
        }
        // One engine runs at a time in a process, so each disaster gets a process of its own.
        foreach (
            string row in Enum.GetNames<DisasterType>()
                .AsParallel()
                .AsOrdered()
                .Select(type => Subprocess.Run("balance", type, "--seeds", $"{seeds}"))
        )
            Console.Write(row);
    }

    private static void Measure(DisasterType type, int seeds, bool printEach)
    {
        TrialResult[] heeding = Trials(heeds: true);
        TrialResult[] defying = Trials(heeds: false);
        TrialResult[] whole = [.. heeding.Concat(defying).Where(result => result.Survived).DefaultIfEmpty()];
        Console.WriteLine(
            FormattableString.Invariant(
                $"{type, -17} heeds {Rate(heeding), 3}%  defies {Rate(defying), 3}%  bots alive {whole.Average(result => result.BotsAlive):F1}/6  parts broken {whole.Average(result => result.PartsBroken):F0}"
            )
        );

        static int Rate(TrialResult[] results) => 100 * results.Count(result => result.Survived) / results.Length;

        TrialResult[] Trials(bool heeds) =>
            [
                .. Enumerable
                    .Range(1, seeds)
                    .Select(seed =>
                    {
                        using var game = new Playthrough(seed);
                        game.Step($"{type}, seed {seed}");
                        game.ReachHome();
                        int map = (seed - 1) % GameTypes.Disasters.Config.Length;
                        game.EnterDisaster(type, map);
                        var trial = new DisasterTrial(game, heeds);
                        TrialResult result = trial.PlayOut();
                        if (printEach)
                            Console.WriteLine(
                                FormattableString.Invariant(
                                    $"seed {seed} map {map + 1} heeds {heeds} {result} at {game.Pilot.Position} after {Clock.Time - trial.StartedAt:F0} s"
                                )
                            );
                        return result;
                    }),
            ];
    }
}
