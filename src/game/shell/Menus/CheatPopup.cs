namespace Dunegale.Game;

/// <summary>The developer's panel: picks the disaster, unlocks everything and hides the interface for captures.</summary>
public sealed class CheatPopup : Popup
{
    [Stored]
    internal GameConfigSO _gameConfig = null!;

    [Stored]
    internal UiToggle _randomToggle = null!;

    [Stored]
    internal UiDropdown _dropdown = null!;

    [Stored]
    internal GameModeCSO _disater = null!;

    private bool _show;

    public override void LoadData() => _randomToggle.SetQuietly(_gameConfig.StopRandomDisaster);

    public void ToggleRandom() => _gameConfig.SetStopRandom(_randomToggle.IsOn);

    public void SetDisasterType() => _gameConfig.SetDisasterType((DisasterType)_dropdown.Value);

    public void UnlockAllSkin() => UniverseController.Current.Universe.SkinManager.UnlockAllCharacters();

    public void UnlockAllMap()
    {
        foreach (var stage in _disater.Config)
            stage.ClearStage();
    }

    /// <summary>Makes the interface invisible, or visible again; it takes clicks either way.</summary>
    public void ToggleUI()
    {
        foreach (var canvas in Scenes.FindAll<UiCanvas>())
        {
            if (!canvas.TryGet(out UiGroup? group))
                continue;
            group.Alpha = _show ? 1 : 0;
            group.Interactable = group.BlocksPointer = true;
        }
        _show = !_show;
    }
}
