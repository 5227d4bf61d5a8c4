using System.Diagnostics.CodeAnalysis;

namespace Dunegale.Platform.Pools;

using Dunegale.Platform.Hosting;

/// <summary>The spawn pools that are in the scenes now, by name.</summary>
public static class Pools
{
    private static List<SpawnPool> All => Engine.Local<Registry>().Pools;

    /// <summary>Of two pools with one name, as there are while one scene replaces another, the newer is found.</summary>
    public static bool TryGet(string name, [NotNullWhen(true)] out SpawnPool? pool)
    {
        List<SpawnPool> all = All;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            pool = all[i];
            if (pool.PoolName == name)
                return true;
        }
        pool = null;
        return false;
    }

    /// <exception cref="KeyNotFoundException">No pool has that name.</exception>
    public static SpawnPool Get(string name) =>
        TryGet(name, out SpawnPool? pool) ? pool : throw new KeyNotFoundException($"There is no pool named '{name}'.");

    internal static void Register(SpawnPool pool) => All.Add(pool);

    internal static void Unregister(SpawnPool pool) => All.Remove(pool);

    private sealed class Registry
    {
        public List<SpawnPool> Pools { get; } = [];
    }
}
