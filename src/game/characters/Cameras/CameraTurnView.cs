namespace Dunegale.Game;

/// <summary>Turns the camera rig with a drag on the camera stick, and otherwise swings it round as the player steers.</summary>
/// <remarks>
/// A lone finger turns the camera; of two, the one that was on the right half of the screen when one of them came
/// down, until it or the other lifts.
/// </remarks>
public abstract class CameraTurnView : View<CameraController>
{
    private const float HighestElevation = 0.85f;
    private const int NoFinger = -1;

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

    // Kept with the scene's settings for whoever tunes it; nothing reads them.
    [Stored]
    internal float anglePerRoll = 45;

    [Stored]
    internal float angleStep;

    [Stored]
    internal float turnnSmoothVelocity;

    /// <summary>Nothing reads it.</summary>
    internal bool _startGame;

    private bool _canRotateByCamJoystick;
    private bool _canRotateByPlayerJoystick;
    private float xVelocity;
    private float yVelocity;
    private bool hasMoveCam;
    private int movingFingerId = NoFinger;

    // The two touches of the last frame in which exactly two were down.
    private Touch touch1;
    private Touch touch2;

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

    protected override void OnUpdate() => Turn();

    /// <summary>This frame's turn, from the touches that are down now.</summary>
    internal void Turn()
    {
        if (IsFrozen)
            return;
        int fingers = ReadFingers(out var first, out var second);
        if (fingers == 2)
            (touch1, touch2) = (first, second);
        if (_canRotateByCamJoystick)
        {
            if (fingers == 2)
                TurnByChosenFinger();
            else if (fingers == 1)
                RotateCamera(first.Delta);
        }
        else if (_canRotateByPlayerJoystick && !Data.PlayerController.Player.IsClimbing)
            followCine.Heading += Data.PlayerJoystick.Horizontal * rotateFollowYSpeed * Clock.Delta;
    }

    private void TurnByChosenFinger()
    {
        if (!hasMoveCam)
        {
            if (touch1.Phase != TouchPhase.Began && touch2.Phase != TouchPhase.Began)
                return;
            if (IsOnTheRight(touch1))
                movingFingerId = touch1.FingerId;
            else if (IsOnTheRight(touch2))
                movingFingerId = touch2.FingerId;
            else
                return;
            hasMoveCam = true;
        }

        if (FindTouch(movingFingerId) is not { } moving)
            return;
        if (moving.Phase == TouchPhase.Moved)
            RotateCamera(moving.Delta);
        if (moving.IsOver || touch1.IsOver || touch2.IsOver)
            LetGo();
    }

    private void RotateCamera(Vec2 drag)
    {
        var (heading, elevation) = (followCine.Heading, followCine.Elevation);
        var wantedElevation = Math.Clamp(elevation - drag.Y * rotateYSpeed * Clock.Delta, 0, HighestElevation);
        var wantedHeading = heading + drag.X * rotateXSpeed * Clock.Delta;
        elevation = Maths.SmoothDamp(elevation, wantedElevation, ref yVelocity, smoothTime, Clock.Delta);
        // The smoothing carries on a moment when the finger turns back, which would take the camera past the top.
        followCine.Elevation = Math.Clamp(elevation, 0, HighestElevation);
        followCine.Heading = Maths.SmoothDamp(heading, wantedHeading, ref xVelocity, smoothTime, Clock.Delta);
    }

    private void CameraJoystick_OnPointerEvent(PointerData eventData, bool isDown)
    {
        _canRotateByCamJoystick = isDown;
        if (isDown)
            return;
        LetGo();
        ClearTouches();
    }

    private void PlayerJoystick_OnPointerEvent(PointerData eventData, bool isDown)
    {
        _canRotateByPlayerJoystick = isDown;
        ClearTouches();
    }

    private void LetGo() => (hasMoveCam, movingFingerId) = (false, NoFinger);

    private void ClearTouches() => (touch1, touch2) = (default, default);

    /// <summary>Counts the fingers on the screen, and gives the first two.</summary>
    private static int ReadFingers(out Touch first, out Touch second)
    {
        (first, second) = (default, default);
        int count = 0;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            // The keys are not on the screen, so they leave both halves of it to the mouse.
            if (Input.Touches[i].FingerId == Touch.KeyFinger)
                continue;
            if (count++ == 0)
                first = Input.Touches[i];
            else if (count == 2)
                second = Input.Touches[i];
        }
        return count;
    }

    private static Touch? FindTouch(int fingerId)
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == fingerId)
                return Input.Touches[i];
        return null;
    }

    private static bool IsOnTheRight(Touch touch) => touch.Position.X > Screen.Width / 2;
}
