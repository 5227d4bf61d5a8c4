/*
 * Pairs each kind of bot with the set of behaviours it can carry out. AddWalker and AddRunner
 * differ only in the switch they hand to Add, which binds the brain to the bot and then fills the
 * brain's table with what the switch returns. A type that falls through to null gets no behaviour,
 * so a strategy that weights a type relies on that type having an arm here.
 */
namespace Dunegale.Content;

/// <summary>Gives a bot its brain and the behaviours that its way of moving can carry out.</summary>
internal static class BotMinds
{
    public static void AddWalker(CharacterFrame bot, BotBrainView brain) =>
        Add(
            bot,
            brain,
            type =>
                type switch
                {
                    BehaviorType.Idle => new BotBehaviorView_Idle(),
                    BehaviorType.IdleJump => new BotBehaviorView_IdleJump(),
                    BehaviorType.IdleAttack => new BotBehaviorView_IdleAttack(),
                    BehaviorType.Wander => new BotBehaviorView_Wander(),
                    BehaviorType.WanderNear => new BotBehaviorView_WanderNear(),
                    BehaviorType.FindShelter => new BotBehaviorView_FindShelter(),
                    BehaviorType.FindHighPlace => new BotBehaviorView_FindHighPlace(),
                    BehaviorType.FindWeapon => new BotBehaviorView_FindWeapon(),
                    BehaviorType.ChaseAndAttack => new BotBehaviorView_ChaseAndAttack(),
                    _ => null,
                }
        );

    /// <summary>
    /// The guarded FindCheckpoint arm must stay above the plain one, because a switch takes the
    /// first match and the plain arm would otherwise catch playground brains too.
    /// </summary>
    public static void AddRunner(CharacterFrame bot, BotBrainView brain) =>
        Add(
            bot,
            brain,
            type =>
                type switch
                {
                    BehaviorType.Idle => new Parkour.BotBehaviorView_Idle { _idleBehavior = [Hops(1), Hops(2)] },
                    BehaviorType.IdleAttack => new BotBehaviorView_IdleAttack(),
                    BehaviorType.FindCheckpoint when brain is BotBrainView_Playground => new BotBehaviorView_Cross(),
                    BehaviorType.FindCheckpoint => new BotBehaviorView_FindCheckPoint(),
                    _ => null,
                }
        );

    private static void Add(CharacterFrame bot, BotBrainView brain, Func<BehaviorType, BehaviorBase?> behaviorOf)
    {
        bot.Bind(nameof(Bot.Brain), brain);
        // Each behaviour is also added to the brain's scene object, so the table and the object
        // share one instance. Types without a behaviour add nothing to the object.
        brain._behaviors = EnumDictionary<BehaviorType, BehaviorBase?>.From(type =>
            behaviorOf(type) is { } behavior ? brain.SceneObject.Add(behavior) : null
        );
    }

    /// <summary>Jumps on the spot, with the stick left alone.</summary>
    private static KeyEventData Hops(int count)
    {
        const float HopTime = 1f;
        // One event more than there are hops, the last with its flag off to end the jumping.
        // Hops(2) gives (0, true), (1, true), (2, false).
        return new()
        {
            events =
            [
                .. Enumerable
                    .Range(0, count + 1)
                    .Select(hop => new KeyEvent(hop * HopTime, hop < count, Vec2.Zero, Vec3.Zero)),
            ],
        };
    }
}
