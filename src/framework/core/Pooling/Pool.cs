namespace Corvane;

/// <summary>A component that wants to hear of its life in a pool. It must be the very template that is spawned.</summary>
public interface IPoolee
{
    void OnPoolInstantiated();

    void OnPooled();

    /// <summary>Not called on a new instance.</summary>
    void OnUnpooled();
}

/// <summary>The instances of one template, parked or in use.</summary>
public sealed class Pool : Component
{
    private readonly List<EngineObject> pooleds = [];
    private readonly HashSet<EngineObject> instances = [];

    public EngineObject? Template { get; set; }

    public int PooledCount => pooleds.Count;

    public int InstancedCount => instances.Count;

    public bool IsInstance<T>(T obj)
        where T : EngineObject => instances.Contains(obj);

    public T? CreateInstance<T>(Transform? parent)
        where T : EngineObject
    {
        if (Template is not T template)
            return null;
        var instance = template.Instantiate(parent);
        instances.Add(instance);
        (instance as IPoolee)?.OnPoolInstantiated();
        return instance;
    }

    /// <summary>Takes out the instance that was parked last; null when none is parked.</summary>
    public T? UnpoolInstance<T>(Transform? parent)
        where T : EngineObject
    {
        pooleds.RemoveAll(static parked => parked.IsDestroyed);
        if (pooleds.FindLast(static parked => parked is T) is not T instance)
            return null;

        pooleds.Remove(instance);
        if (ObjectUtils.GetSceneObject(instance) is { } go)
        {
            MoveUnder(go, parent);
            go.SetActive(true);
        }
        (instance as IPoolee)?.OnUnpooled();
        return instance;
    }

    /// <summary>Parks an instance, unless it is parked already.</summary>
    public void PoolInstance<T>(T o)
        where T : EngineObject
    {
        if (pooleds.Contains(o))
            return;
        if (ObjectUtils.GetSceneObject(o) is { } go)
        {
            go.SetActive(false);
            go.Transform.SetParent(Transform);
        }
        pooleds.Add(o);
        (o as IPoolee)?.OnPooled();
    }

    public bool Clear(bool includeInstanceds = false)
    {
        var doomed = (includeInstanceds ? instances.Union(pooleds) : pooleds)
            .Where(instance => instance != null)
            .ToList();
        doomed.ForEach(instance => ObjectUtils.Whole(instance).DestroyNow());
        pooleds.Clear();
        instances.RemoveWhere(instance => instance.IsDestroyed);
        return doomed.Count > 0;
    }

    // Merely leaving the pool would make it a root among the objects that outlive the scene.
    private static void MoveUnder(SceneObject go, Transform? parent)
    {
        if (parent == null)
            go.MoveToActiveScene();
        else
            go.Transform.SetParent(parent);
    }
}
