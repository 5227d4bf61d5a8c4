/*
 * Shows the login track as a row of cards, handing each its reward once in Initialize and
 * refreshing them all in Populate. The manager holds the progress; this tab only reads it and
 * passes claims on.
 */
namespace Dunegale.Game;

/// <summary>The tab of the seven-day login track.</summary>
public sealed class LoginDaily : RewardTrack
{
    [Stored]
    internal LoginDailyItem[] _items = [];

    [Stored]
    internal DailyLoginManagerCSO _manager = null!;

    protected override RewardBundleSO? ClaimableStep => _manager.IsFreeDaily ? _manager.CurrentReward : null;

    public override void Initialize()
    {
        // Cards and rewards are paired by position, so the manager needs at least as many rewards
        // as there are cards.
        foreach (var (day, item) in _items.Index())
            item.Initialize(day, _manager.DailyLoginSO[day], OnItemClicked);
        Populate();
    }

    public override void Populate()
    {
        // The next day may have come due while the game stayed open.
        _manager.CheckResetDaily();
        // CurrentDay stays on the last card after that is claimed, so PastTheEnd takes its place.
        int currentDay = _manager.IsLastDayClaimed ? PastTheEnd : _manager.CurrentDay;
        foreach (var item in _items)
            item.Populate(currentDay, _manager.IsTodayClaimed);
        _noticeGO.SetActive(_manager.IsFreeDaily);
    }

    protected override void Claim() => _manager.ClaimCurrentDaily();

    protected override void OnBake() => _items = GetAllInChildren<LoginDailyItem>(includeInactive: true);
}
