namespace Corvane.MonoAnim;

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
