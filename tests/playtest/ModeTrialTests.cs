namespace Dunegale.Playtest.Tests;

public sealed class ModeTrialTests
{
    public static TheoryData<string> Names => [.. ModeTrial.All.Select(trial => trial.Name)];

    // A mode that draws its own setting may need a few seeds to give the one that a trial measures.
    [Theory, MemberData(nameof(Names))]
    public void PlaysAModeToAnOutcome(string name)
    {
        ModeTrial trial = ModeBalance.Find(name)!;
        TrialOutcome? outcome = null;
        for (int seed = 1; seed <= 8 && outcome is null; seed++)
        {
            using var game = new Playthrough(seed);
            outcome = trial.Play(game, new Reflexes(seed));
            game.Quit();
        }

        Assert.NotNull(outcome);
        Assert.InRange(outcome.Value.Wins, 0, outcome.Value.Games);
        Assert.True(outcome.Value.Games > 0);
        Assert.Equal(name == "blind-shoot", outcome.Value.BoughtFirstGun is not null);
    }
}
