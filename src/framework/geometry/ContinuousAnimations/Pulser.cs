namespace Corvane.MonoAnim;

/// <summary>Swells an object and lets it shrink back, over and over.</summary>
public class Pulser : AContinuousAnim<Vec3>
{
    /// <summary>What is added to the scale at its largest.</summary>
    public Vec3 scale = Vec3.One * 0.15f;

    /// <summary>Seconds for one pulse, out and back.</summary>
    public float time = 0.8f;

    private float _elapsed;

    protected override Vec3 Value
    {
        get => trans.LocalScale;
        set => trans.LocalScale = value;
    }

    protected override void BeginFrom(Vec3 rest) => _elapsed = 0;

    /// <summary>Puts the scale back once: a later revert leaves the scale as it finds it.</summary>
    protected override void Revert()
    {
        base.Revert();
        Rest = null;
    }

    protected override void DoAnim()
    {
        if (Rest is not { } rest || time == 0)
            return;
        Value = rest + scale * Maths.Clamp01(easeCurve.Evaluate(Maths.PingPong(2 * _elapsed / time, 1)));
        _elapsed += deltaTime * speedScale;
    }
}
