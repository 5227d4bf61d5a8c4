namespace Corvane;

/// <summary>A node in a tree of composed objects.</summary>
public interface IComposable
{
    IComposable? Parent { get; }

    IComposable[] Children { get; }

    void SetParent(IComposable? p);
}

/// <summary>A configuration asset with child assets and a record of its own in the save tree.</summary>
/// <remarks>
/// The app root calls WakeUp and Setup, loads the save, calls AfterSetup and, at the end, saves and calls Teardown.
/// Waking, saving and loading reach the children, so their overrides call the base first.
/// </remarks>
public abstract class ComposedSO : Asset, IComposable, IDataPersistent
{
    private const int IdLength = 8;

    [Stored]
    protected internal ComposedSO[] _children = [];

    /// <summary>The save key: lower-case hexadecimal, unique among siblings, and never changed once shipped.</summary>
    [Stored, Guid(IdLength)]
    protected internal string _id = "";

    private IComposable[]? m_children;

    public string ID => _id;

    public string Key => _id;

    public IComposable? Parent { get; private set; }

    public IComposable[] Children => m_children ??= [.. _children.Concat(GenerateChildren() ?? []).Distinct()];

    /// <summary>False keeps a child out of waking, saving and loading.</summary>
    public virtual bool HasPersistentData => true;

    private IEnumerable<ComposedSO> PersistentChildren => _children.Where(child => child.HasPersistentData);

    public void SetParent(IComposable? p)
    {
        (Parent, m_children) = (p, null);
        foreach (var child in Children.OfType<ComposedSO>())
            child.SetParent(this);
    }

    /// <summary>The place to take the values of a fresh install, which the save then overwrites.</summary>
    public virtual void WakeUp() => PersistentChildren.ForEach(child => child.WakeUp());

    public virtual void Setup() { }

    public virtual void AfterSetup() { }

    public virtual void Teardown() { }

    public virtual void SavePersistentData(PersistentData data) =>
        PersistentChildren.ForEach(child => data.Store(child));

    /// <summary>Not called on an object that has no record yet.</summary>
    public virtual void LoadPersistentData(PersistentData data) =>
        PersistentChildren.ForEach(child => data.Load(child));

    public void GenerateGUID() => _id = GUIDAttribute.Generate()[..IdLength];

    /// <summary>Further children, which are listed but neither woken nor saved.</summary>
    protected virtual IEnumerable<IComposable>? GenerateChildren() => null;
}
