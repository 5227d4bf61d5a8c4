namespace Corvane;

/// <summary>A save tree that can be written out.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent target);

    void Load(IDataPersistent data);

    bool HasData(string key);

    void RemoveData(string key);

    PersistentData? GetData(string key);

    void Clear();

    void Save();
}

/// <summary>The save tree together with its file.</summary>
public sealed class PersistentDataStorage(string path, ISerializer serializer)
    : DataStorage<PersistentData>(path, serializer),
        IPersistentDataStorage
{
    public void Store(IDataPersistent target) => Data.Store(target, root: true);

    public void Load(IDataPersistent data) => Data.Load(data, root: true);

    /// <summary>
    /// Runs a load from the tree in which a value that can't be read takes its default; if any did, the file is kept
    /// aside before the next save replaces it.
    /// </summary>
    public void LoadTolerantly(Action<PersistentData> load)
    {
        if (SaveLoading.Tolerating(() => load(Data)).Count > 0)
            KeepFileAside();
    }

    /// <summary>Rehearses a save with a record that holds every kind of value a save tree can.</summary>
    public void Rehearse()
    {
        var sample = new PersistentData();
        foreach (
            var (key, value) in (ReadOnlySpan<(string, object?)>)
                [
                    ("text", ""),
                    ("flag", true),
                    ("whole", 1),
                    ("long", 1L),
                    ("real", 1.0),
                    ("kind", DayOfWeek.Monday),
                    ("moment", DateTime.UnixEpoch),
                    ("none", null),
                ]
        )
            sample.Set(key, value);
        sample.Set("record", new PersistentData());
        sample.Set("list", new List<PersistentData> { new() });
        Rehearse(sample);
    }

    public void Set(string key, object? value) => Data.Set(key, value);

    public T Get<T>(string key, T defaultValue = default!) => Data.Get(key, defaultValue);

    public bool HasData(string key) => Data.ContainsKey(key);

    public void RemoveData(string key) => Data.Remove(key);

    public PersistentData? GetData(string key) => Data.Get<PersistentData?>(key);

    /// <summary>Empties the tree; the file stays as it is until the next save.</summary>
    public override void Clear() => Data.Clear();
}
