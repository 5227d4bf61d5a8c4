namespace Dunegale.Content;

/// <summary>Plays an effect each time its object appears.</summary>
internal sealed class SoundCue : Component
{
    private bool _isDue;

    [Stored]
    public string Sound { get; set; } = "";

    protected override void OnEnable() => _isDue = true;

    // Not as it is enabled: a popup is switched on and off once while it is being made.
    protected override void OnLateUpdate()
    {
        if (_isDue)
            AudioManager.Current.PlaySFX(name: Sound);
        _isDue = false;
    }
}
