/*
 * Shows one play-time step as locked, claimable or collected, with a running clock while locked.
 * TimeRewardDaily calls Initialize first, then Populate to paint the state, and SetCountDown when
 * the tab is shown. The clock runs on the card's own copy of the remaining time, and at its end
 * the card repaints itself without asking the manager.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>The card of one play-time step, which counts down to its time by itself.</summary>
public sealed class TimeRewardItem : Component
{
    /// <summary>One colour for each <see cref="RewardState"/>.</summary>
    [Stored]
    internal Color[] _backgroundColor = [];

    [Stored]
    internal UiButton _claimBtn = null!;

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _titleTxt = null!;

    [Stored]
    internal SceneObject _lockedShadowGO = null!;

    [Stored]
    internal SceneObject _lockedIconGO = null!;

    [Stored]
    internal SceneObject _claimedGO = null!;

    [Stored]
    internal SceneObject _effectGO = null!;

    private TimeRewardSO _reward = null!;
    private int _index;
    private int _rewardTime;

    public void Initialize(int index, TimeRewardSO reward, Action onClaimed)
    {
        (_index, _reward) = (index, reward);
        _icon.Sprite = reward.Icon;
        _titleTxt.Text = reward.Name;
        _claimBtn.SetListener(onClaimed);
    }

    public void Populate(int currentReward, int currentTime)
    {
        // Collected goes by position, the rest by time. With currentReward 1 and 200 seconds
        // played, step 0 is collected, step 1 at 180 is claimable and step 2 at 300 is locked.
        var state =
            _index < currentReward ? RewardState.Collected
            : currentTime < _reward.RequireTime ? RewardState.Locked
            : RewardState.Claimable;
        _effectGO.SetActive(state == RewardState.Claimable);
        _lockedShadowGO.SetActive(state == RewardState.Locked);
        _lockedIconGO.SetActive(state == RewardState.Locked);
        _claimedGO.SetActive(state == RewardState.Collected);
        _background.Color = _backgroundColor[(int)state];
        // A later step whose time has come looks claimable while an earlier one is unclaimed, but
        // its button is left as it was; only the current step's is switched on.
        if (state != RewardState.Claimable)
            _claimBtn.Interactable = false;
        else if (_index == currentReward)
            _claimBtn.Interactable = true;
        if (state != RewardState.Locked)
            _titleTxt.Text = state == RewardState.Collected ? "Collected" : "Claim Now !";
    }

    public void SetCountDown(int currentTime)
    {
        if (_reward.RequireTime <= currentTime)
            return;
        // One countdown per card: a second would share _rewardTime and run it down twice as fast.
        StopAllRoutines();
        _rewardTime = _reward.RequireTime - currentTime;
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        for (; _rewardTime > 1; _rewardTime--)
        {
            // 125 seconds read 02:05; minutes don't roll over into hours, so 3700 seconds read
            // 61:40.
            _titleTxt.Text = $"{_rewardTime / 60:D2}:{_rewardTime % 60:D2}";
            yield return Wait.Seconds(1);
        }
        // With the card's own index and required time, neither the collected nor the locked test
        // can hold, so the state comes out as claimable.
        Populate(_index, _reward.RequireTime);
    }
}
