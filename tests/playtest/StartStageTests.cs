/*
 * Checks which stage, map or disaster a round starts with, and what carries over from one round to
 * the next. Each test begins at home and enters rounds through the same playthrough. The choices
 * are read back from the shared game configuration and from the modes' current stage, which
 * outlive a single round, so the order of the rounds matters.
 */
using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class StartStageTests : IDisposable
{
    private readonly Playthrough _game = new();

    public StartStageTests() => _game.ReachHome();

    private static GameConfigSO Config => GameTypes.Config;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAnInstallationsFirstRoundIsFixedToTheTornado()
    {
        _game.EnterRound(GameTypes.Disasters);
        Assert.Equal((true, DisasterType.Tornado), (Config.StopRandomDisaster, Config.CurrentDisasterType));

        // The restart keeps the saved data, so this is a second launch of the same installation
        // and its round must no longer be fixed.
        _game.Restart();
        _game.WaitForHome();
        _game.EnterRound(GameTypes.Disasters);
        Assert.False(Config.StopRandomDisaster);
    }

    [Fact]
    public void AFixedDisasterDoesNotStickToTheSurpriseRoundsWhichDrawMapAndDisaster()
    {
        // Plays a mode with a fixed disaster first, since its setting is what could stick to the
        // surprise rounds.
        _game.EnterRound(DisasterModes.FloorIsLava);
        Assert.Equal(DisasterType.Lava, Config.CurrentDisasterType);

        var rounds = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                _game.EnterRound(DisasterModes.Surprise);
                return (Map: DisasterModes.Surprise.CurrentStageIndex, Disaster: Config.CurrentDisasterType);
            })
            .ToList();

        // Five rounds need only show two different values, as the draws may repeat.
        Assert.True(rounds.DistinctBy(round => round.Map).Count() > 1);
        Assert.True(rounds.DistinctBy(round => round.Disaster).Count() > 1);
    }

    /// <summary>
    /// One stage passed leads to index 1. Seven passed would run beyond the end, so the index stays
    /// at 2, the last.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    public void TheCourseStartsAfterTheStagesPassedAndRepeatsItsLast(int passed, int stage)
    {
        for (int i = 0; i < passed; i++)
            ((SaveStartStage_NormalSO)SkyCourse.Mode.StartStage).ClearStage();

        _game.EnterRound(SkyCourse.Mode);

        Assert.Equal(stage, SkyCourse.Mode.CurrentStageIndex);
    }

    [Fact]
    public void AReloadedBattleOffersWeaponsAgainAndStartsTheNewRoundOnce()
    {
        _game.EnterRound(Battlefield.Mode);
        // Records the rounds in the order they start, so a second start of either one, or a late
        // start of the old one, breaks the comparison.
        List<GamePlayController> started = [];
        GamePlayController first = _game.Round;
        PickAWeapon(first);

        Battlefield.Mode.StartStage.ReloadGame();
        PickAWeapon(_game.Round);

        Assert.NotSame(first, _game.Round);
        Assert.Equal([first, _game.Round], started);

        // Subscribes before the weapon is chosen, because the start follows that choice. The list
        // must therefore already exist when this is called.
        void PickAWeapon(GamePlayController round)
        {
            round.MapController.MapBattlefield.OnStartGame += () => started.Add(round);
            _game.Wait(1.5f);
            _game.Click(_game.WaitFor<SelectWeaponPopup>()._weaponItems[0]._selectButton);
            _game.WaitUntilGone<SelectWeaponPopup>();
        }
    }

    [Fact]
    public void TheLastMapIsReachedByDraggingTheListsBarAndStartsItsStage()
    {
        GameMode_ConfigCSO last = GameTypes.Disasters.Config[^1];
        last.ClearStage();
        // Takes the middle of the scroll bar's thumb as the point to grab.
        Vec2 bar = _game.Open<SelectMapPopup>("Disasters")._scrollRect.Thumb!.ToScreen(Vec2.One / 2);
        // Shows that the last map is out of reach at first, so the click further down depends on
        // the drag.
        Assert.Null(_game.FindButton(last.Name));

        _game.Drag(bar, bar + Vec2.Right * 450);
        _game.Click(last.Name);
        _game.WaitForRound();

        Assert.Same(last, GameTypes.Disasters.CurrentStage);
    }
}
