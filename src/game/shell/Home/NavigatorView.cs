/*
 * Opens the popups through one generic helper, which also plays the click sound and returns the
 * popup so that a caller can follow its closing. The username is read from the config at setup.
 */
namespace Dunegale.Game;

/// <summary>The home screen's buttons that open its popups, and the player's name.</summary>
public sealed class NavigatorView : View<MainUIDetail>
{
    [Stored]
    internal UiLabel _usernameText = null!;

    public void OpenSpin() => Open<LuckySpinPopup>();

    public void OpenDaily() => Open<DailyPopup>();

    public void OpenShop() => Open<ShopPopup>();

    public void OpenSettings() => Open<SettingsPopup>();

    /// <summary>
    /// The name may be edited in this popup, so the label is read again once it hides.
    /// </summary>
    public void OpenUserInfo() => Open<ProfilePopup>().WhenHidden(ShowUsername);

    protected override void OnSetup()
    {
        base.OnSetup();
        ShowUsername();
    }

    private void ShowUsername() => _usernameText.Text = Data.UserConfigManager.Username;

    private static Popup Open<T>()
        where T : Popup
    {
        Popup popup = PopupManager.Current.ShowImmediately<T>()!;
        AudioManager.PlayClick();
        return popup;
    }
}
