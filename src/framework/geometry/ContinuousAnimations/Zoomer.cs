namespace Corvane.MonoAnim;

/// <summary>Grows an object from a given scale, to its own or to another.</summary>
public class Zoomer() : ATweenedAnim<Vec3>(0.35f)
{
    public float from;
    public bool specifyTo;
    public float to = 1;

    protected override Vec3 Value
    {
        get => trans.LocalScale;
        set => trans.LocalScale = value;
    }

    protected override Tween CreateTween(Vec3 rest) =>
        trans.TweenScale(specifyTo ? Vec3.One * to : rest, time).From(Vec3.One * from);
}
