namespace Corvane.MonoAnim;

/// <summary>An animation that runs while its component is active, and undoes itself when it no longer is.</summary>
public abstract class AContinuousAnim : Component
{
    /// <summary>What to animate, in place of this object.</summary>
    public Transform? target;
    public bool realtime;

    /// <summary>Whether a motion worked out step by step follows the physics steps rather than the frames.</summary>
    public bool fixedUpdate;
    public float speedScale = 1;
    public Curve easeCurve = Curve.Linear((0, 0), (1, 1));

    public Transform trans => target != null ? target : Transform;
    public virtual object tweenID => this;

    protected float deltaTime =>
        !realtime ? Clock.Delta
        : !fixedUpdate ? Clock.UnscaledDelta
        : Clock.Scale > 0 ? Clock.FixedDelta / Clock.Scale
        : Clock.FixedDelta;

    public virtual void SetSpeed(float f)
    {
        speedScale = f;
        UpdateTweensTimeScale();
    }

    public void UpdateTweensTimeScale()
    {
        foreach (var tween in Tweens.Find(tweenID, []))
            tween.TimeScale = speedScale;
    }

    /// <summary>Activation alone begins the animation: a second beginning would remember the pose that the first had set.</summary>
    public void TurnOn() => Enabled = true;

    /// <summary>An active animation is reverted either way, by its deactivation.</summary>
    public void TurnOff(bool revert)
    {
        if (Enabled && revert)
            Revert();
        Enabled = false;
    }

    /// <summary>Remembers the pose, and starts.</summary>
    protected abstract void Begin();

    /// <summary>Stops, and puts back the pose if one is remembered.</summary>
    protected abstract void Revert();

    protected virtual void DoAnim() { }

    protected override void OnEnable()
    {
        Begin();
        UpdateTweensTimeScale();
    }

    protected override void OnDisable() => Revert();

    protected override void OnUpdate()
    {
        if (!fixedUpdate)
            DoAnim();
    }

    protected override void OnFixedUpdate()
    {
        if (fixedUpdate)
            DoAnim();
    }
}

/// <summary>A continuous animation of one value, which it remembers as it begins.</summary>
public abstract class AContinuousAnim<T> : AContinuousAnim
    where T : struct
{
    /// <summary>The value from before the animation, kept after it is reverted until it begins again.</summary>
    protected T? Rest { get; set; }

    protected abstract T Value { get; set; }

    protected virtual bool HasSubject => true;

    protected override void Begin()
    {
        if (!HasSubject)
            return;
        Tweens.Kill(tweenID);
        Rest = Value;
        BeginFrom(Value);
    }

    protected override void Revert()
    {
        Tweens.Kill(tweenID);
        if (Rest is { } rest && HasSubject)
            Value = rest;
    }

    protected virtual void BeginFrom(T rest) { }
}
