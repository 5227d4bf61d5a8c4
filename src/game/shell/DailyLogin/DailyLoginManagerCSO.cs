/*
 * Tracks how far the player has come along a list of daily rewards. A claim is open once RewardDay
 * says that a day has passed since the last one; claiming stamps the time, pays the current
 * reward, moves on one day and tells the listeners. The time, the day and both flags are saved,
 * and CheckResetDaily clears the claimed flag when the next claim falls due.
 */
namespace Dunegale.Game;

/// <summary>One day of the login track.</summary>
public sealed class DailyRewardSO : RewardBundleSO
{
    [Stored]
    internal Sprite _claimedIcon = null!;

    [Stored]
    internal List<RewardSO> rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => rewards;

    public Sprite ClaimedIcon => _claimedIcon;
}

/// <summary>The login track: one claim every 24 hours, with no penalty for days missed.</summary>
public sealed class DailyLoginManagerCSO : ComposedSO
{
    private const string LastLoginKey = "LastLogin";
    private const string CurrentDayKey = "CurrentDay";
    private const string TodayClaimedKey = "IsTodayClaimed";
    private const string LastDayClaimedKey = "IsLastDayClaimed";

    [Stored]
    internal List<DailyRewardSO> _dailyLoginSO = [];

    /// <summary>
    /// In UTC; DateTime.MinValue until the first claim.
    /// </summary>
    private DateTime _lastLoginTime;

    public event Action? OnRewardClaimed;

    public IReadOnlyList<DailyRewardSO> DailyLoginSO => _dailyLoginSO;
    public int CurrentDay { get; private set; }
    public bool IsTodayClaimed { get; private set; }
    public bool IsLastDayClaimed { get; private set; }
    /// <summary>
    /// CurrentDay counts from zero, so the list must have at least one entry.
    /// </summary>
    public DailyRewardSO CurrentReward => _dailyLoginSO[CurrentDay];

    /// <summary>A day since the last claim; it comes round again after the last day, though no card is left to claim.</summary>
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastLoginTime);

    public void ClaimCurrentDaily()
    {
        if (!IsFreeDaily)
            return;
        int lastDay = _dailyLoginSO.Count - 1;
        _lastLoginTime = Clock.UtcNow;
        // Once true it stays true. With seven rewards lastDay is 6, and the claim made on day 6
        // sets it.
        IsLastDayClaimed |= CurrentDay == lastDay;
        IsTodayClaimed = true;
        // Has to come before CurrentDay moves, because CurrentReward reads it.
        CurrentReward.ClaimReward();
        // Stops at the last index, so 5 becomes 6 and 6 stays 6; IsLastDayClaimed alone tells a
        // finished track from one waiting on its last day.
        CurrentDay = Math.Min(CurrentDay + 1, lastDay);
        OnRewardClaimed?.Invoke();
    }

    public void CheckResetDaily()
    {
        // Only ever clears the flag; setting it is left to a claim.
        if (IsFreeDaily)
            IsTodayClaimed = false;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _lastLoginTime = DateTime.MinValue;
        CurrentDay = 0;
        IsTodayClaimed = IsLastDayClaimed = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(LastLoginKey, _lastLoginTime.Ticks);
        data.Set(CurrentDayKey, CurrentDay);
        data.Set(TodayClaimedKey, IsTodayClaimed);
        data.Set(LastDayClaimedKey, IsLastDayClaimed);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _lastLoginTime = data.GetStamp(LastLoginKey);
        CurrentDay = data.Get(CurrentDayKey, 0);
        IsTodayClaimed = data.Get(TodayClaimedKey, false);
        IsLastDayClaimed = data.Get(LastDayClaimedKey, false);
        // The stored flag may date from an earlier day, so it is checked against the loaded time,
        // which must be read first.
        CheckResetDaily();
    }
}
