namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>Whether tools should list an object; it changes nothing in the game.</summary>
public enum ObjectVisibility
{
    Listed,
    Hidden,
}

/// <summary>A node of a scene or a template: a transform and the components on it.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private Scene? _scene;

    /// <summary>Makes an active root object in the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, Scenes.Active) { }

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        _components.Add(Transform);
        MoveTo(scene);
    }

    public Transform Transform { get; }
    public string Tag { get; set; } = Untagged;
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (Component component in _components)
                component.OnLayerChanged();
        }
    }
    public ObjectVisibility Visibility { get; set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The transform first, then the rest in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>None for a template, whose components never wake.</summary>
    public Scene? Scene => Transform.Root.SceneObject._scene;

    /// <summary>True from the moment its destruction begins; it then stays where it is.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>Makes a root object outside every scene, to build a template on.</summary>
    public static SceneObject CreateDormant(string name) => new(name, scene: null);

    public SceneObject AddChild(string name, Vec3 localPosition = default, Vec3 localEulerAngles = default)
    {
        SceneObject child = CreateDormant(name);
        child.Layer = Layer;
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = localEulerAngles;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component made with an initialiser, so that its fields are set before it wakes.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root of the active scene, from wherever it was, keeping its world pose.</summary>
    public void MoveToActiveScene()
    {
        Transform.SetParent(null);
        MoveTo(Scenes.Active);
    }

    /// <summary>Runs the editing-time hook of every component that has not had it, children before parents.</summary>
    public void Bake()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Bake();
        for (int i = 0; i < _components.Count; i++)
            _components[i].BakeOnce();
    }

    public override void DestroyNow()
    {
        if (IsDying)
            return;
        List<SceneObject> tree = [.. SelfAndDescendants()];
        foreach (SceneObject node in tree)
            node.IsDying = true;
        // The whole tree is disabled, then told, and only then dead, so that hooks can still use their neighbours.
        RefreshActivity();
        List<Component> components = [.. tree.SelectMany(node => node._components)];
        foreach (Component component in components)
            component.Retire();
        // A hook may have put something more into the tree.
        foreach (SceneObject newcomer in SelfAndDescendants())
            newcomer.DestroyNow();
        Transform.Unlink();
        SetScene(null);
        foreach (Component component in components)
            component.MarkDestroyed();
        foreach (SceneObject node in tree)
            node.MarkDestroyed();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void MoveTo(Scene? scene)
    {
        if (IsDying)
            return;
        SetScene(scene);
        RefreshActivity();
    }

    /// <summary>Only roots hold their scene; a child's is its root's.</summary>
    internal void SetScene(Scene? scene)
    {
        if (scene == _scene)
            return;
        _scene?.RootList.Remove(this);
        _scene = scene;
        _scene?.RootList.Add(this);
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        // Flags first: a component that wakes must already see the rest of its tree as active.
        List<Component> affected = Engine.Current.RefreshQueue;
        int first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    private bool ShouldBeActive =>
        ActiveSelf && !IsDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? _scene != null);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (Component component in _components)
        {
            if (!ActiveInHierarchy)
                component.StopAllRoutines();
            if (component is not Dunegale.Platform.Scenes.Transform)
                affected.Add(component);
        }
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SpreadActivity(affected);
    }
}
