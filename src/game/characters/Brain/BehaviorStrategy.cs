namespace Dunegale.Game;

/// <summary>The things a bot can decide to do.</summary>
public enum BehaviorType
{
    Idle,
    IdleJump,
    IdleAttack,
    FindShelter,
    Wander,
    WanderNear,
    GoToNextFloor,
    GoToPreviousFloor,
    FindWeapon,
    ChaseAndAttack,
    FindHighPlace,
    FindCheckpoint,
    ChasePlayer,
}

/// <summary>How likely a bot is to pick each behaviour.</summary>
public sealed class BehaviorStrategy : Asset
{
    [Stored]
    internal OrderedDictionary<BehaviorType, float> behaviors = [];

    public BehaviorType GetRandomBehavior()
    {
        var total = behaviors.Values.Sum();
        if (total <= 0)
            return BehaviorType.Idle;

        var roll = Rng.Range(0f, total);
        foreach (var (type, weight) in behaviors)
        {
            if (roll < weight)
                return type;
            roll -= weight;
        }
        return BehaviorType.Idle;
    }
}
