namespace Dunegale.Playtest;

/// <summary>
/// Measures, per disaster, how often heeding the warning and defying it get a player through, and per other mode how
/// often a sensible player wins.
/// </summary>
public sealed class BalanceCommand : ICommand
{
    private const string ModesOnly = "modes";
    private const int DisasterSeeds = 20;

    // A stage won in 60 % of seeds shows anything from 40 % to 80 % over 20 of them; 60 seeds tell the stages apart.
    private const int ModeSeeds = 60;

    public string Usage => $"balance [DISASTER | MODE | {ModesOnly}] [--seeds N] [--each]";

    public void Run(Arguments arguments)
    {
        int? asked = arguments.Has("--seeds") ? Math.Max(arguments.Number("--seeds", 1), 1) : null;
        string[] modes = [.. ModeTrial.All.Select(trial => trial.Name)];
        string[] everything = arguments.Word(1) switch
        {
            null => [.. Enum.GetNames<DisasterType>(), .. modes],
            ModesOnly => modes,
            { } name when ModeBalance.Find(name) is { } trial => Once(() =>
                ModeBalance.Measure(trial, asked ?? ModeSeeds, arguments.Has("--each"))
            ),
            { } name => Once(() => Measure(Arguments.Disaster(name), asked ?? DisasterSeeds, arguments.Has("--each"))),
        };
        // One engine runs at a time in a process, so each disaster and each mode gets a process of its own.
        foreach (
            string row in everything
                .AsParallel()
                .AsOrdered()
                .Select(name => Subprocess.Run(["balance", name, .. Seeds()]))
        )
            Console.Write(row);

        string[] Seeds() => asked is { } count ? ["--seeds", $"{count}"] : [];

        static string[] Once(Action measure)
        {
            measure();
            return [];
        }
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
