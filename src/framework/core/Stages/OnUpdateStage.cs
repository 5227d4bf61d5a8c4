namespace Corvane;

/// <summary>Raises a bound event in each chosen update pass and, if asked, at an interval.</summary>
public class OnUpdateStage : Component, IUpdatee, IIntervalUpdatee
{
    public LifecycleStage stages = LifecycleStage.Update;

    /// <summary>The interval settings take effect when the component is next enabled.</summary>
    public bool interval;
    public float intervalSeconds = 1;
    public bool intervalRealtime;

    public UpdateEvent onUpdate = new();
    public UpdateEvent onLateUpdate = new();
    public UpdateEvent onFixedUpdate = new();
    public UpdateEvent onIntervalUpdate = new();

    public bool HasStage(LifecycleStage stage) => stages.Contains(stage);

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        var (stage, boundEvent) = updateType switch
        {
            UpdateType.Fixed => (LifecycleStage.FixedUpdate, onFixedUpdate),
            UpdateType.Late => (LifecycleStage.LateUpdate, onLateUpdate),
            _ => (LifecycleStage.Update, onUpdate),
        };
        if (HasStage(stage))
            boundEvent.Invoke(dt);
    }

    public void DoUpdateInterval(Updater.IntervalUpdate entry) => onIntervalUpdate.Invoke(entry.interval);

    protected override void OnEnable()
    {
        Updater.Register(this, UpdateTypeExt.Every);
        if (interval)
            Updater.RegisterInterval(this, intervalSeconds, realtime: intervalRealtime);
    }

    protected override void OnDisable()
    {
        Updater.UnregisterAll(this);
        Updater.UnregisterInterval(this);
    }

    /// <summary>A bound event that carries a time step.</summary>
    public class UpdateEvent : BoundEvent<float>;
}
