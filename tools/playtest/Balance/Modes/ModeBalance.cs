/*
 * Plays one trial on seed after seed until enough of them yield an outcome, then sums the outcomes
 * into the figures it prints. Measure pulls the seeds lazily through Play, which gives each a game
 * of its own and returns null for a seed that set up something else. Nothing is kept between
 * seeds, so games run strictly one after another.
 */
namespace Dunegale.Playtest;

/// <summary>Plays a mode over many seeds and prints how often the sensible player won.</summary>
public static class ModeBalance
{
    /// <summary>How many seeds a trial may go through for each one that sets up what it measures.</summary>
    private const int MostSeedsPerOutcome = 10;

    public static ModeTrial? Find(string name) => Array.Find(ModeTrial.All, trial => trial.Name == name);

    public static void Measure(ModeTrial trial, int seeds, bool printEach)
    {
        // Take stops the lazy chain, so no seed is played beyond the last one needed: with 20
        // wanted, seeds start at 1 and end at 200 at the latest. OfType drops the null outcomes.
        TrialOutcome[] outcomes =
        [
            .. Enumerable
                .Range(1, seeds * MostSeedsPerOutcome)
                .Select(seed => Play(trial, seed, printEach))
                .OfType<TrialOutcome>()
                .Take(seeds),
        ];
        int games = outcomes.Sum(outcome => outcome.Games);
        // Whole-number division rounds down, so 2 wins in 3 games print as 66.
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
                    $"first_gun_in_two_games_percent {100 * outcomes.Count(outcome => outcome.BoughtFirstGun == true) / outcomes.Length}"
                )
            );
    }

    private static TrialOutcome? Play(ModeTrial trial, int seed, bool printEach)
    {
        using var game = new Playthrough(seed);
        game.Step($"{trial.Name}, seed {seed}");
        if (trial.Play(game, new Reflexes(seed)) is not { } outcome)
            return null;
        if (printEach)
            Console.WriteLine(
                FormattableString.Invariant(
                    $"seed {seed} won {outcome.Wins} of {outcome.Games}, {trial.Figure} {outcome.Figure} after {Clock.Time:F0} s"
                )
            );
        return outcome;
    }
}
