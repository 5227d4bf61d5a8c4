namespace Corvane.Idle;

/// <summary>An example of a manager: it saves nothing itself, and brings its generators' records along.</summary>
public class DemoGeneratorManager : Asset, IStandardDataObject<World>
{
    public string guid = "";
    public DemoGenerator[] generators = [];

    public World World { get; private set; } = null!;

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this, .. generators];

    public virtual void WakeUp(World caller) => World = caller;

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual ISaveableData? GetSaveData() => null;

    public virtual void LoadFromSaveData(ISaveableData? o) { }
}
