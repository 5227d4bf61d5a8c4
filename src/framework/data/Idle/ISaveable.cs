namespace Corvane.Idle;

/// <summary>Marks a saved record.</summary>
public interface ISaveableData;

/// <summary>Something with a record in an idle game's file.</summary>
public interface ISaveable
{
    string SaveKey { get; }

    /// <summary>All whose records go into the same file, this one included.</summary>
    IEnumerable<ISaveable> AllSavables { get; }

    ISaveableData? GetSaveData();

    void LoadFromSaveData(ISaveableData? o);
}

/// <summary>The life of an idle game's objects: woken by their owner, loaded, begun, and at last ended.</summary>
public interface IStandardLifecycle<T>
{
    void WakeUp(T caller);

    void Begin();

    void End();
}

/// <summary>An object of an idle game that has both a life and a record.</summary>
public interface IStandardDataObject<T> : IStandardLifecycle<T>, ISaveable;

/// <summary>Moves the records of a family of objects to and from their file.</summary>
public static class SavableUtils
{
    public static void Load(DataSaver<DataObject> dataSaver, ISaveable isavable)
    {
        // The file may name only the kinds of record that these objects hand out themselves.
        Collect(isavable);
        if (dataSaver.LoadData() is not { } bag)
            return;
        foreach (var savable in isavable.AllSavables)
            savable.LoadFromSaveData(bag.GetObject<ISaveableData?>(savable.SaveKey));
    }

    public static void Save(DataSaver<DataObject> dataSaver, ISaveable isavable) =>
        dataSaver.SaveData(Collect(isavable));

    /// <summary>The record as the owner's own kind; null, with an error, for any other.</summary>
    internal static T? Expect<T>(ISaveable owner, ISaveableData? o)
        where T : class
    {
        if (o is not T)
            Log.Error($"Loading {owner} mismatch data type: data {o} >< type {typeof(T)}");
        return o as T;
    }

    private static DataObject Collect(ISaveable isavable)
    {
        var bag = new DataObject();
        foreach (var savable in isavable.AllSavables)
        {
            if (savable.GetSaveData() is not { } record)
                continue;
            SavedTypes.Register(record.GetType());
            bag.SetObject(savable.SaveKey, record);
        }
        return bag;
    }
}
