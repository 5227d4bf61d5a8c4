namespace Dunegale.Game;

/// <summary>Vibrates the device, when the player allows it.</summary>
public sealed class VibrationManager : SingletonMono<VibrationManager>
{
    [Stored]
    internal UserConfigManagerCSO _userConfigManagerCSO = null!;

    public void Vibrate()
    {
        if (_userConfigManagerCSO.HasVibration)
            Haptics.Vibrate();
    }
}
