namespace Corvane;

/// <summary>An object with a record of its own in the save tree.</summary>
public interface IDataPersistent
{
    /// <summary>The key of this object's record in its parent's record.</summary>
    string Key { get; }

    void SavePersistentData(PersistentData data);

    void LoadPersistentData(PersistentData data);
}
