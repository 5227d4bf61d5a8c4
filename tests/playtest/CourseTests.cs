using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class CourseTests : IDisposable
{
    private readonly Playthrough _game = new();

    public CourseTests() => _game.ReachHome();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Bots_ahead_of_the_player_arrive_on_most_runs_and_one_gets_to_the_finish(int stage)
    {
        CourseRunner.StartAt(_game, stage, checkpoint: 0);
        using BotTally tally = new(_game);

        _game.Wait(240);

        TestContext.Current.TestOutputHelper!.WriteLine($"{tally}");
        Assert.InRange(tally.Arrivals / (float)tally.Attempts, 0.55f, 1);
        Assert.Contains(
            _game.Round.BotController.Bots,
            bot => bot.Waypoint.CurrentIdx == CourseRunner.Plan.Islands.Length - 1
        );
    }

    [Fact]
    public void Progress_past_the_end_puts_everyone_on_the_last_island()
    {
        CourseRunner.StartAt(_game, stage: 0, checkpoint: 60);
        Foothold finish = CourseRunner.Plan.Islands[^1];

        Assert.True(finish.Covers(_game.Pilot.Position));
        Assert.All(_game.Round.BotController.Bots, bot => Assert.True(finish.Covers(bot.Transform.Position)));
    }

    [Fact]
    public void A_player_who_owns_every_character_finds_no_chest_and_leaves_by_the_gate()
    {
        foreach (CharacterCSO character in Wardrobe.Skins.GetLockedCharacters().ToList())
            character.Purchase();
        CourseRunner runner = CourseRunner.StartAt(_game, stage: 2, checkpoint: CourseStages.Frost.Islands.Length - 1);

        Assert.Null(Scenes.Find<SecretChest>());
        CourseScenario.PassGate(_game, runner);
    }
}
