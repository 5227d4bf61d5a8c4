namespace Dunegale.Game;

/// <summary>Puts the camera rig behind the player at every spawn. It must be set up before the player is made.</summary>
public sealed class CameraControllerFollowView : View<CameraController>
{
    private const float SettleTime = 0.1f;

    [Stored]
    internal OrbitRig followCine = null!;

    [Stored]
    internal Camera _camera = null!;

    /// <summary>Cleared at every spawn; nothing reads it.</summary>
    internal bool hasResetCamDamping;

    private OrbitAim _composer = null!;
    private OrbitBody _transposer = null!;

    protected override void OnSetup()
    {
        Data.Camera = _camera;
        // The rig's orbits share one aim and one body, so these are the middle orbit's too.
        (_composer, _transposer) = (followCine.Aim, followCine.Body);
        Data.PlayerController.OnPlayerSpawned += Data_PlayerSpawned;
    }

    protected override void OnTeardown() => Data.PlayerController.OnPlayerSpawned -= Data_PlayerSpawned;

    private void Data_PlayerSpawned(PlayerView player)
    {
        followCine.Follow = player.Transform;
        followCine.LookAt = player.Container;
        _composer.LookAheadTime = _composer.LookAheadSmoothing = 0;
        _transposer.Damping = Vec3.Zero;
        hasResetCamDamping = false;
        this.DelayAction(() => followCine.Heading = player.Transform.EulerAngles.Y - 180f, SettleTime);
    }
}
