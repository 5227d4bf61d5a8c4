namespace Corvane;

/// <summary>Turns any number of marks in a frame into one event in the update pass and one in the late pass.</summary>
public class DirtyTrigger : Component, IUpdatee
{
    private const UpdateType Passes = UpdateType.Normal | UpdateType.Late;

    public BoundEvent onUpdateDirty = new();
    public BoundEvent onLateUpdateDirty = new();

    private bool _dirty;

    public void SetDirty() => _dirty = true;

    public void SetDirty_(object? ignored) => SetDirty();

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (_dirty && updateType == UpdateType.Normal)
            onUpdateDirty.Invoke();
        if (_dirty && updateType == UpdateType.Late)
        {
            onLateUpdateDirty.Invoke();
            _dirty = false;
        }
    }

    protected override void OnEnable() => Updater.Register(this, Passes);

    protected override void OnDisable() => Updater.Unregister(this, Passes);
}
