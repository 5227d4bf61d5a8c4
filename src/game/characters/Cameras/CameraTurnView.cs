namespace Dunegale.Game;

/// <summary>Turns the camera rig with a drag on the camera stick, and otherwise swings it round as the player steers.</summary>
public abstract class CameraTurnView : View<CameraController>
{
    private const float HighestElevation = 0.85f;

    // The turn speeds are tuned at this frame time; other frame rates are brought to the same turn per pixel.
    private const float TunedFrameTime = 1f / 60;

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
        // Smoothing towards a point a drag ahead makes the turn per pixel depend on the frame time, so a fixed one is used.
        var (heading, elevation) = (followCine.Heading, followCine.Elevation);
        var wantedElevation = Math.Clamp(elevation - drag.Y * rotateYSpeed * TunedFrameTime, 0, HighestElevation);
        var wantedHeading = heading + drag.X * rotateXSpeed * TunedFrameTime;
        elevation = Maths.SmoothDamp(elevation, wantedElevation, ref yVelocity, smoothTime, TunedFrameTime);
        followCine.Elevation = Math.Clamp(elevation, 0, HighestElevation);
        followCine.Heading = Maths.SmoothDamp(heading, wantedHeading, ref xVelocity, smoothTime, TunedFrameTime);
    }

    private void CameraJoystick_OnPointerEvent(PointerData eventData, bool isDown)
    {
        _canRotateByCamJoystick = isDown;
        if (!isDown)
            _finger.LetGo();
        xVelocity = yVelocity = 0;
    }

    private void PlayerJoystick_OnPointerEvent(PointerData eventData, bool isDown) =>
        _canRotateByPlayerJoystick = isDown;
}
