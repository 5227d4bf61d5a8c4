/*
 * Each frame turns the distance from this component to the rig's followed target into a field of
 * view, and eases the camera towards it.
 */
namespace Dunegale.Game;

/// <summary>Widens the view as walls push the camera in, so that a room still shows its doors and stairs.</summary>
public sealed class CloseQuartersLens : Component
{
    private const float CrampedDistance = 2f;
    private const float RoomyDistance = 5f;
    private const float CrampedFieldOfView = 78f;
    private const float EaseTime = 0.3f;

    [Stored]
    internal Camera _camera = null!;

    [Stored]
    internal OrbitRig _rig = null!;

    private float _roomyFieldOfView;
    private float _speed;

    /// <summary>
    /// The camera's field of view at wake becomes the roomy end, so a value set later is eased
    /// away.
    /// </summary>
    protected override void OnWake() => _roomyFieldOfView = _camera.FieldOfView;

    protected override void OnUpdate()
    {
        if (_rig.Follow == null || Clock.Delta <= 0)
            return;
        // At 3.5 units this gives (3.5 - 2) / (5 - 2) = 0.5, so a camera that woke at 60 heads for
        // 69.
        var room = Maths.InverseLerp(
            CrampedDistance,
            RoomyDistance,
            Vec3.Distance(Transform.Position, _rig.Follow.Position)
        );
        var wanted = Maths.Lerp(CrampedFieldOfView, _roomyFieldOfView, room);
        _camera.FieldOfView = Maths.SmoothDamp(_camera.FieldOfView, wanted, ref _speed, EaseTime, Clock.Delta);
    }
}
