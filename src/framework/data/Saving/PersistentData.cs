namespace Corvane;

/// <summary>A record of the save tree, holding plain values and further records.</summary>
[Serializable]
public sealed class PersistentData : AbstractPersistentData<string, object?>
{
    /// <summary>
    /// Saves into the target's own record, which keeps its other keys, or with root into this record. Whatever else
    /// stands under the key was unreadable at the load, and gives way to a new record.
    /// </summary>
    public void Store(IDataPersistent target, bool root = false) =>
        target.SavePersistentData(root ? this : RecordUnder(target.Key));

    /// <summary>Loads the target from its own record if it has one, or with root from this record.</summary>
    public void Load(IDataPersistent target, bool root = false)
    {
        if (root)
            target.LoadPersistentData(this);
        else
            Load(target.Key, target);
    }

    /// <summary>Saves into a fresh record, which replaces whatever the key held.</summary>
    public void Store(string key, IDataPersistent target) => Set(key, Of(target));

    public void Load(string key, IDataPersistent target)
    {
        if (Get<PersistentData?>(key) is { } record)
            target.LoadPersistentData(record);
    }

    /// <summary>An empty value counts as absent, so that a record stored as null is replaced and not handed out.</summary>
    public T GetOrCreate<T>(string key)
        where T : new()
    {
        if (!TryGet<T>(key, out var value) || value is null)
            Set(key, value = new T());
        return value;
    }

    /// <summary>Removes every plain value and keeps the tree of records.</summary>
    public void ClearMaintainChildren()
    {
        foreach (var (key, value) in this.ToList())
        {
            if (value is PersistentData child)
                child.ClearMaintainChildren();
            else
                Remove(key);
        }
    }

    private PersistentData RecordUnder(string key)
    {
        if (TryGetValue(key, out var value) && value is PersistentData record)
            return record;
        var created = new PersistentData();
        Set(key, created);
        return created;
    }

    internal static PersistentData Of(IDataPersistent target)
    {
        var record = new PersistentData();
        target.SavePersistentData(record);
        return record;
    }
}
