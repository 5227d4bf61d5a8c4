/*
 * Presents the rewards held by TimeRewardManagerCSO as cards, a fill bar and a notice. Initialize
 * binds card to step by index, Populate repaints from the manager, and showing the tab also starts
 * the cards' countdowns. Claims go back to the manager, which checks them itself.
 */
namespace Dunegale.Game;

/// <summary>The tab of the play-time rewards.</summary>
public sealed class TimeRewardDaily : RewardTrack
{
    [Stored]
    internal TimeRewardItem[] _items = [];

    [Stored]
    internal TimeRewardManagerCSO _manager = null!;

    [Stored]
    internal UiImage _fillBar = null!;

    protected override RewardBundleSO? ClaimableStep => _manager.CanClaimReward ? _manager.CurrentTimeReward : null;

    public override void Initialize()
    {
        foreach (var (step, item) in _items.Index())
            item.Initialize(step, _manager.DailyLoginSO[step], OnItemClicked);
        Populate();
    }

    public override void Populate()
    {
        // After the last claim CurrentReward stays on the last index, which would leave that card
        // uncollected, so PastTheEnd takes its place.
        int currentStep = _manager.IsLastRewardClaimed ? PastTheEnd : _manager.CurrentReward;
        foreach (var item in _items)
            item.Populate(currentStep, _manager.PlayTime);
        // The bar moves in whole steps: with times of 60, 120 and 300 seconds, 130 seconds of play
        // fill two thirds.
        _fillBar.FillAmount = _manager.Progress;
        _noticeGO.SetActive(_manager.CanClaimReward);
    }

    public override void Selected(bool state)
    {
        // Runs for a tab being hidden as well, which keeps the notice up to date.
        Populate();
        base.Selected(state);
        if (!state)
            return;
        foreach (var item in _items)
            item.SetCountDown(_manager.PlayTime);
    }

    protected override void Claim() => _manager.ClaimCurrentReward();

    protected override void OnBake() => _items = GetAllInChildren<TimeRewardItem>(includeInactive: true);
}
