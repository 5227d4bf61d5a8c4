namespace Corvane.MonoAnim;

/// <summary>An animation of nothing, which completes after its duration of game time spent active.</summary>
public class MonoWait : AMonoAnim, IUpdatee
{
    private bool isWaiting;
    private bool isPaused;
    private float timeLeft;

    /// <summary>Holds for later runs too, until <see cref="Resume"/>.</summary>
    public override void Pause() => isPaused = true;

    public override void Resume() => isPaused = false;

    public virtual void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (!isWaiting || isPaused)
            return;
        timeLeft -= dt;
        isWaiting = timeLeft > 0;
        if (!isWaiting)
            InvokeOnComplete();
    }

    protected override void DoRun() => (isWaiting, timeLeft) = (true, Duration);

    protected override void DoRevert() => DoStop();

    protected override void DoStop() => (isWaiting, timeLeft) = (false, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        Updater.Register(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Updater.Unregister(this);
    }
}
