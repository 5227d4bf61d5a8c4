/*
 * Draws one day's reward card in two steps. Initialize stores the zero-based index and the reward
 * and sets picture, title and click action; Populate then compares that index with the current day
 * to choose the card's state. Initialize must run first, since Populate reads the stored index
 * and, for a collected day, the reward.
 */
namespace Dunegale.Game;

/// <summary>The card of one login day.</summary>
public sealed class LoginDailyItem : Component
{
    /// <summary>One picture for each <see cref="RewardState"/>.</summary>
    [Stored]
    internal Sprite[] _backgroundColor = [];

    [Stored]
    internal UiButton _claimBtn = null!;

    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal UiLabel _titleTxt = null!;

    [Stored]
    internal SceneObject _lockedShadowGO = null!;

    [Stored]
    internal SceneObject _claimedGO = null!;

    private DailyRewardSO _reward = null!;
    private int _index;

    public void Initialize(int index, DailyRewardSO reward, Action onClaimed)
    {
        (_index, _reward) = (index, reward);
        _icon.Sprite = reward.Icon;
        _titleTxt.Text = $"Day {index + 1}";
        _claimBtn.SetListener(onClaimed);
    }

    public void Populate(int currentDay, bool isTodayClaimed)
    {
        // With currentDay 2, cards 0 and 1 are Collected, card 2 is Claimable until isTodayClaimed
        // is true, and later cards are Locked.
        var state =
            _index < currentDay ? RewardState.Collected
            : _index == currentDay && !isTodayClaimed ? RewardState.Claimable
            : RewardState.Locked;
        _lockedShadowGO.SetActive(state == RewardState.Locked);
        _claimedGO.SetActive(state == RewardState.Collected);
        _claimBtn.Interactable = state == RewardState.Claimable;
        // The state's number is the index, so the stored sprites must follow the order of
        // RewardState.
        _background.Sprite = _backgroundColor[(int)state];
        if (state != RewardState.Collected)
            return;
        _titleTxt.Text = "Collected";
        _icon.Sprite = _reward.ClaimedIcon;
    }
}
