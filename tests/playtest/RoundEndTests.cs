/*
 * Covers what must be cleaned up, or carried on, when a round ends, is left or is revived. Every
 * test starts at home with a fresh playthrough. The listener test compares counts taken by
 * reflection: Listeners adds up ListenersOf over each asset and its nested children, as Family
 * lists them. The others play to a loss or a revival and look at the popups, positions and result
 * screen that follow.
 */
using System.Reflection;
using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class RoundEndTests : IDisposable
{
    private readonly Playthrough _game = new();

    public RoundEndTests() => _game.ReachHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoModeLeavesAListenerOnTheSavedManagers()
    {
        int atHome = Listeners();
        // A count of zero would mean that the reflection finds nothing, and the comparisons below
        // would then prove nothing.
        Assert.NotEqual(0, atHome);

        foreach (GameModeCSO mode in GameTypes.Manager.GameTypes.SelectMany(type => type.GameModes))
        {
            _game.EnterRound(mode);
            // Each mode is both reloaded and left, so listeners lost on either path show up in the
            // count.
            mode.StartStage.ReloadGame();
            _game.Wait(1);
            GameSceneManager.Current.LoadScene(SceneName.HOME_SCENE);
            _game.WaitForHome();

            // The mode's name is on both sides only so that a failure tells which mode it was.
            Assert.Equal((mode.Name, atHome), (mode.Name, Listeners()));
        }
    }

    /// <summary>
    /// With one revive left the offer would be due, with none the loss. The player leaves straight
    /// after the fatal damage, and the wait gives either popup time to appear.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void LeavingJustBeforeTheOfferOrTheLossOpensNeither(int revives)
    {
        _game.EnterDisaster(DisasterType.Fire);
        _game.Player.View.GetInChildren<PlayerDiedView_ShowPopup>()!.CanRevive = revives;
        _game.Player.Health.TakeDamage(RoundCast.FullHealth);

        _game.Round.UIController.InvokeOnBackToMainMenu();
        _game.Wait(3);

        Assert.Null(Scenes.Find<Popup>());
    }

    [Fact]
    public void ARevivedPlayerIsNotPutBackIntoTheLava()
    {
        _game.EnterDisaster(DisasterType.Lava);
        _game.WaitFor<RevivePopup>(timeout: 60);

        _game.Click("Revive");
        _game.WaitFor("the revive", () => !_game.Player.Died.IsDead);
        // A player put back into the lava would die again, so the round must end in a win instead.
        _game.WaitFor<EndgamePopup>(timeout: 60);

        Assert.True(_game.Shows("Win!"));
        ResultDressing dressing = Scenes.Find<ResultDressing>()!;
        Assert.All(dressing._emblems, emblem => Assert.Same(Icons.Trophy, emblem.Sprite));
        Assert.Same(UiTone.Yellow.Ribbon, dressing._ribbon.Sprite);
    }

    [Fact]
    public void ABattleWithMoreArrivalsThanSpawnPointsUsesThemAgain()
    {
        _game.EnterRound(Battlefield.Mode);
        Bot bot = _game.Round.BotController.Bots[0];
        int points = Scenes.Find<MapBattlefieldView>()!._spawnPoints.Length;

        // Asks for one place more than there are points. With 4 points, the fifth arrival must
        // stand where the first did, and the first four must differ.
        Vec3[] places =
        [
            .. Enumerable
                .Range(0, points + 1)
                .Select(_ =>
                {
                    _game.Round.BotController.InvokeOnBotRevived(bot);
                    return bot.Transform.Position;
                }),
        ];

        Assert.Equal(points, places.Distinct().Count());
        Assert.Equal(places[0], places[^1]);
    }

    private int Listeners() => _game.Universe.CSOs.SelectMany(Family).Sum(ListenersOf);

    /// <summary>
    /// Walks nested assets to any depth and yields the children before the asset itself.
    /// </summary>
    private static IEnumerable<ComposedSO> Family(ComposedSO asset) =>
        asset.Children.OfType<ComposedSO>().SelectMany(Family).Append(asset);

    private static int ListenersOf(ComposedSO asset)
    {
        // Reflection does not return a base class's private fields through a derived type, so each
        // level is read separately. DeclaredOnly keeps inherited protected fields from being
        // counted twice.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        int count = 0;
        for (Type? type = asset.GetType(); type is not null; type = type.BaseType)
            count += type.GetFields(Own)
                .Select(field => field.GetValue(asset))
                .OfType<Delegate>()
                .Sum(handlers => handlers.GetInvocationList().Length);
        return count;
    }
}
