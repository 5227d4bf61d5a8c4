namespace Corvane;

/// <summary>A member of a grouper, which tells it of its changes.</summary>
public abstract class AGroupee : Component
{
    public ConfigBase baseConfig = new();

    private AGrouper? _agroup;

    public event Action<AGroupee>? OnChanged;

    public virtual object? AValue => null;

    /// <summary>The nearest grouper on this object or above it.</summary>
    public AGrouper? AGroup => this.AutoGetParentAndCache(ref _agroup, includeInactive: true);

    public void AddToGroup() => AGroup?.AddChild(this);

    public void RemoveFromGroup() => AGroup?.RemoveChild(this);

    public void AddToSpecificGroup(AGrouper g) => g.AddChild(this);

    public void RemoveFromSpecificGroup(AGrouper g) => g.RemoveChild(this);

    public void InvokeChanged()
    {
        OnChanged?.Invoke(this);
        baseConfig.onChanged.Invoke(this);
    }

    protected override void OnEnable() => OnEnabilityChanged();

    protected override void OnDisable() => OnEnabilityChanged();

    private void OnEnabilityChanged()
    {
        if (baseConfig.changeOnEnability)
            InvokeChanged();
    }

    /// <summary>A groupee's settings.</summary>
    [Serializable]
    public class ConfigBase
    {
        public string? tag;

        /// <summary>Whether being switched on or off counts as a change.</summary>
        public bool changeOnEnability = true;
        public GroupeeEvent onChanged = new();
    }

    /// <summary>A bound event that carries a groupee.</summary>
    public class GroupeeEvent : BoundEvent<AGroupee>;
}

/// <summary>A groupee with a value.</summary>
public abstract class AGroupee<VType> : AGroupee
{
    public abstract VType Value { get; }

    /// <summary>Reports a change even when the value is the same.</summary>
    public virtual void SetValue(VType v)
    {
        DoSetValue(v);
        InvokeChanged();
    }

    protected abstract void DoSetValue(VType v);
}

/// <summary>A groupee that knows the type of its grouper.</summary>
public abstract class AGroupee<VType, GType> : AGroupee<VType>
    where GType : AGrouper
{
    private GType? _group;

    public GType? Group => this.AutoGetParentAndCache(ref _group, includeInactive: true);
}
