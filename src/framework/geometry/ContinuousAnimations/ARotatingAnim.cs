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
