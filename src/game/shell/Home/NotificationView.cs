/*
 * Combines the daily login and the timed reward into one flag, NotiDaily, and signals a change at
 * setup and whenever either manager reports a claim.
 */
namespace Dunegale.Game;

/// <summary>Tells its bound mark whether a daily reward can be claimed.</summary>
public sealed class NotificationView : View<MainUIDetail>
{
    public DailyLoginManagerCSO LoginManager => UniverseController.Current.Universe.DailyLoginManager;
    public TimeRewardManagerCSO TimeRewardManager => UniverseController.Current.Universe.TimeRewardManager;
    public bool NotiDaily => Data != null && (LoginManager.IsFreeDaily || TimeRewardManager.CanClaimReward);

    public void UpdateNoti() => TriggerChangedAll();

    protected override void OnSetup()
    {
        base.OnSetup();
        LoginManager.OnRewardClaimed += UpdateNoti;
        TimeRewardManager.OnRewardClaimed += UpdateNoti;
        UpdateNoti();
    }

    /// <summary>
    /// The managers hold these handlers, so a later claim would still call a view already torn down
    /// if they stayed attached.
    /// </summary>
    protected override void OnTeardown()
    {
        base.OnTeardown();
        LoginManager.OnRewardClaimed -= UpdateNoti;
        TimeRewardManager.OnRewardClaimed -= UpdateNoti;
    }

    protected override void OnDestroy() => Teardown();
}
