namespace Dunegale.Game;

/// <summary>One piece of the lucky wheel.</summary>
public sealed class SpinPieceSO : RewardBundleSO
{
    [Stored]
    internal float _ratio;

    [Stored]
    internal float _value;

    [Stored]
    internal List<RewardSO> rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => rewards;

    /// <summary>Its chance of winning; the pieces of a wheel add up to 1.</summary>
    public float Ratio => _ratio;

    /// <summary>The amount printed on it.</summary>
    public float Value => _value;
}

/// <summary>The wheel's pieces and its free spin, which comes back once a day and never piles up.</summary>
public sealed class LuckySpinManagerCSO : ComposedSO
{
    private const string LastSpinKey = "LastSpin";
    private const string SpinChanceKey = "SpinChance";
    private const int DailySpins = 1;

    [Stored]
    internal List<SpinPieceSO> _spinPieceSO = [];

    private DateTime _lastSpinTime;

    public IReadOnlyList<SpinPieceSO> SpinPieceSO => _spinPieceSO;
    public int TotalSpin { get; private set; }
    public bool CanSpin => TotalSpin > 0;
    public bool IsFreeSpin => RewardDay.HasPassedSince(_lastSpinTime);

    public void UpdateSpinQuantity()
    {
        if (!CanSpin)
            return;
        TotalSpin--;
        _lastSpinTime = Clock.UtcNow;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _lastSpinTime = DateTime.MinValue;
        TotalSpin = DailySpins;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(LastSpinKey, _lastSpinTime.Ticks);
        data.Set(SpinChanceKey, TotalSpin);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _lastSpinTime = data.GetStamp(LastSpinKey);
        TotalSpin = data.Get(SpinChanceKey, DailySpins);
        if (!IsFreeSpin)
            return;
        TotalSpin = DailySpins;
        _lastSpinTime = Clock.UtcNow;
    }
}
