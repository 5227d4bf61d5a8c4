namespace Corvane.Pathing;

public partial class SimpleMover
{
    private const float SettledDegrees = 0.01f;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 270;

    /// <summary>Above 0, the turning speed is multiplied by this and by the distance moved in the frame.</summary>
    public float turnOverDistance = -1;
    public bool faceForward = true;
    public bool useLocalUp;
    public bool allowNonFlatDirection;

    private Vec3? _lastPosForTurn;

    public Vec3 targetForward { get; private set; }

    public bool SelfRotate { get; private set; } = true;

    /// <summary>An object that is kept level has done turning when it faces its target as seen from above.</summary>
    public bool IsRotating => SelfRotate && AngleTo(Allowed(targetForward)) >= SettledDegrees;

    public virtual void SetTargetForward(Vec3 d)
    {
        if (float.IsFinite(d.X) && d != Vec3.Zero)
            targetForward = d;
    }

    public virtual void MatchTargetForward(Transform other) => SetTargetForward(other.Forward);

    public virtual void SetSelfRotate(bool selfRotate) => SelfRotate = selfRotate;

    public Wait WaitUntilDoneRotating() => Wait.While(() => IsRotating);

    protected override void OnStart() => targetForward = Transform.Forward;

    protected override void OnUpdate()
    {
        if (SelfRotate)
            UpdateTargetLook(Clock.Delta);
    }

    protected virtual void UpdateTargetLook(float dt)
    {
        if (dt == 0 || targetForward == Vec3.Zero)
            return;
        var (position, speed) = (Transform.Position, turnSpeed);
        if (turnOverDistance > 0 && _lastPosForTurn is { } last && last != position)
            speed *= turnOverDistance * Vec3.Distance(last, position);
        _lastPosForTurn = position;

        var angle = AngleTo(targetForward);
        var turned = Allowed(Vec3.Slerp(Transform.Forward, targetForward, angle == 0 ? 1 : speed * dt / angle));
        if (turned != Transform.Forward && turned != Vec3.Zero)
            Transform.Rotation = Quat.LookRotation(turned, useLocalUp ? Transform.Up : Vec3.Up);
    }

    private Vec3 Allowed(Vec3 direction) => allowNonFlatDirection ? direction : direction.Flat;

    // An arc cosine cannot resolve a hundredth of a degree in single precision.
    private float AngleTo(Vec3 direction) =>
        direction == Vec3.Zero
            ? 0
            : MathF.Atan2(Vec3.Cross(Transform.Forward, direction).Length, Vec3.Dot(Transform.Forward, direction))
                * Maths.RadToDeg;
}
