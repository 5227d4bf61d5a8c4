namespace Corvane;

/// <summary>The one door to the named pools. Spawning from an unknown pool fails; despawning into one does nothing.</summary>
/// <remarks>A spawn answers with the instance's component of the asked type, which is null when it has none.</remarks>
public static class FactoryObject
{
    public static T Spawn<T>(string poolName, string templateName, Transform? parent = null)
        where T : class => Pools.Get(poolName).Spawn(templateName, parent).Get<T>()!;

    public static T Spawn<T>(string poolName, Template template, Transform? parent = null)
        where T : class => Pools.Get(poolName).Spawn(template, parent).Get<T>()!;

    public static T Spawn<T>(
        string poolName,
        string templateName,
        Vec3 position,
        Quat rotation,
        Transform? parent = null
    )
        where T : class => Pools.Get(poolName).Spawn(templateName, position, rotation, parent).Get<T>()!;

    public static T Spawn<T>(string poolName, Template template, Vec3 position, Quat rotation, Transform? parent = null)
        where T : class => Pools.Get(poolName).Spawn(template, position, rotation, parent).Get<T>()!;

    public static void Despawn(string poolName, Transform obj, Transform? parent = null) =>
        Find(poolName)?.Despawn(obj, parent);

    /// <summary>The delay is in game time, and is called off if the object is deactivated meanwhile.</summary>
    public static void Despawn(string poolName, Transform obj, float delay, Transform? parent = null) =>
        Find(poolName)?.DespawnAfter(obj, delay, parent);

    /// <summary>Puts the object back under the pool itself, whatever the flag says.</summary>
    public static void Despawn(string poolName, Transform? obj, bool originalParent)
    {
        if (obj != null && Find(poolName) is { } pool)
            pool.Despawn(obj, pool.Transform);
    }

    private static SpawnPool? Find(string poolName) => Pools.TryGet(poolName, out var pool) ? pool : null;
}
