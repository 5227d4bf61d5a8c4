/*
 * Shows three switches whose state lives in UserConfigManagerCSO. Each click handler changes the
 * setting first and then passes the new value to its ToggleButton, so the button follows the
 * config and holds no answer of its own.
 */
namespace Dunegale.Game;

/// <summary>The sound, music and vibration switches.</summary>
public sealed class SettingsPopup : Popup
{
    [Stored]
    internal UserConfigManagerCSO _playerSetting = null!;

    [Stored]
    internal ToggleButton _soundToggle = null!;

    [Stored]
    internal ToggleButton _musicToggle = null!;

    [Stored]
    internal ToggleButton _vibrationToggle = null!;

    public override void LoadData()
    {
        _soundToggle.Initialize(_playerSetting.HasSound);
        _musicToggle.Initialize(_playerSetting.HasMusic);
        _vibrationToggle.Initialize(_playerSetting.HasVibration);
    }

    public void OnClickSound()
    {
        _playerSetting.ChangeSound();
        // Read after ChangeSound, since the value from before would show the old state.
        _soundToggle.Toggle(_playerSetting.HasSound);
    }

    public void OnClickMusic()
    {
        _playerSetting.ChangeMusic();
        _musicToggle.Toggle(_playerSetting.HasMusic);
        // Called once the setting has changed, because the audio manager has to be told of it
        // separately.
        AudioManager.Current.ChangeMusic();
    }

    public void OnClickVibration()
    {
        _playerSetting.ChangeVibration();
        _vibrationToggle.Toggle(_playerSetting.HasVibration);
    }

    public void PlaySFX(string name) => AudioManager.Current.PlaySFX(name: name);

    public void ClosePopup()
    {
        HidePopup();
        PallexAdsSdk.ShowInterstitial("SettingsPopup");
    }
}
