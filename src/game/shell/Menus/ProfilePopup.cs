/*
 * Copies the stored username into the input field on load and writes it back only in SetUsername.
 * ClosePopup leaves the stored name as it was and shows an interstitial before hiding.
 */
namespace Dunegale.Game;

/// <summary>Edits the player's name.</summary>
public sealed class ProfilePopup : Popup
{
    [Stored]
    internal UserConfigManagerCSO _playerSetting = null!;

    [Stored]
    internal UiTextInput _nameInputField = null!;

    public override void LoadData() => _nameInputField.Text = _playerSetting.Username;

    public void SetUsername()
    {
        _playerSetting.SetUsername(_nameInputField.Text);
        AudioManager.PlayClick();
        HidePopup();
    }

    public void PlayButtonClick() => AudioManager.PlayClick();

    public void ClosePopup()
    {
        PallexAdsSdk.ShowInterstitial("ProfilePopup");
        HidePopup();
    }
}
