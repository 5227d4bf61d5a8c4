namespace Dunegale.Game;

/// <summary>Leaves the camera at the ledge that the player falls from, instead of dragging it down through the ground.</summary>
public sealed class CameraLedgeView : View<CameraController>
{
    private const float FollowedDrop = 0.4f;

    [Stored]
    internal OrbitRig _rig = null!;

    protected override void OnUpdate()
    {
        if (_rig.Follow != null && Data.PlayerController.Player is { Move.IsGrounded: true } or { IsClimbing: true })
            _rig.Floor = _rig.Follow.Position.Y - FollowedDrop;
    }
}
