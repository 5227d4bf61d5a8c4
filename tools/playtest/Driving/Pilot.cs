namespace Dunegale.Playtest;

/// <summary>Moves the player as a person would, with the mouse on the move stick and the space bar.</summary>
public sealed class Pilot(Playthrough game)
{
    private const float StickReach = 0.2f;
    private const float CornerReached = 0.4f;
    private const int StuckFrames = 36;
    private const float StuckDistance = 0.6f;

    private readonly NavPath _path = new();
    private Vec2? _grip;
    private Vec3 _lastPosition;
    private float _covered;
    private int _framesWatched;

    public Vec3 Position => game.Player.Transform.Position;

    /// <summary>Pushes the stick towards a direction in the world for one frame, and keeps hold of it.</summary>
    public void Steer(Vec3 direction)
    {
        if (_grip is null && Ui.FindClickPoint(game.Round.MoveJoystick) is { } point)
        {
            (_grip, game.Devices.MousePosition, game.Devices.MouseButton) = (point, point, true);
            game.Frames(1);
        }
        Transform view = game.Player.Camera.Transform;
        var push = new Vec2(
            Vec3.Dot(direction, view.Right.Flat.Normalized),
            Vec3.Dot(direction, view.Forward.Flat.Normalized)
        );
        if (_grip is { } grip)
            game.Devices.MousePosition = grip + push.Normalized * (Screen.Height * StickReach);
        game.Frames(1);
    }

    /// <summary>Lets go of the stick, which takes a frame.</summary>
    public void Release()
    {
        _grip = null;
        game.Devices.MouseButton = game.Devices[Key.Space] = false;
        game.Frames(1);
    }

    /// <summary>One frame of following the navigation path to a place, hopping over whatever blocks it.</summary>
    /// <param name="hand">Turns the push as a person's hand would; none for an exact one.</param>
    public void Head(Vec3 target, Func<Vec3, Vec3>? hand = null)
    {
        Vec3 next = target;
        if (Navigation.FindPath(Position, target, _path))
            next = _path
                .Corners.Skip(1)
                .FirstOrDefault(corner => (corner - Position).Flat.Length > CornerReached, target);
        game.Devices[Key.Space] = IsStuck();
        Steer(hand?.Invoke(next - Position) ?? next - Position);
    }

    /// <summary>Whether the player got there alive and in time.</summary>
    public bool TryWalkTo(Vec3 target, float timeout = 30, float within = 0.6f)
    {
        float deadline = Clock.UnscaledTime + timeout;
        while (!IsAt(target, within) && !game.Player.Died.IsDead && Clock.UnscaledTime < deadline)
            Head(target);
        Release();
        return IsAt(target, within);
    }

    public void WalkTo(Vec3 target, float timeout = 30, float within = 0.6f) =>
        game.Expect(TryWalkTo(target, timeout, within), $"to reach {target}, not to end at {Position}");

    public bool IsAt(Vec3 target, float within) =>
        (target - Position).Flat.Length <= within && MathF.Abs(target.Y - Position.Y) < 1.2f;

    /// <summary>Drags the camera round until it looks at a place.</summary>
    public void LookAt(Vec3 target)
    {
        const float PixelsPerDegree = 1.5f;
        Release();
        for (int drag = 0; drag < 30; drag++)
        {
            float turn = Vec3.SignedAngle(game.Player.Camera.Transform.Forward.Flat, (target - Position).Flat, Vec3.Up);
            if (MathF.Abs(turn) < 3 || Ui.FindClickPoint(game.Round.CameraJoystick) is not { } grip)
                return;
            game.Drag(grip, grip + Vec2.Right * (turn * PixelsPerDegree), 0.1f);
        }
    }

    // By the way covered and not by where it led: turning back is not being stuck.
    private bool IsStuck()
    {
        _covered += Vec3.Distance(Position, _lastPosition);
        _lastPosition = Position;
        if (++_framesWatched < StuckFrames)
            return false;
        bool stuck = _covered < StuckDistance;
        (_covered, _framesWatched) = (0, 0);
        return stuck;
    }
}
