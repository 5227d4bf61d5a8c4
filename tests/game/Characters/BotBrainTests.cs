/*
 * Runs bots on a headless host and checks when their brains start, drop and finish commands. Think
 * swaps a brain's strategy for one with a single behaviour, so the next thought is known in
 * advance. Order builds on it: it quiets the other bots, clears the first bot's running command,
 * queues the given one and starts the fight. Queued commands wait for the battlefield's start
 * event, so a test has to enter the yard and set the strategies before it raises that event.
 */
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
        // The weights add up to 4, so Wander should come up in about 2000 / 4 = 500 draws. The
        // range of 70 either way is over three standard deviations (about 19 each), and a count of
        // two keys shows that the zero weight was not drawn.
        var picks = Enumerable.Range(0, 2000).CountBy(_ => strategy.GetRandomBehavior()).ToDictionary();
        Assert.Equal(2, picks.Count);
        Assert.InRange(picks[BehaviorType.Wander], 430, 570);
        Assert.Equal(BehaviorType.Idle, new BehaviorStrategy().GetRandomBehavior());
    }

    [Fact]
    public void ABehaviourThatFindsNothingToDoEndsTheBotsThinking()
    {
        Enter();
        Think(BehaviorType.FindWeapon);
        Host.RunFor(3.5f);
        // Wander would set the bot walking if it thought once more, so a bot still at rest after
        // the start shows that FindWeapon ended its thinking.
        Think(BehaviorType.Wander);
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        Host.RunFor(6);
        Assert.False(Bot.Move.IsMove);
    }

    [Fact]
    public void ADeathLosesTheQueuedCommandAndTheNextThoughtComesOnlyAfterARunningOneEnds()
    {
        Enter();
        Think(BehaviorType.Wander);
        Host.RunFor(3.5f);
        // The fight has not begun, so the wander waits in the queue, and the death takes it with no thought to follow.
        Bot.Health.TakeDamage(100);
        Round.BotController.InvokeOnBotRevived(Bot);
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        var moved = false;
        Bot.Move.OnBotMove += _ => moved = true;
        Host.RunFor(6);
        Assert.False(moved);

        var other = Bots[1];
        Think(BehaviorType.Wander, other);
        // Cancelling makes this bot think anew under its Wander strategy, so it is walking, with a
        // command running, when the death comes.
        other.Brain.InvokeCancelCommand();
        Assert.True(Host.RunUntil(() => other.Move.IsMove, timeout: 4));
        other.Health.TakeDamage(100);
        Round.BotController.InvokeOnBotRevived(other);
        Assert.True(Host.RunUntil(() => other.Move.IsMove, timeout: 6));
    }

    [Fact]
    public void ABattlefieldBrainSetUpAgainHoldsItsCommandsUntilTheNextFight()
    {
        Enter();
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        Bots.ForEach(bot => Think(BehaviorType.FindWeapon, bot));
        var brain = Bot.View.GetInChildren<BotBrainView>()!;
        // Setting the brain up again after the fight began makes it wait for another start event,
        // so the command added below stays in the queue.
        brain.Teardown();
        brain.SetupGeneric(Bot.Brain);
        Bot.Brain.AddCommand(new MoveCommand(Bot.Brain, new(-16, 0, 15)));
        Host.RunFor(2);
        Assert.False(Bot.Move.IsMove);

        Round.MapController.MapBattlefield.InvokeOnStartGame();
        Assert.True(Host.RunUntil(() => Bot.Move.IsMove, timeout: 2));
    }

    [Fact]
    public void AWalkToAPlaceOutOfReachGoesOnAtItsFoot()
    {
        // The block is 6 high and 3 wide with its top at the target, so the nearest ground is 1.5
        // from its centre.
        Enter(yard => Block(yard, new(-16, 3, -6), new(3, 6, 3)));
        var ended = Order(new MoveCommand(Bot.Brain, new(-16, 6, -6)));
        Assert.False(Host.RunUntil(ended, timeout: 8));
        Assert.InRange(Vec3.Distance(Bot.Transform.Position, new(-16, 0, -6)), 1.5f, 3);
        Assert.True(Bot.Move.IsMove);
    }

    [Fact]
    public void AChaseFollowsNoInvisibleTargetAndEndsOnItsOwnAfterTenSeconds()
    {
        Enter();
        // Twenty seconds outlast the ten of the chase, so no target comes into view before it
        // ends.
        Afflict(Player, StatusEffect.Invinsible, 20);
        Bots.Skip(1).ToList().ForEach(other => Afflict(other, StatusEffect.Invinsible, 20));
        var start = Bot.Transform.Position;
        var ended = Order(new ChaseAndAttackCommand(Bot.Brain));
        var stops = 0;
        Bot.Move.OnForceStop += () => stops++;
        Host.RunFor(9.5f);
        Assert.False(ended());
        AssertNear(start, Bot.Transform.Position, 0.3f);
        // Not ended at 9.5 and ended by 10.5 seconds puts the limit at about ten.
        Assert.True(Host.RunUntil(ended, timeout: 1));
        Assert.Equal(0, stops);
    }

    [Fact]
    public void AStunnedBotStopsInItsTracks()
    {
        Enter();
        Order(new MoveCommand(Bot.Brain, new(-16, 0, 15)));
        Host.RunFor(1);
        Afflict(Bot, StatusEffect.Stunned, 3);
        var struck = Bot.Transform.Position;
        // The wait is shorter than the 3 second stun, so the bot is held for the whole of it.
        Host.RunFor(2.5f);
        AssertNear(struck, Bot.Transform.Position, 0.1f);
    }

    [Fact]
    public void ABotFallsWhenTheFloorItWalksOnGoes()
    {
        // The top of the bridge is at 4 + 0.4 / 2 = 4.2, the height at which the bot is put down
        // and sent across.
        Enter(yard => Block(yard, new(10, 4, 0), new(3, 0.4f, 30)).Name = "Bridge");
        Put(Bot, new(10, 4.2f, -12));
        Order(new MoveCommand(Bot.Brain, new(10, 4.2f, 12)));
        Host.RunFor(1.5f);
        Assert.True(Bot.Transform.Position is { Y: > 4, Z: > -10 });

        Scenes.Find<NavSurface>()!.Transform.Find("Bridge")!.SceneObject.SetActive(false);
        Host.RunFor(1.2f);
        Assert.Equal(0, Bot.Transform.Position.Y, 0.1f);
    }

    /// <summary>
    /// With one weight in the table the draw has one possible result. The strategy is replaced in
    /// place, so it counts from the bot's next thought on.
    /// </summary>
    private void Think(BehaviorType type, Bot? bot = null) =>
        (bot ?? Bot).View.GetInChildren<BotBrainView>()!._currentStrategy = new() { behaviors = new() { [type] = 1 } };

    /// <summary>
    /// Gives the first bot a command, with a rest to follow it, and the others nothing to do; the result tells when the
    /// command has ended.
    /// </summary>
    private Func<bool> Order(BotCommand command)
    {
        Bots.ForEach(bot => Think(BehaviorType.FindWeapon, bot));
        Think(BehaviorType.Idle);
        // The cancel comes before the subscription, so a finish it raises is not taken for the end
        // of the ordered command.
        Bot.Brain.InvokeCancelCommand();
        var hasEnded = false;
        Bot.Brain.OnCommandFinish += () => hasEnded = true;
        Bot.Brain.AddCommand(command);
        Round.MapController.MapBattlefield.InvokeOnStartGame();
        return () => hasEnded;
    }
}
