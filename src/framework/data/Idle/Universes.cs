using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>The root of an idle game: its worlds, which of them is current, and the diamonds they share.</summary>
public class Universes : Asset, IStandardDataObject<Universes>
{
    public string saveName = "universe.dat";
    public List<World> worlds = [];

    private bool _isHalfLoaded;

    /// <summary>Raised with the world that became current, or with null.</summary>
    public static event Action<World?> OnWorldChanged
    {
        add => Shared.WorldChanged += value;
        remove => Shared.WorldChanged -= value;
    }

    /// <summary>The universe that woke up last, until it ends.</summary>
    public static Universes? Active => Shared.Active;

    public bool HasInit { get; private set; }

    public CurrencyValue Diamond { get; private set; } = null!;

    public World? CurrentWorld { get; private set; }

    public DataSaver<DataObject> DataSaver => field ??= new(saveName);

    public virtual string SaveKey => "universe";

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    private static State Shared => Engine.Local<State>();

    public void Initialize()
    {
        if (HasInit)
            return;
        ParameterPackLookupHelper.BeginGroupLog();
        WakeUp(this);
        ParameterPackLookupHelper.EndGroupLog();
        Load();
        Begin();
        HasInit = true;
    }

    /// <summary>Saves the current world, but not the universe's own file: call <see cref="Save"/> first for that.</summary>
    public void Terminate()
    {
        HasInit = false;
        End();
    }

    public virtual void WakeUp(Universes caller)
    {
        Shared.Active = this;
        Diamond = CurrencyValue.Dispatching(EventNames.DiamondChanged, EventNames.DiamondDisplayChanged);
        worlds.ForEach(world => world.WakeUp(this));
    }

    public virtual void Begin()
    {
        worlds.ForEach(world => world.Begin());
        if (CurrentWorld != null)
            Announce(CurrentWorld);
    }

    public virtual void End()
    {
        SwitchWorld(null);
        worlds.ForEach(world => world.End());
        if (Active == this)
            Shared.Active = null;
    }

    /// <summary>A broken file throws. Nothing is saved after that, or the files not yet read would be emptied.</summary>
    public void Load()
    {
        _isHalfLoaded = true;
        SavableUtils.Load(DataSaver, this);
        worlds.ForEach(world => world.Load());
        _isHalfLoaded = false;
    }

    public void Save(bool allWorld = false)
    {
        if (!MaySave(saveName))
            return;
        SavableUtils.Save(DataSaver, this);
        foreach (var world in worlds)
        {
            if (allWorld || world == CurrentWorld)
                world.Save();
        }
    }

    public void SwitchWorld(World? w)
    {
        if (CurrentWorld != null)
            CurrentWorld.Deactivate();
        CurrentWorld = w;
        Announce(w);
    }

    public virtual ISaveableData GetSaveData() =>
        new PersistentData { diamond = Diamond, worldIndex = worlds.IndexOf(CurrentWorld!) };

    public virtual void LoadFromSaveData(ISaveableData? o)
    {
        if (SavableUtils.Expect<PersistentData>(this, o) is not { } record)
            return;
        Diamond.Value = record.diamond;
        if (worlds.Count > 0)
            CurrentWorld = worlds.GetClamped(record.worldIndex);
    }

    internal bool MaySave(string file)
    {
        if (_isHalfLoaded)
            Log.Error($"{file} is not saved, because the universe failed to load.", this);
        return !_isHalfLoaded;
    }

    private static void Announce(World? world)
    {
        if (world != null)
            world.Activate();
        Shared.WorldChanged?.Invoke(world);
    }

    /// <summary>A universe's saved record.</summary>
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public double diamond;

        /// <summary>-1 without a current world, which loads as the first.</summary>
        public int worldIndex;
    }

    private sealed class State
    {
        public Universes? Active;
        public Action<World?>? WorldChanged;
    }
}
