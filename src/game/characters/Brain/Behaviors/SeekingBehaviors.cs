namespace Dunegale.Game;

/// <summary>Heads for a camp fire, if the map has any.</summary>
public sealed class BotBehaviorView_FindShelter : BehaviorBase
{
    public override void DoBehavior()
    {
        Log.Info("Doing FindShelter Behavior");
        var fires = Map.CurrentMapBuildingConfig.MapWarmLocation;
        if (fires == null)
            return;
        Data.SetFindShelter(true);
        MoveNear(fires.GetWarmLocation());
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
