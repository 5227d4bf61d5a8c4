namespace Corvane.MonoAnim;

/// <summary>A continuous animation of an object's local angles.</summary>
public abstract class ARotatingAnim : AContinuousAnim<Vec3>
{
    protected override Vec3 Value
    {
        get => trans.LocalEulerAngles;
        set => trans.LocalEulerAngles = value;
    }
}

/// <summary>Turns an object by an angle, rests, and turns it on again.</summary>
public class Roller : ARotatingAnim
{
    public Vec3 angle = new(0, 0, 360);
    public float singleDuration = 1;
    public float interval = 1;
    public int loopCount = Tween.Forever;
    public Ease ease = Ease.OutQuad;

    protected override void BeginFrom(Vec3 rest) =>
        Tweens
            .Sequence()
            .Then(trans.TweenLocalRotation(angle, singleDuration).Relative().WithEase(ease))
            .ThenWait(interval)
            .WithLoops(loopCount, LoopMode.Incremental)
            .WithId(tweenID)
            .Unscaled(realtime);
}

/// <summary>Spins an object steadily about an axis.</summary>
public class Spinner : ARotatingAnim
{
    public Vec3 axis = Vec3.Forward;

    /// <summary>Degrees a second.</summary>
    public float speed = 90;
    public AnimSpace space;

    protected override void DoAnim()
    {
        var turn = Quat.AngleAxis(speed * deltaTime * speedScale, axis);
        if (space == AnimSpace.World)
            trans.Rotation = (turn * trans.Rotation).Normalized;
        else
            trans.LocalRotation = (trans.LocalRotation * turn).Normalized;
    }
}

/// <summary>Rocks an object to either side of its resting angles.</summary>
public class Tilter : ARotatingAnim
{
    public Vec3 axis = Vec3.Forward;
    public float range = 10;

    /// <summary>Degrees of phase a second: 360 is one whole swing.</summary>
    public float speed = 30;

    /// <summary>Whether the swings build up along the curve.</summary>
    public bool easing;
    public float easeTimeMult = 4;

    private float _elapsed;

    protected override void BeginFrom(Vec3 rest) => _elapsed = 0;

    protected override void DoAnim()
    {
        if (Rest is not { } rest)
            return;
        var strength = easing ? easeCurve.Evaluate(_elapsed * easeTimeMult) : 1;
        Value = rest + axis * (range * MathF.Sin(_elapsed * speed * Maths.DegToRad) * strength);
        _elapsed += deltaTime * speedScale;
    }
}

/// <summary>Whose axes and units a setting is given in.</summary>
public enum AnimSpace
{
    Local,
    World,
}
