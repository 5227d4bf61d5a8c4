/*
 * Holds the reward steps and the day's progress through them: play time, current step and whether
 * the last one is claimed. UpdateCurrentTime, run as a routine, adds a second at a time; once the
 * current step's time is reached, ClaimCurrentReward pays it out and moves on. ResetDaily starts
 * the progress over when a new reward day has come, and the persistence methods save and restore
 * it together with the time of that reset.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>One step of the play-time rewards.</summary>
public sealed class TimeRewardSO : RewardBundleSO
{
    [Stored]
    internal int _requireTime;

    [Stored]
    internal List<RewardSO> _rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => _rewards;

    /// <summary>The seconds of play that unlock it.</summary>
    public int RequireTime => _requireTime;
    /// <summary>
    /// 300 seconds give 5:00; the seconds are fixed text, so the label suits times of whole
    /// minutes.
    /// </summary>
    public override string Name => $"{_requireTime / 60}:00";
}

/// <summary>Counts the day's play time and hands out its rewards, strictly in order.</summary>
public sealed class TimeRewardManagerCSO : ComposedSO
{
    /// <summary>
    /// The keys identify the saved values; after a rename, progress stored under the old key is no
    /// longer found.
    /// </summary>
    private const string PlayTimeKey = "PlayTime";
    private const string CurrentRewardKey = "CurrentReward";
    private const string LastRewardClaimedKey = "IsLastRewardClaimed";
    private const string LastClaimKey = "LastClaim";

    [Stored]
    internal List<TimeRewardSO> _timeRewards = [];

    /// <summary>
    /// Holds the moment of the last daily reset, in UTC; a claim doesn't change it.
    /// </summary>
    private DateTime _lastClaimTime;

    public event Action? OnRewardClaimed;

    public IReadOnlyList<TimeRewardSO> DailyLoginSO => _timeRewards;
    public int PlayTime { get; private set; }
    public int CurrentReward { get; private set; }
    public bool IsLastRewardClaimed { get; private set; }
    public TimeRewardSO CurrentTimeReward => _timeRewards[CurrentReward];
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastClaimTime);
    public bool CanClaimReward => !IsLastRewardClaimed && PlayTime >= CurrentTimeReward.RequireTime;

    /// <summary>The share of the steps whose time lies behind the player.</summary>
    public float Progress =>
        (_timeRewards.FindLastIndex(step => step.RequireTime < PlayTime) + 1f) / _timeRewards.Count;

    public void ResetDaily()
    {
        if (!IsFreeDaily)
            return;
        _lastClaimTime = Clock.UtcNow;
        PlayTime = 0;
        CurrentReward = 0;
        IsLastRewardClaimed = false;
    }

    /// <summary>The routine that counts play time until the day's last reward is claimed.</summary>
    public IEnumerator UpdateCurrentTime()
    {
        ResetDaily();
        while (!IsLastRewardClaimed)
        {
            yield return Wait.Seconds(1);
            PlayTime++;
        }
    }

    public void ClaimCurrentReward()
    {
        if (!CanClaimReward)
            return;
        int lastStep = _timeRewards.Count - 1;
        // The flag and the payout both need the old index, so it moves only afterwards. With three
        // steps it goes 0, 1, 2 and then stays at 2, which keeps CurrentTimeReward within the
        // list; the flag alone tells that the last step is done.
        IsLastRewardClaimed = CurrentReward == lastStep;
        CurrentTimeReward.ClaimReward();
        CurrentReward = Math.Min(CurrentReward + 1, lastStep);
        // Listeners run last, so they see the step that follows the claim.
        OnRewardClaimed?.Invoke();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        ResetDaily();
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(PlayTimeKey, PlayTime);
        data.Set(CurrentRewardKey, CurrentReward);
        data.Set(LastRewardClaimedKey, IsLastRewardClaimed);
        data.Set(LastClaimKey, _lastClaimTime.Ticks);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        PlayTime = data.Get(PlayTimeKey, 0);
        CurrentReward = data.Get(CurrentRewardKey, 0);
        IsLastRewardClaimed = data.Get(LastRewardClaimedKey, false);
        _lastClaimTime = data.GetStamp(LastClaimKey);
    }
}
