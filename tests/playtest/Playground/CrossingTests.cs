/*
 * Tests the two modes in which characters cross to a far side. One theory watches the bots over a
 * long stretch of play, gathering what it sees after each frame. The other test follows a single
 * glass pane from its break to its repair, timed by the game's clock.
 */
namespace Dunegale.Playtest.Tests;

public sealed class CrossingTests : IDisposable
{
    private readonly Playthrough _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Glass Bridge", GlassPanels.FarSide)]
    [InlineData("Jump Rope", Boardwalk.FarSide)]
    public void BotsFallAndGetAcrossWithoutEndingTheRound(string name, float farSide)
    {
        _game.EnterRound(PlaygroundModes.Type.GameModes.Single(mode => mode.DisplayName == name));
        BotController bots = _game.Round.BotController;
        int falls = 0;
        bots.OnBotDied += _ => falls++;
        // Collects bots over time, since the four need not cheer in the same frame. The set keeps
        // one bot from counting twice.
        var across = new HashSet<Bot>();
        _game.Host.FrameEnded += () =>
            across.UnionWith(
                bots.Bots.Where(bot => bot.Animation.State == AnimationState.Win && bot.Transform.Position.Z > farSide)
            );

        _game.WaitFor("four bots to cheer on the far side, and a fall", () => across.Count >= 4 && falls > 0, 180);

        Assert.False(_game.Round.IsDecided);
    }

    [Fact]
    public void EachPairHasOneSafePaneAndABrokenOneComesBack()
    {
        _game.EnterRound(PlaygroundModes.GlassBridge);
        _game.WaitForControls();
        var bridge = Scenes.Find<MapGlassBridgeView>()!;
        // Exactly one pane of a pair may be solid; two solid or two false ones both fail.
        Assert.All(
            bridge._leftSide.Zip(bridge._rightSide),
            pair => Assert.NotEqual(IsSafe(pair.First), IsSafe(pair.Second))
        );

        // Picks the pane that gives way in the last pair and notes where its shards lie before the
        // break.
        BridgeGlassPlatform pane = IsSafe(bridge._leftSide[^1]) ? bridge._rightSide[^1] : bridge._leftSide[^1];
        Vec3[] whole = [.. pane.Transform.Children.Select(shard => shard.Position)];
        // Sets the player half a unit above the pane, so that it lands there without having to
        // cross.
        _game.Round.PlayerController.UpdatePosition(pane.Transform.Position + Vec3.Up * 0.5f, Vec3.Zero);
        _game.WaitFor("the break", () => pane.IsBroken, 1);
        float broke = Clock.Time;
        _game.WaitFor("the shards to let characters through", () => pane._childColliders.All(box => box.IsTrigger), 1);
        // The shards must hold for a moment after the break, between 0.2 and 0.35 seconds, before
        // they let the player fall.
        Assert.InRange(Clock.Time - broke, 0.2f, 0.35f);
        _game.WaitFor("the fall", () => _game.Player.Died.IsDead, 2);
        _game.WaitFor("the repair", () => !pane.IsBroken, 6);
        Assert.InRange(Clock.Time - broke, 4.9f, 5.1f);
        // The pane counts as whole before its shards are checked, so they get half a second to
        // return.
        _game.Wait(0.5f);

        Assert.All(pane._childColliders, box => Assert.False(box.IsTrigger));
        Assert.All(
            pane.Transform.Children.Zip(whole),
            shard => Assert.True(Vec3.Distance(shard.First.Position, shard.Second) < 0.01f)
        );

        // A pane whose own collider is a trigger does not carry anyone.
        static bool IsSafe(BridgeGlassPlatform pane) => !pane.Require<BoxCollider>().IsTrigger;
    }
}
