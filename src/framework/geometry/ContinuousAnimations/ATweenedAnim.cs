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
