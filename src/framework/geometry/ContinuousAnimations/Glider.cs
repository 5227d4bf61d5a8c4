namespace Corvane.MonoAnim;

/// <summary>Slides an object to an offset, or in from it.</summary>
public class Glider() : ATweenedAnim<Vec3>(0.35f)
{
    public Vec3 offset;

    /// <summary>Whether the object comes from the offset, rather than going to it.</summary>
    public bool from;
    public bool relative = true;

    protected override Vec3 Value
    {
        get => trans.LocalPosition;
        set => trans.LocalPosition = value;
    }

    protected override Tween CreateTween(Vec3 rest)
    {
        var away = relative ? rest + offset : offset;
        return from ? trans.TweenLocalPosition(rest, time).From(away) : trans.TweenLocalPosition(away, time);
    }
}
