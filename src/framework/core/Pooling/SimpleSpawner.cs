namespace Corvane;

/// <summary>Keeps as many instances of one template as it is told to.</summary>
public class SimpleSpawner : Component
{
    public Transform? customSpawnRoot;

    [Stored]
    internal EngineObject? template;

    [Stored]
    public ConfigBase Config { get; internal set; } = new();

    [Stored]
    public ConfigEvents Events { get; internal set; } = new();

    /// <summary>The instances it owns, oldest first.</summary>
    public List<EngineObject?> Spawneds { get; } = [];

    public virtual EngineObject? Template => template;

    public Transform SpawnRoot => customSpawnRoot != null ? customSpawnRoot : Transform;

    public void SetTemplate(EngineObject? o) => template = o;

    /// <summary>Spawns, or despawns from the newest, until it owns that many.</summary>
    public void Spawn(int count)
    {
        if (Config.despawnBeforeSpawn)
            DoDespawnAll();
        if (Template == null)
            return;

        count = Math.Max(count, 0);
        while (Spawneds.Count < count)
            Spawneds.Add(DoSpawn(Template));
        while (Spawneds.Count > count)
        {
            DoDespawn(Spawneds[^1]);
            Spawneds.RemoveAt(Spawneds.Count - 1);
        }
    }

    /// <summary>Spawns one more instance for each element that is taken.</summary>
    public IEnumerable<EngineObject?> SpawnMore(int count)
    {
        if (Template is not { } template || template == null || count < 0)
            yield break;
        for (var i = 0; i < count; i++)
        {
            var instance = DoSpawn(template);
            Spawneds.Add(instance);
            yield return instance;
        }
    }

    public void Despawn(EngineObject? inst)
    {
        Spawneds.Remove(inst);
        DoDespawn(inst);
    }

    public EngineObject? DoSpawn(EngineObject? pre)
    {
        if (pre == null)
            return null;
        var instance = (Config.usePooling ? Pooling.Spawn(pre, SpawnRoot) : null) ?? pre.Instantiate(SpawnRoot);
        if (Config.spawnResetTransform)
            ObjectUtils.GetSceneObject(instance)?.Transform.ResetToIdentity(Config.spawnResetScale);
        Events.onSpawned.Invoke(instance);
        return instance;
    }

    public void DoDespawn(EngineObject? instance)
    {
        if (instance == null)
            return;
        if (!Config.usePooling || !Pooling.Despawn(instance))
            ObjectUtils.Whole(instance).Destroy();
        Events.onDespawned.Invoke(instance);
    }

    public void DoDespawnAll()
    {
        for (var i = 0; i < Spawneds.Count; i++)
            DoDespawn(Spawneds[i]);
        Spawneds.Clear();
    }

    protected override void OnWake()
    {
        if (Config.clearRootOnAwake)
            SpawnRoot.ClearChildren();
    }

    protected override void OnDisable()
    {
        if (!Config.despawnOnDisable)
            return;
        if (SpawnRoot == Transform)
            Log.Error("Ostrel does not allow you to do this. Add a sub spawn root will work.", this);
        DoDespawnAll();
    }

    /// <summary>The spawner's settings.</summary>
    [Serializable]
    public class ConfigBase
    {
        public bool clearRootOnAwake;
        public bool usePooling = true;
        public bool despawnBeforeSpawn;
        public bool despawnOnDisable;
        public bool spawnResetTransform = true;
        public bool spawnResetScale = true;
    }

    /// <summary>The spawner's events, which carry the instance.</summary>
    [Serializable]
    public class ConfigEvents
    {
        public ObjectEvent onSpawned = new();
        public ObjectEvent onDespawned = new();
    }
}
