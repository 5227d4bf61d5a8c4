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
        var across = new HashSet<Bot>();
        _game.Host.FrameEnded += () =>
            across.UnionWith(
                bots.Bots.Where(bot => bot.Animation.State == AnimationState.Win && bot.Transform.Position.Z > farSide)
            );

        _game.WaitFor("four bots to cheer on the far side, and a fall", () => across.Count >= 4 && falls > 0, 180);

        Assert.False(_game.Round.IsDecided);
    }

    [Fact]
    public void EachPairHasOneSafePaneAndABrokenOneStaysAnEmptyFrame()
    {
        _game.EnterRound(PlaygroundModes.GlassBridge);
        _game.WaitForControls();
        var bridge = Scenes.Find<MapGlassBridgeView>()!;
        Assert.All(
            bridge._leftSide.Zip(bridge._rightSide),
            pair => Assert.NotEqual(IsSafe(pair.First), IsSafe(pair.Second))
        );

        bool leftBreaks = !IsSafe(bridge._leftSide[^1]);
        var (pane, partner) = leftBreaks
            ? (bridge._leftSide[^1], bridge._rightSide[^1])
            : (bridge._rightSide[^1], bridge._leftSide[^1]);
        _game.Round.PlayerController.UpdatePosition(pane.Transform.Position + Vec3.Up * 0.5f, Vec3.Zero);
        _game.WaitFor("the break", () => pane.IsBroken, 1);
        _game.WaitFor("the fall", () => _game.Player.Died.IsDead, 2);
        _game.WaitFor("the respawn", () => !_game.Player.Died.IsDead, 2);
        _game.Wait(20);

        Assert.True(pane.IsBroken);
        Assert.All(pane.Transform.Children, shard => Assert.False(shard.SceneObject.ActiveInHierarchy));
        Assert.True(pane._brokenLook!.ActiveInHierarchy, "jagged stubs are left in the frame");
        Assert.False(partner.IsBroken);
        Assert.All(partner.Transform.Children, shard => Assert.True(shard.SceneObject.ActiveInHierarchy));

        static bool IsSafe(BridgeGlassPlatform pane) => !pane.Require<BoxCollider>().IsTrigger;
    }
}
