namespace Corvane;

/// <summary>Reuses the instances of templates, with one pool for each, made on its first spawn and kept across scenes.</summary>
public static class Pooling
{
    private const string HostName = "CV_Pools";

    /// <summary>The inactive object that holds the pools; null until the first is made.</summary>
    public static Transform? PoolsParent
    {
        get => Engine.Local<State>().Parent;
        set => Engine.Local<State>().Parent = value;
    }

    public static List<Pool> Pools => Engine.Local<State>().Pools;

    public static T? Spawn<T>(T? template, Transform? parent = null)
        where T : EngineObject
    {
        if (GetOrCreatePool(template, isTemplate: true) is { } pool)
            return pool.UnpoolInstance<T>(parent) ?? pool.CreateInstance<T>(parent);
        Log.Error($"Cannot find or create pool for {template}");
        return null;
    }

    /// <summary>Parks an instance in its pool; false when it came from none.</summary>
    public static bool Despawn<T>(T instance)
        where T : EngineObject
    {
        if (GetOrCreatePool(instance, isTemplate: false) is not { } pool)
            return false;
        if (pool.Template == instance)
        {
            Log.Error($"Cannot despawn prefab {instance}");
            return false;
        }
        pool.PoolInstance(instance);
        return true;
    }

    public static void DespawnOrDestroy<T>(T instance)
        where T : EngineObject
    {
        if (!Despawn(instance))
            ObjectUtils.Whole(instance).Destroy();
    }

    /// <summary>Destroys a template's parked instances and, if asked, those in use; true when there were any.</summary>
    public static bool ClearPool<T>(T template, bool includeInstanceds = false)
        where T : EngineObject => GetOrCreatePool(template, isTemplate: true)?.Clear(includeInstanceds) ?? false;

    /// <summary>The pool of a template, made if need be, or the pool that an instance came from.</summary>
    public static Pool? GetOrCreatePool<T>(T? o, bool isTemplate)
        where T : EngineObject
    {
        if (o == null)
            return null;
        foreach (var pool in Pools)
        {
            if (pool != null && (isTemplate ? pool.Template == o : pool.IsInstance(o)))
                return pool;
        }
        return isTemplate ? CreatePool(o) : null;
    }

    public static Pool CreatePool<T>(T template)
        where T : EngineObject
    {
        if (PoolsParent == null)
        {
            PoolsParent = HiddenHosts.Get<PoolDebugger>(HostName, HostName).Transform;
            PoolsParent.SceneObject.SetActive(false);
        }
        Pools.Add(PoolsParent.SceneObject.AddChild("CV_Pool_" + template).Add(new Pool { Template = template }));
        return Pools[^1];
    }

    private sealed class State
    {
        public readonly List<Pool> Pools = [];
        public Transform? Parent;
    }
}

/// <summary>Marks the object that holds the pools.</summary>
public sealed class PoolDebugger : Component;
