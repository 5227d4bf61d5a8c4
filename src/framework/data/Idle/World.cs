/*
 * Holds one world's cash and parameters and carries the cash to and from the world's file. WakeUp
 * has to run first: Save asks Universe for leave, and GetSaveData and LoadFromSaveData use Cash,
 * and both are null until then. Load and Save hand this object to SavableUtils together with
 * DataSaver.
 */
using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>One world of an idle game, with its own cash, parameters and file.</summary>
public class World : Asset, IStandardDataObject<Universes>
{
    public string guid = "";

    /// <summary>Worlds that share a name overwrite each other's file.</summary>
    public string saveName = "worldX.dat";
    public WorldParameterPicker? parameterPicker;

    [NonSerialized]
    public Action? OnActivated;

    [NonSerialized]
    public Action? OnDeactivated;

    public Universes Universe { get; private set; } = null!;

    public ParameterPack Parameters { get; private set; } = null!;

    public CurrencyValue Cash { get; private set; } = null!;

    /// <summary>
    /// Built on the first read with the saveName of that moment; a later change of saveName reaches
    /// the MaySave check but not this saver.
    /// </summary>
    public DataSaver<DataObject> DataSaver => field ??= new(saveName);

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    public virtual void WakeUp(Universes u)
    {
        Universe = u;
        Parameters = ParametersBlueprintManager.Instance.worldParams.Create();
        Cash = CurrencyValue.Dispatching(EventNames.CashChanged, EventNames.CashDisplayChanged);
    }

    public virtual void Begin() { }

    public virtual void End() { }

    public void Load() => SavableUtils.Load(DataSaver, this);

    public void Save()
    {
        if (Universe.MaySave(saveName))
            SavableUtils.Save(DataSaver, this);
    }

    public void Activate() => OnActivated?.Invoke();

    public void Deactivate()
    {
        // Runs before the event, so what the listeners change is not in this save.
        Save();
        OnDeactivated?.Invoke();
    }

    public virtual ISaveableData GetSaveData() =>
        new PersistentData { cash = Cash, lastActiveTime = TimeUtils.CurrentTicks };

    public virtual void LoadFromSaveData(ISaveableData? o)
    {
        // Without a PersistentData, Cash keeps the value it has.
        if (SavableUtils.Expect<PersistentData>(this, o) is { } record)
            Cash.Value = record.cash;
    }

    /// <summary>A world's saved record.</summary>
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public double cash;

        /// <summary>The ticks of the save, in UTC.</summary>
        public long lastActiveTime;
    }
}
