namespace Corvane;

/// <summary>Raises a bound event at each chosen moment of its own life.</summary>
public class OnLifecycleStage : Component
{
    public LifecycleStage stages = LifecycleStage.Awake | LifecycleStage.Enable;
    public BoundEvent onAwake = new();
    public BoundEvent onEnable = new();
    public BoundEvent onStart = new();
    public BoundEvent onDisable = new();
    public BoundEvent onDestroy = new();
    public BoundEvent onAppPause = new();
    public BoundEvent onAppResume = new();

    public bool HasStage(LifecycleStage stage) => stages.Contains(stage);

    protected override void OnWake() => Raise(LifecycleStage.Awake, onAwake);

    protected override void OnEnable() => Raise(LifecycleStage.Enable, onEnable);

    protected override void OnStart() => Raise(LifecycleStage.Start, onStart);

    protected override void OnDisable() => Raise(LifecycleStage.Disable, onDisable);

    protected override void OnDestroy() => Raise(LifecycleStage.Destroy, onDestroy);

    protected override void OnPause(bool paused) => Raise(LifecycleStage.AppPause, paused ? onAppPause : onAppResume);

    private void Raise(LifecycleStage stage, BoundEvent boundEvent)
    {
        if (HasStage(stage))
            boundEvent.Invoke();
    }
}
