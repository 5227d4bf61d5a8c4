namespace Dunegale.Game;

/// <summary>The glass bridge's map model.</summary>
public sealed class MapGlassBridge(MapController mapController) : MapModel(mapController);

/// <summary>The jump rope's map model.</summary>
public sealed class MapJumpRope(MapController mapController) : MapModel(mapController);

/// <summary>A minigame about getting across: a player who dies is put straight back at the start.</summary>
public abstract class CrossingView<TMap> : View<TMap>
    where TMap : MapModel
{
    private const float ReviveDelay = 0.25f;

    private static Vec3 Start => new(0, 1, 0);

    protected override void OnSetup()
    {
        Data.PlayerController.OnPlayerDied += Data_PlayerDied;
        Data.PlayerController.OnPlayerRevived += Data_PlayerRevived;
    }

    protected override void OnTeardown()
    {
        Data.PlayerController.OnPlayerDied -= Data_PlayerDied;
        Data.PlayerController.OnPlayerRevived -= Data_PlayerRevived;
    }

    private void Data_PlayerDied()
    {
        Log.Info("Data_PlayerDied");
        this.DelayAction(() => Data.PlayerController.InvokePlayerRevived(true), ReviveDelay);
    }

    private void Data_PlayerRevived(bool isRevived)
    {
        Log.Info("Data_PlayerRevived");
        Data.PlayerController.UpdatePosition(Start, Vec3.Zero);
    }
}

/// <summary>The jump rope; the rope itself is a hazard of the map.</summary>
public sealed class MapJumpRopeView : CrossingView<MapJumpRope>;
