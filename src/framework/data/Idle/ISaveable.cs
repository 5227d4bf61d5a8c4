namespace Corvane.Idle;

/// <summary>Marks a saved record.</summary>
public interface ISaveableData;

/// <summary>Something with a record in an idle game's file.</summary>
public interface ISaveable
{
    string SaveKey { get; }

    /// <summary>All whose records go into the same file, this one included.</summary>
    IEnumerable<ISaveable> AllSavables { get; }

    /// <summary>Whoever has no record at first, but one later, must put its type into <see cref="SavedTypes"/> to get it back.</summary>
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
