/*
 * Keeps a set of groupees and listens to each one, so that a change in a member becomes a change
 * of the group. Waking runs ResetChildren, which empties the set and refills it from
 * InstantChildren. AddChild and RemoveChild tie the subscription to membership, so changes to the
 * set should go through them. A member's change arrives at InvokeChildChanged and, if let through,
 * goes on to InvokeChanged, which raises the code event before the bound one.
 */
namespace Corvane;

/// <summary>Collects groupees when it wakes, and reports a change of its own whenever one of them changes.</summary>
public abstract class AGrouper : Component
{
    private const int MembersCacheKey = 98745191;

    public ConfigBase baseConfig = new();

    public event Action<AGrouper>? OnChanged;

    public HashSet<AGroupee> AChildren { get; set; } = [];

    public virtual object? GenericGroupValue => null;

    public Transform ChildrenRoot => baseConfig.childrenRoot != null ? baseConfig.childrenRoot : Transform;

    public virtual void ResetChildren()
    {
        if (AChildren.Count > 0)
        {
            // The loop walks a list, not the set, because RemoveChild takes entries out of the set
            // meanwhile.
            foreach (var member in AChildren.ToCachedList(MembersCacheKey))
                RemoveChild(member);
        }
        foreach (var found in InstantChildren())
            AddChild(found);
    }

    /// <summary>The groupees that a search finds now, members or not.</summary>
    public virtual IEnumerable<AGroupee> InstantChildren() => Search<AGroupee>();

    public virtual void AddChild(AGroupee g)
    {
        // Add returns false for a groupee already present, so a second call does not subscribe
        // again and one change is reported once.
        if (AChildren.Add(g))
            g.OnChanged += InvokeChildChanged;
    }

    public virtual void RemoveChild(AGroupee g)
    {
        if (AChildren.Remove(g))
            g.OnChanged -= InvokeChildChanged;
    }

    public virtual void InvokeChildChanged(AGroupee g)
    {
        // Only changes coming from members are held back here; a direct call to InvokeChanged
        // still reports while disabled.
        if (IsActiveAndEnabled || baseConfig.triggerWhenDisabled)
            InvokeChanged();
    }

    public virtual void InvokeChanged()
    {
        OnChanged?.Invoke(this);
        baseConfig.onChanged.Invoke(this);
    }

    protected override void OnWake() => ResetChildren();

    protected override void OnEnable()
    {
        // Members are collected before the event, so a listener that reads the group's value sees
        // the new set.
        if (baseConfig.rechildOnEnable)
            ResetChildren();
        if (baseConfig.triggerOnEnable)
            InvokeChanged();
    }

    private protected IEnumerable<T> Search<T>()
        where T : AGroupee
    {
        var below = baseConfig.skipChildren ? [] : ChildrenRoot.GetAllInChildren<T>(baseConfig.includeDisabledChild);
        // The listed children count even when the hierarchy is skipped. OfType drops those without
        // a T, and one found both ways is yielded twice, which AddChild absorbs.
        return below.Concat(baseConfig.specificChildren.Select(child => child.Get<T>()).OfType<T>());
    }

    /// <summary>A grouper's settings.</summary>
    [Serializable]
    public class ConfigBase
    {
        public string? tag;
        public bool rechildOnEnable;
        public bool triggerOnEnable = true;
        public bool triggerWhenDisabled;
        public bool includeDisabledChild = true;
        public bool aggregateDisabledChild;
        public GrouperEvent onChanged = new();

        /// <summary>Whether only the specific children count, and the hierarchy is not searched.</summary>
        public bool skipChildren;
        public Transform? childrenRoot;
        public Transform[] specificChildren = [];
    }

    /// <summary>A bound event that carries a grouper.</summary>
    public class GrouperEvent : BoundEvent<AGrouper>;
}
