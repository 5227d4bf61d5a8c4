namespace Dunegale.Game.Tests;

public sealed class BotBrainTests : YardTest
{
    private Bot Bot => Bots[0];

    [Fact]
    public void PicksFollowTheWeightsAndFallBackOnIdling()
    {
        var strategy = new BehaviorStrategy
        {
            behaviors = new()
            {
                [BehaviorType.Wander] = 1,
                [BehaviorType.FindWeapon] = 0,
                [BehaviorType.IdleJump] = 3,
            },
        };
        var picks = Enumerable.Range(0, 2000).CountBy(_ => strategy.GetRandomBehavior()).ToDictionary();
        Assert.Equal(2, picks.Count);
        Assert.InRange(picks[BehaviorType.Wander], 430, 570);
        Assert.Equal(BehaviorType.Idle, new BehaviorStrategy().GetRandomBehavior());
    }

    [Fact]
    public void KeepsThinkingAfterFindingNothingToDoAndAfterDyingWithACommandWaiting()
    {
        Enter();
        Think(BehaviorType.FindWeapon);
        Bot.Brain.InvokeCancelCommand();
        Host.RunFor(7);

        Think(BehaviorType.Wander);
        Host.RunFor(3.5f);
        Bot.Health.TakeDamage(100);
        Round.BotController.InvokeOnBotRevived(Bot);
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        Assert.True(Host.RunUntil(() => Bot.Move.IsMove, timeout: 4));
    }

    [Fact]
    public void AWalkToAPlaceOutOfReachEndsAtItsFoot()
    {
        Enter(yard => Block(yard, new(-16, 3, -6), new(3, 6, 3)));
        var ended = Order(new MoveCommand(Bot.Brain, new(-16, 6, -6)));
        Assert.True(Host.RunUntil(ended, timeout: 8));
        Assert.InRange(Vec3.Distance(Bot.Transform.Position, new(-16, 0, -6)), 1.5f, 3);
        Assert.Equal(AnimationState.Idle, Bot.Animation.State);
    }

    [Fact]
    public void AStunnedBotStopsInItsTracks()
    {
        Enter();
        Order(new MoveCommand(Bot.Brain, new(-16, 0, 15)));
        Host.RunFor(1);
        Afflict(Bot, StatusEffect.Stunned, 3);
        var struck = Bot.Transform.Position;
        Host.RunFor(2.5f);
        AssertNear(struck, Bot.Transform.Position, 0.1f);
    }

    [Fact]
    public void ABotFallsWhenTheFloorItWalksOnGoes()
    {
        Enter(yard => Block(yard, new(10, 4, 0), new(3, 0.4f, 30)).Name = "Bridge");
        Put(Bot, new(10, 4.2f, -12));
        Order(new MoveCommand(Bot.Brain, new(10, 4.2f, 12)));
        Host.RunFor(1.5f);
        Assert.True(Bot.Transform.Position is { Y: > 4, Z: > -10 });

        Scenes.Find<NavSurface>()!.Transform.Find("Bridge")!.SceneObject.SetActive(false);
        Host.RunFor(1.2f);
        Assert.Equal(0, Bot.Transform.Position.Y, 0.1f);
    }

    private void Think(BehaviorType type, Bot? bot = null) =>
        (bot ?? Bot).View.GetInChildren<BotBrainView>()!._currentStrategy = new() { behaviors = new() { [type] = 1 } };

    /// <summary>Gives the first bot a command and the others nothing to do; the result tells when the command has ended.</summary>
    private Func<bool> Order(BotCommand command)
    {
        Bots.ForEach(bot => Think(BehaviorType.FindWeapon, bot));
        Bot.Brain.InvokeCancelCommand();
        var hasEnded = false;
        Bot.Brain.OnCommandFinish += () => hasEnded = true;
        Bot.Brain.AddCommand(command);
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        return () => hasEnded;
    }
}
