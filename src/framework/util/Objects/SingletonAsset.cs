namespace Corvane;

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
