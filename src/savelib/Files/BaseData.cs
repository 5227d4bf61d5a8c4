namespace Dunegale.SaveLib;

/// <summary>Data that can write itself to its file.</summary>
public interface ISaveable
{
    /// <summary>Whether it reached the disk.</summary>
    bool Save();
}

/// <summary>The base of a class whose one instance is kept, field by field, in an encrypted file of its own.</summary>
public abstract class BaseData<T> : ISaveable
    where T : BaseData<T>, new()
{
    /// <summary>When anything was last saved before this instance's first save.</summary>
    [NonSerialized]
    public DateTime? lastUpdateInPreviousSession;

    /// <summary>Loaded on first use; the defaults when that fails.</summary>
    public static T Cache => cache ??= Load() ?? LocalData.NewT<T>();

    /// <summary>Whether each save is written to the log.</summary>
    public virtual bool EnableLog => false;

    private static T? cache
    {
        get => Engine.Local<State>().Instance;
        set => Engine.Local<State>().Instance = value;
    }

    /// <summary>A failure is logged and leaves the cached instance, which may be none, as it was.</summary>
    public static T? Load()
    {
        Log.Guard(() => cache = LocalData.Load(cache));
        return cache;
    }

    /// <summary>Goes back to the defaults, and saves them.</summary>
    public static T Delete()
    {
        T defaults = cache = LocalData.NewT<T>();
        LocalData.Save(defaults);
        return defaults;
    }

    /// <summary>Also makes this the cached instance.</summary>
    public virtual bool Save()
    {
        string sequence = DataChecker.SEQUENCE_FILE_PATH;
        lastUpdateInPreviousSession ??= File.Exists(sequence) ? File.GetLastWriteTimeUtc(sequence) : DateTime.MinValue;
        cache = (T)this;
        return LocalData.Save(cache, EnableLog);
    }

    private sealed class State
    {
        public T? Instance;
    }
}
