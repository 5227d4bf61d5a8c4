namespace Dunegale.Game;

/// <summary>Heads for a seat by a camp fire, if the map has any.</summary>
public sealed class BotBehaviorView_FindShelter : BehaviorBase
{
    // Out of the flames and the stones round them, and well within the warmth.
    private const float NearestToFire = 1.7f;
    private const float FarthestFromFire = 2.5f;

    public override void DoBehavior()
    {
        Log.Info("Doing FindShelter Behavior");
        var fires = Map.CurrentMapBuildingConfig.MapWarmLocation;
        if (fires == null)
            return;
        Data.SetFindShelter(true);
        var fire = fires.GetWarmLocation().Position;
        var side = Quat.Euler(0, Rng.Range(0f, 360f), 0) * Vec3.Forward;
        MoveTo(fire + side * Rng.Range(NearestToFire, FarthestFromFire));
    }
}

/// <summary>Heads for high ground, if the map has any.</summary>
public sealed class BotBehaviorView_FindHighPlace : BehaviorBase
{
    public override void DoBehavior()
    {
        Log.Info("Doing FindHighPlace Behavior");
        var heights = Map.CurrentMapBuildingConfig.MapHighLocation;
        if (heights == null)
            return;
        Data.SetFindHighPlace(true);
        MoveNear(heights.GetHighLocation());
    }
}

/// <summary>Heads for a weapon chest, if one is standing.</summary>
public sealed class BotBehaviorView_FindWeapon : BehaviorBase
{
    public override void DoBehavior()
    {
        var chests = Map.MapWeapon.WeaponConfig;
        if (chests == null || chests.GetRandomLocation() is not { } chest)
        {
            Data.InvokeCommandFinish();
            return;
        }
        Data.SetCurrentTarget(chest);
        Data.AddCommand(new MoveCommand(Data, chest.Position));
    }
}

/// <summary>Picks someone to hunt.</summary>
public sealed class BotBehaviorView_ChaseAndAttack : BehaviorBase
{
    public override void DoBehavior()
    {
        Log.Info("Doing ChaseAndAttack Behavior");
        Data.AddCommand(new ChaseAndAttackCommand(Data));
    }
}
