/*
 * Holds the switch and the remaining seconds of a timed effect and tells listeners when either
 * changes. The methods that change them go through the two property setters, which drop unchanged
 * values and then notify the subclass hook, the instance's listeners and the shared ones, in that
 * order. Neither value affects the other here. The generic subclass adds a manager, set by WakeUp,
 * and turns both values into a record and back.
 */
namespace Corvane.Idle;

/// <summary>Something that is on or off and has time left. Its owner counts the time down and decides what 0 means.</summary>
public abstract class APowerup : Asset
{
    public string guid = "";
    public float defaultDuration = 300;

    [NonSerialized]
    public Action? OnDurationChanged;

    [NonSerialized]
    public Action? OnActiveChanged;

    public static event Action<APowerup> OnAnyDurationChanged
    {
        add => Shared.AnyDurationChanged += value;
        remove => Shared.AnyDurationChanged -= value;
    }

    public static event Action<APowerup> OnAnyActiveChanged
    {
        add => Shared.AnyActiveChanged += value;
        remove => Shared.AnyActiveChanged -= value;
    }

    /// <summary>The seconds left, never below 0.</summary>
    [Stored]
    public float Duration
    {
        get;
        set
        {
            // NaN also becomes 0, as it fails the comparison. With 5 seconds left, using 8 gives
            // -3, which is stored as 0.
            var seconds = value > 0 ? value : 0;
            // Using more time at 0 ends here, so listeners aren't told again.
            if (seconds == field)
                return;
            // Stored before the notifications, so that handlers read the new time.
            field = seconds;
            OnMyDurationChanged();
            OnDurationChanged?.Invoke();
            Shared.AnyDurationChanged?.Invoke(this);
        }
    }

    [Stored]
    public bool IsActive
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OnMyActiveChanged();
            OnActiveChanged?.Invoke();
            Shared.AnyActiveChanged?.Invoke(this);
        }
    }

    /// <summary>
    /// Looked up at each use, so handlers are added to and raised from the state the engine returns
    /// at that moment.
    /// </summary>
    private static State Shared => Engine.Local<State>();

    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;

    public void AddDuration(float seconds)
    {
        // Without this test a negative amount would shorten the time.
        if (seconds > 0)
            Duration += seconds;
    }

    public void UseDuration(float seconds)
    {
        if (seconds > 0)
            Duration -= seconds;
    }

    protected virtual void OnMyActiveChanged() { }

    protected virtual void OnMyDurationChanged() { }

    private sealed class State
    {
        public Action<APowerup>? AnyDurationChanged;
        public Action<APowerup>? AnyActiveChanged;
    }
}

/// <summary>A powerup that belongs to a manager and saves its state.</summary>
public abstract class APowerup<TManager> : APowerup, IStandardDataObject<TManager>
{
    public TManager Manager { get; private set; } = default!;

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    public virtual void WakeUp(TManager caller) => Manager = caller;

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual ISaveableData GetSaveData()
    {
        var record = CreateNewData();
        WriteSaveData(record);
        return record;
    }

    public virtual void LoadFromSaveData(ISaveableData? o)
    {
        // A missing record, or one of another kind, logs an error and leaves the current state as
        // it is.
        if (SavableUtils.Expect<PersistentData>(this, o) is not { } record)
            return;
        // Loading uses the setters, so listeners hear of values that differ. Handlers of the
        // switch run while Duration still has its old value.
        IsActive = record.active;
        Duration = record.duration;
    }

    /// <summary>
    /// A subclass with more to save returns its own kind of PersistentData here and extends
    /// WriteSaveData to fill it.
    /// </summary>
    protected virtual PersistentData CreateNewData() => new();

    protected virtual void WriteSaveData(PersistentData record) =>
        (record.active, record.duration) = (IsActive, Duration);

    /// <summary>A powerup's saved record.</summary>
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public bool active;
        public float duration;
    }
}
