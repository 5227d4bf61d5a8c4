namespace Dunegale.Playtest;

/// <summary>Plays a mode over many seeds and prints how often the sensible player won.</summary>
public static class ModeBalance
{
    public static ModeTrial? Find(string name) => Array.Find(ModeTrial.All, trial => trial.Name == name);

    public static void Measure(ModeTrial trial, int seeds, bool printEach)
    {
        TrialOutcome[] outcomes = [.. Enumerable.Range(1, seeds).Select(seed => Play(trial, seed, printEach))];
        int games = outcomes.Sum(outcome => outcome.Games);
        int percent = 100 * outcomes.Sum(outcome => outcome.Wins) / games;
        float figure = outcomes.Average(outcome => outcome.Figure);
        Console.WriteLine(
            FormattableString.Invariant(
                $"{trial.Name, -17} wins {percent, 3}% of {games} games  {trial.Figure} {figure:F1} on average"
            )
        );
        Console.WriteLine(FormattableString.Invariant($"win_percent {trial.Name} {percent}"));
        if (outcomes.All(outcome => outcome.BoughtFirstGun is not null))
            Console.WriteLine(
                FormattableString.Invariant(
                    $"first_gun_in_two_games_percent {100 * outcomes.Count(outcome => outcome.BoughtFirstGun == true) / seeds}"
                )
            );
    }

    private static TrialOutcome Play(ModeTrial trial, int seed, bool printEach)
    {
        using var game = new Playthrough(seed);
        game.Step($"{trial.Name}, seed {seed}");
        TrialOutcome outcome = trial.Play(game, new Reflexes(seed));
        if (printEach)
            Console.WriteLine(
                FormattableString.Invariant(
                    $"seed {seed} won {outcome.Wins} of {outcome.Games}, {trial.Figure} {outcome.Figure} after {Clock.Time:F0} s"
                )
            );
        return outcome;
    }
}
