namespace Dunegale.Game;

/// <summary>Turns the camera rig with a drag on the camera stick, and otherwise swings it round as the player steers.</summary>
public abstract class CameraTurnView : View<CameraController>
{
    private const float HighestElevation = 0.85f;

    [Stored]
    internal OrbitRig followCine = null!;

    [Stored]
    internal float rotateXSpeed;

    [Stored]
    internal float rotateYSpeed;

    /// <summary>Degrees a second at full sideways input.</summary>
    [Stored]
    internal float rotateFollowYSpeed;

    [Stored]
    internal float smoothTime = 0.1f;

    private readonly CameraFinger _finger = new();
    private bool _canRotateByCamJoystick;
    private bool _canRotateByPlayerJoystick;
    private float xVelocity;
    private float yVelocity;

    protected virtual bool IsFrozen => false;

    protected override void OnSetup()
    {
        Data.CameraJoystick.PointerEvent += CameraJoystick_OnPointerEvent;
        Data.PlayerJoystick.PointerEvent += PlayerJoystick_OnPointerEvent;
    }

    protected override void OnTeardown()
    {
        Data.CameraJoystick.PointerEvent -= CameraJoystick_OnPointerEvent;
        Data.PlayerJoystick.PointerEvent -= PlayerJoystick_OnPointerEvent;
    }

    protected override void OnUpdate()
    {
        if (IsFrozen || Clock.Delta <= 0)
            return;
        if (_canRotateByCamJoystick)
        {
            if (_finger.Drag() is { } drag)
                RotateCamera(drag);
        }
        else if (_canRotateByPlayerJoystick && !Data.PlayerController.Player.IsClimbing)
            followCine.Heading += Data.PlayerJoystick.Horizontal * rotateFollowYSpeed * Clock.Delta;
    }

    private void RotateCamera(Vec2 drag)
    {
        var (heading, elevation) = (followCine.Heading, followCine.Elevation);
        var wantedElevation = Math.Clamp(elevation - drag.Y * rotateYSpeed * Clock.Delta, 0, HighestElevation);
        var wantedHeading = heading + drag.X * rotateXSpeed * Clock.Delta;
        elevation = Maths.SmoothDamp(elevation, wantedElevation, ref yVelocity, smoothTime, Clock.Delta);
        followCine.Elevation = Math.Clamp(elevation, 0, HighestElevation);
        followCine.Heading = Maths.SmoothDamp(heading, wantedHeading, ref xVelocity, smoothTime, Clock.Delta);
    }

    private void CameraJoystick_OnPointerEvent(PointerData eventData, bool isDown)
    {
        _canRotateByCamJoystick = isDown;
        if (isDown)
            return;
        _finger.LetGo();
        _finger.ClearTouches();
    }

    private void PlayerJoystick_OnPointerEvent(PointerData eventData, bool isDown)
    {
        _canRotateByPlayerJoystick = isDown;
        _finger.ClearTouches();
    }
}
