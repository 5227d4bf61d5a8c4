/*
 * Holds the behaviours that send a bot after something particular: a camp fire, high ground, a
 * weapon chest or a victim. Those with a place to go ask the map for it, record it as the brain's
 * target and queue a MoveCommand; the hunt queues a command of its own. Queuing only raises an
 * event on the brain, and BotBrainView executes the command later.
 */
namespace Dunegale.Game;

/// <summary>Heads for a camp fire, if the map has any. The solid pit keeps the bot out of the flames.</summary>
public sealed class BotBehaviorView_FindShelter : BehaviorBase
{
    private MoveCommand? _findShelterCommandBase;

    public override void DoBehavior()
    {
        Log.Info("Doing FindShelter Behavior");
        var fires = Map.CurrentMapBuildingConfig.MapWarmLocation;
        if (fires == null)
            return;
        // Near shifts the spot by up to 1 on X and Z and keeps the height: a fire at (10, 0, 5)
        // with shifts 0.5 and -1 gives (10.5, 0, 4).
        var target = Near(fires.GetWarmLocation());
        _findShelterCommandBase = new MoveCommand(Data, target);
        // Flag and target are set before the command is queued, so they are in place when it first
        // executes.
        Data.SetFindShelter(true);
        Data.SetCurrentTarget(target);
        Data.AddCommand(_findShelterCommandBase);
    }
}

/// <summary>Heads for high ground, if the map has any.</summary>
public sealed class BotBehaviorView_FindHighPlace : BehaviorBase
{
    private MoveCommand? _findHighPlaceCommandBase;

    public override void DoBehavior()
    {
        Log.Info("Doing FindHighPlace Behavior");
        var heights = Map.CurrentMapBuildingConfig.MapHighLocation;
        if (heights == null)
            return;
        var target = Near(heights.GetHighLocation());
        _findHighPlaceCommandBase = new MoveCommand(Data, target);
        Data.SetFindHighPlace(true);
        // Passing a position clears CurrentTarget, so the brain keeps the shifted spot and no
        // transform.
        Data.SetCurrentTarget(target);
        Data.AddCommand(_findHighPlaceCommandBase);
    }
}

/// <summary>Heads for a weapon chest, if one is standing.</summary>
public sealed class BotBehaviorView_FindWeapon : BehaviorBase
{
    private MoveCommand? _findWeaponCommandBase;

    public override void DoBehavior()
    {
        var chests = Map.MapWeapon.WeaponConfig;
        // A map without a weapon config and a config that returns no location take the same
        // branch; past it, chest is not null.
        if (chests == null || chests.GetRandomLocation() is not { } chest)
        {
            Data.InvokeCommandFinish();
            return;
        }
        _findWeaponCommandBase = new MoveCommand(Data, chest.Position);
        // Passes the transform itself, unlike the two behaviours above, so CurrentTarget refers to
        // the chest and TargetPosition to its place at this moment.
        Data.SetCurrentTarget(chest);
        Data.AddCommand(_findWeaponCommandBase);
    }
}

/// <summary>Picks someone to hunt.</summary>
public sealed class BotBehaviorView_ChaseAndAttack : BehaviorBase
{
    private ChaseAndAttackCommand? _chaseAndAttackCommandBase;

    public override void DoBehavior()
    {
        Log.Info("Doing ChaseAndAttack Behavior");
        // No victim is chosen here; the command receives only the brain.
        _chaseAndAttackCommandBase = new ChaseAndAttackCommand(Data);
        Data.AddCommand(_chaseAndAttackCommandBase);
    }
}
