namespace Corvane.MonoAnim;

/// <summary>A continuous animation that is one tween, and stays at its end until it is deactivated.</summary>
public abstract class ATweenedAnim<T>(float defaultTime) : AContinuousAnim<T>
    where T : struct
{
    public float time = defaultTime;
    public float delay;
    public BoundEvent onStart = new();
    public BoundEvent onComplete = new();

    protected override void BeginFrom(T rest) =>
        CreateTween(rest)
            .WithId(tweenID)
            .Unscaled(realtime)
            .WithDelay(delay)
            .WithEase(easeCurve)
            .OnStart(onStart.Invoke)
            .OnComplete(onComplete.Invoke);

    protected abstract Tween CreateTween(T rest);
}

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
