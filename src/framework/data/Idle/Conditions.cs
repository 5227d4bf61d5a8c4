/*
 * Combines several yes/no tests into one availability flag. An entry puts its test's result into
 * IsMet; the set that owns the entries listens to them and works out IsAvailable from all of them.
 * WakeUp must come first, as it creates the entries and subscribes to them, and Begin then takes
 * the first reading.
 */
using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>One requirement. A subclass calls <see cref="OnConditionerChanged"/> when what its test reads has changed.</summary>
public abstract class AConditionEntry
{
    /// <summary>Without a test the condition is not met.</summary>
    public Func<bool>? meetCheckFunc;
    public Action? onConditionerChanged;

    public EventedBool IsMet { get; } = new() { checkEquals = true };

    public void Refresh() => IsMet.Value = meetCheckFunc?.Invoke() ?? false;

    public void ForceRefresh() => IsMet.ForceSet(meetCheckFunc?.Invoke() ?? false);

    public void OnConditionerChanged()
    {
        // Done first, so that listeners of the callback find the new result in IsMet.
        Refresh();
        onConditionerChanged?.Invoke();
    }
}

/// <summary>Requirements that make something available once all are met.</summary>
public abstract class AAvailableConditions<T>
    where T : AConditionEntry
{
    public Action? OnAnyConditionChanged;

    public T[]? Entries { get; protected set; }

    public EventedBool IsAvailable { get; } = new() { checkEquals = true };

    public virtual void WakeUp()
    {
        CreateEntries();
        foreach (var entry in Entries ?? [])
        {
            // Waking up again with the same entries would add both handlers a second time.
            entry.onConditionerChanged += OnAConditionConditionerChanged;
            entry.IsMet.OnValueChanged += OnAConditionMetChanged;
        }
    }

    public virtual void Begin() => RefreshAll();

    /// <summary>
    /// An empty set counts as available, and so does one whose entries are still null before
    /// WakeUp.
    /// </summary>
    public virtual bool IsCurrentlyAvailable() => Array.TrueForAll(Entries ?? [], static entry => entry.IsMet);

    public virtual void RefreshAll()
    {
        foreach (var entry in Entries ?? [])
            entry.Refresh();
        // Needed even if no entry changed: without entries, nothing else here would set
        // IsAvailable.
        Refresh();
    }

    public virtual void Refresh() => IsAvailable.Value = IsCurrentlyAvailable();

    public virtual void ForceRefreshAll()
    {
        foreach (var entry in Entries ?? [])
            entry.ForceRefresh();
        ForceRefresh();
    }

    public virtual void ForceRefresh() => IsAvailable.ForceSet(IsCurrentlyAvailable());

    /// <summary>Sets <see cref="Entries"/>.</summary>
    protected abstract void CreateEntries();

    protected virtual void OnAConditionConditionerChanged() => OnAnyConditionChanged?.Invoke();

    protected virtual void OnAConditionMetChanged()
    {
        // Raised before Refresh, so a listener that reads IsAvailable here may still see the
        // earlier result.
        OnAnyConditionChanged?.Invoke();
        Refresh();
    }
}
