/*
 * Displays a bundle's rewards without granting them. Show packs the bundle's rewards and the
 * colour into a detail record, which LoadData unpacks into the item slots while a one-second lock
 * holds off closing. Once the lock ends, ClosePopup hides the popup and its slots.
 */
namespace Dunegale.Game;

/// <summary>What the reward notice shows, and on which colour.</summary>
public sealed record RewardNoticeDetail(IReadOnlyList<RewardSO> Rewards, Color BGColor);

/// <summary>Shows what was just granted; a tap closes it, but not the tap that claimed it.</summary>
public sealed class RewardNoticePopup : Popup
{
    private const float CloseLockTime = 1;

    [Stored]
    internal RewardNoticeItem[] _items = [];

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal SceneObject _tapToClose = null!;

    private bool _canClose;

    public static void Show(RewardBundleSO bundle, Color background) =>
        PopupManager.Current.ShowImmediately<RewardNoticePopup>(new RewardNoticeDetail(bundle.Rewards, background));

    public override void LoadData()
    {
        var detail = (RewardNoticeDetail)Data!;
        _canClose = false;
        // Runs on unscaled time, so the lock also ends while the game is paused.
        this.DelayAction(() => _canClose = true, CloseLockTime, ignoreTimeScale: true);
        // Pairs stop at the shorter list, so rewards beyond the slots are not shown.
        foreach (var (item, reward) in _items.Zip(detail.Rewards))
            item.Initialize(reward);
        _tapToClose.Transform.TweenScale(1, CloseLockTime).From(Vec3.Zero);
        _background.Color = detail.BGColor;
    }

    public void ClosePopup()
    {
        if (!_canClose)
            return;
        HidePopup();
        // LoadData touches only the slots it fills, so after three rewards a notice of two would
        // otherwise still show the third.
        foreach (var item in _items)
            item.SetShown(false);
        AudioManager.PlayClick();
    }
}

/// <summary>One reward on the notice.</summary>
public sealed class RewardNoticeItem : Component
{
    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _text = null!;

    public void Initialize(RewardSO reward)
    {
        _icon.Sprite = reward.Icon;
        _text.Text = $"{reward.RewardName} x{reward.Value}";
        this.SetShown(true);
    }
}
