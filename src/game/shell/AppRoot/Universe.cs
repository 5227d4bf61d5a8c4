/*
 * Owns the managers' life cycle and their shared save file. Setup finds the managers, wakes them
 * with defaults, loads the saved values over those and only then announces that it is ready.
 * SaveAllData gathers every manager's state into the storage's data and writes it out, while
 * Teardown saves once more before it takes the managers down. The order of the SOs list decides
 * the order in which managers are woken, loaded, saved and torn down.
 */
namespace Dunegale.Game;

/// <summary>The root of everything saved: lists the managers, brings them up in order and writes them to one file.</summary>
public sealed class Universe : Asset
{
    [Stored]
    internal string saveName = "";

    [Stored]
    internal List<Asset> SOs = [];

    public event Action<Universe>? OnSetupCompleted;

    public string Key => "Universe";
    public bool IsSetup { get; private set; }
    public bool PopulatedProperties { get; private set; }
    public IReadOnlyList<ComposedSO> CSOs { get; private set; } = [];
    public GameConfigSO GameConfig { get; private set; } = null!;
    public GameTypeManagerCSO GameTypeManager { get; private set; } = null!;
    public UserConfigManagerCSO UserConfigManager { get; private set; } = null!;
    public SkinManagerCSO SkinManager { get; private set; } = null!;
    public DailyLoginManagerCSO DailyLoginManager { get; private set; } = null!;
    public TimeRewardManagerCSO TimeRewardManager { get; private set; } = null!;
    public LuckySpinManagerCSO LuckySpinManager { get; private set; } = null!;
    public BoosterManangerCSO BoosterMananger { get; private set; } = null!;
    public TutorialManagerCSO TutorialMananger { get; private set; } = null!;
    public CurrencyManagerCSO CurrencyManager { get; private set; } = null!;

    /// <summary>The save file, read once on first use.</summary>
    public PersistentDataStorage DataStorage => field ??= OpenStorage();

    public void Setup()
    {
        PopulateProperties();
        // Each manager is woken and set up before the next one wakes, so its Setup sees neither
        // loaded values nor the later managers awake.
        foreach (var composed in CSOs)
        {
            composed.WakeUp();
            composed.Setup();
        }
        // Loading has to follow the loop above, because WakeUp would overwrite loaded values with
        // defaults.
        DataStorage.LoadTolerantly(LoadPersistentData);
        DataStorage.Rehearse();
        // Set before the event, so that a listener can already save; an exception earlier in this
        // method leaves it unset, and SaveAllData then does nothing.
        IsSetup = true;
        OnSetupCompleted?.Invoke(this);
        foreach (var composed in CSOs)
            composed.AfterSetup();
    }

    public void Teardown()
    {
        // Saves first, while the managers still hold their state.
        SaveAllData();
        foreach (var composed in CSOs)
            composed.Teardown();
        // Makes the next Setup build the list and the lookups again.
        PopulatedProperties = false;
    }

    public void PopulateProperties()
    {
        if (PopulatedProperties)
            return;
        // Keeps the order of SOs and passes over assets that are not ComposedSO.
        CSOs = [.. SOs.OfType<ComposedSO>()];
        GameConfig = Find<GameConfigSO>();
        GameTypeManager = Find<GameTypeManagerCSO>();
        UserConfigManager = Find<UserConfigManagerCSO>();
        SkinManager = Find<SkinManagerCSO>();
        DailyLoginManager = Find<DailyLoginManagerCSO>();
        TimeRewardManager = Find<TimeRewardManagerCSO>();
        LuckySpinManager = Find<LuckySpinManagerCSO>();
        BoosterMananger = Find<BoosterManangerCSO>();
        TutorialMananger = Find<TutorialManagerCSO>();
        CurrencyManager = Find<CurrencyManagerCSO>();
        // Set last, so that a lookup that throws leaves it false and the next call starts over.
        PopulatedProperties = true;
    }

    public void LoadPersistentData(PersistentData data)
    {
        foreach (var composed in CSOs)
            data.Load(composed);
    }

    public void SavePersistentData(PersistentData data)
    {
        foreach (var composed in CSOs)
            data.Store(composed);
    }

    public void Save() => DataStorage.Save();

    public void SaveAllData()
    {
        // A set-up that failed half-way must not replace the player's progress with defaults.
        if (!IsSetup)
            return;
        // Refreshes the data in memory first; Save alone would write whatever was gathered the
        // last time.
        SavePersistentData(DataStorage.Data);
        Save();
    }

    /// <summary>
    /// The first asset of the type wins, and a missing one stops the set-up with a message such as
    /// "Universe lists no SkinManagerCSO."
    /// </summary>
    private T Find<T>()
        where T : Asset =>
        SOs.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{Key} lists no {typeof(T).Name}.");

    private PersistentDataStorage OpenStorage()
    {
        string path = Path.Combine(App.DataFolder, saveName);
        var storage = new PersistentDataStorage(path, new BinarySerializer());
        Log.Info(path);
        Log.Info($"{storage.Data}");
        return storage;
    }
}
