namespace Corvane.Idle;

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
