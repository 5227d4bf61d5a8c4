namespace Dunegale.Game;

/// <summary>Puts the camera rig behind the player at every spawn. It must be set up before the player is made.</summary>
public sealed class CameraControllerFollowView : View<CameraController>
{
    private const float SettleTime = 0.1f;

    [Stored]
    internal OrbitRig followCine = null!;

    [Stored]
    internal Camera _camera = null!;

    protected override void OnSetup()
    {
        Data.SetCamera(_camera);
        Data.PlayerController.OnPlayerSpawned += Data_PlayerSpawned;
    }

    protected override void OnTeardown() => Data.PlayerController.OnPlayerSpawned -= Data_PlayerSpawned;

    private void Data_PlayerSpawned(PlayerView player)
    {
        followCine.Follow = player.Transform;
        followCine.LookAt = player.Container;
        followCine.LookAheadTime = followCine.LookAheadSmoothing = 0;
        followCine.Damping = Vec3.Zero;
        this.DelayAction(() => followCine.Heading = player.Transform.EulerAngles.Y - 180f, SettleTime);
    }
}
