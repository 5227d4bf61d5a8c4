namespace Corvane;

/// <summary>The base of a plain object of which a run has one, made on first use by whichever thread asks.</summary>
public class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly Lock _lock = new();

    private bool _created;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                var instance = Engine.Local<T>();
                if (!instance._created)
                {
                    instance._created = true;
                    instance.OnCreated();
                }
                return instance;
            }
        }
    }

    protected virtual void OnCreated() { }
}

/// <summary>The base of an asset of which a run has one: that registered under the type's name, or else a new one.</summary>
public abstract class SingletonAsset<T> : Asset
    where T : SingletonAsset<T>, new()
{
    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            ref var cached = ref Engine.Local<Cache>().Asset;
            if (cached == null)
                cached = Assets.Load<T>(ResourcePath);
            if (cached == null)
                (cached = new() { Name = FileName }).OnCreate();
            return cached;
        }
    }

    /// <summary>Runs only on an instance that had to be made.</summary>
    protected virtual void OnCreate() { }

    private sealed class Cache
    {
        public T? Asset;
    }
}

/// <summary>Makes assets. They live in memory only, so the names and folders play no part and none is found again.</summary>
public static class AssetObjectCreator
{
    public static T Create<T>(string name, string mapFolder = "", string desFolder = "")
        where T : Asset, new() => new();

    public static T? Get<T>(string name, string mapFolder = "", string desFolder = "")
        where T : Asset => null;
}
