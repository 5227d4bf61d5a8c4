namespace Corvane.Idle;

/// <summary>Something that is bought level by level. It spends nothing: the caller takes the price and levels it up.</summary>
public abstract class ALevelable : Asset
{
    public string guid = "";
    public CurrencyCost? levelUpCosts = new();
    public int maxLevel = 1000;

    [NonSerialized]
    public Action? OnLevelChanged;

    public static event Action<ALevelable> OnAnyLevelChanged
    {
        add => Engine.Local<State>().AnyLevelChanged += value;
        remove => Engine.Local<State>().AnyLevelChanged -= value;
    }

    [Stored]
    public int Level
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OnMyLevelChanged();
            OnLevelChanged?.Invoke();
            Engine.Local<State>().AnyLevelChanged?.Invoke(this);
        }
    }

    public virtual bool HasNextLevelUp => Level < maxLevel;

    public virtual double LevelUpCost => GetLevelUpCost();

    public virtual bool IsCostDiamond => levelUpCosts?.type == CurrencyType.Diamond;

    public virtual double GetLevelUpCost() => levelUpCosts?.GetCost(Level + 1) ?? 0;

    /// <summary>The price of so many more levels, or of as many as there are left.</summary>
    public virtual double GetLevelsUpCost(int levelsUp) => levelUpCosts?.GetCost(Level + 1, LevelAfter(levelsUp)) ?? 0;

    public virtual bool IsAffordable(double currency) => currency >= LevelUpCost;

    public void LevelUp() => LevelUp(1);

    public virtual void LevelUp(int incre)
    {
        if (incre >= 1)
            Level = LevelAfter(incre);
    }

    public void EditorSetLevel(int i) => Level = Maths.Clamp(i, 0, maxLevel);

    protected virtual void OnMyLevelChanged() { }

    // Summed as a long, so that "buy all" may ask for int.MaxValue levels.
    private int LevelAfter(int levelsUp) => (int)Math.Min(maxLevel, (long)Level + levelsUp);

    private sealed class State
    {
        public Action<ALevelable>? AnyLevelChanged;
    }
}

/// <summary>A levelable that belongs to a manager and saves its level.</summary>
public abstract class ALevelable<TManager> : ALevelable, IStandardDataObject<TManager>
{
    public TManager Manager { get; private set; } = default!;

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables => [this];

    public virtual void WakeUp(TManager caller) => Manager = caller;

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual ISaveableData GetSaveData()
    {
        var record = CreateNewData();
        WriteSaveData(record);
        return record;
    }

    public virtual void LoadFromSaveData(ISaveableData? o)
    {
        if (SavableUtils.Expect<PersistentData>(this, o) is { } record)
            Level = record.level;
    }

    protected virtual PersistentData CreateNewData() => new();

    protected virtual void WriteSaveData(PersistentData record) => record.level = Level;

    /// <summary>A levelable's saved record.</summary>
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public int level;
    }
}
