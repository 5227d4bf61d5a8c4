using static Dunegale.Game.BehaviorType;

namespace Dunegale.Content;

/// <summary>How bots spend their time, as weights among their behaviours.</summary>
internal static class BotStrategies
{
    /// <summary>Mostly small steps, so that a bot which has reached a roof or a fire tends to stay a while.</summary>
    public static BehaviorStrategy Roam =>
        Of(
            (WanderNear, 5),
            (Wander, 4),
            (FindHighPlace, 2),
            (FindShelter, 1),
            (FindWeapon, 1.5f),
            (IdleJump, 1),
            (ChaseAndAttack, 0.5f),
            (Idle, 0.5f)
        );

    public static BehaviorStrategy SeekHeight => Of((FindHighPlace, 3), (Wander, 1));
    public static BehaviorStrategy SeekWarmth => Of((FindShelter, 3), (Wander, 1));
    public static BehaviorStrategy StayPut => Of((WanderNear, 3), (Idle, 1));
    public static BehaviorStrategy Wait => Of((Idle, 1));
    public static BehaviorStrategy Search => Of((Wander, 3), (FindHighPlace, 1));
    public static BehaviorStrategy Brawl => Of((ChaseAndAttack, 3), (Wander, 1));
    public static BehaviorStrategy Course => Of((FindCheckpoint, 8), (Idle, 1), (IdleAttack, 0.5f));
    public static BehaviorStrategy Cross => Of((FindCheckpoint, 1));

    private static BehaviorStrategy Of(params (BehaviorType Type, float Weight)[] weights) =>
        new() { behaviors = new(weights.Select(entry => KeyValuePair.Create(entry.Type, entry.Weight))) };
}
