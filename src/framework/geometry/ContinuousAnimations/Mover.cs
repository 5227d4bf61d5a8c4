namespace Corvane.MonoAnim;

/// <summary>Moves an object out to an offset and back, over and over.</summary>
public class Mover : AContinuousAnim<Vec3>
{
    public Vec3 targetOffset = Vec3.Up;
    public TimeMode timeMode;
    public AnimSpace speedSpace = AnimSpace.World;
    public float speed = 4;

    /// <summary>Seconds for one way.</summary>
    public float time = 1;

    private float _elapsed;

    /// <summary>Which of the speed and the time sets the pace.</summary>
    public enum TimeMode
    {
        SpeedBased,
        TimeBased,
    }

    /// <summary>The offset from where the object is now, as a point of the world.</summary>
    public Vec3 TargetWorldPos
    {
        get => ParentToWorld.TransformPoint(Value + targetOffset);
        set => targetOffset = ParentToWorld.Inverse.TransformPoint(value) - Value;
    }

    protected override Vec3 Value
    {
        get => trans.LocalPosition;
        set => trans.LocalPosition = value;
    }

    private Mat4 ParentToWorld => trans.Parent == null ? Mat4.Identity : trans.Parent.LocalToWorld;

    private float Distance =>
        (speedSpace == AnimSpace.World ? ParentToWorld.TransformVector(targetOffset) : targetOffset).Length;

    protected override void BeginFrom(Vec3 rest) => _elapsed = 0;

    protected override void Revert()
    {
        base.Revert();
        _elapsed = 0;
    }

    protected override void DoAnim()
    {
        if (Rest is not { } rest)
            return;
        _elapsed += deltaTime * speedScale;
        var progress = timeMode switch
        {
            TimeMode.SpeedBased => OutAndBack(_elapsed * speed, Distance),
            TimeMode.TimeBased => OutAndBack(_elapsed, time),
            _ => 0,
        };
        Value = rest + targetOffset * easeCurve.Evaluate(progress);
    }

    private static float OutAndBack(float covered, float oneWay) =>
        oneWay == 0 ? 0 : Maths.PingPong(covered, oneWay) / oneWay;
}
