namespace Dunegale.Game;

/// <summary>The modes of the game type that the player chose.</summary>
public sealed class SelectMinigamesPopup : SelectionPopup
{
    [Stored]
    internal Template<SelectMinigamesItem> _itemTemplate = null!;

    public override void LoadData()
    {
        _container.SceneObject.DestroyAllChildren();
        foreach (var mode in GameManager.Current.CurrentGameType!.GameModes)
            _itemTemplate.Instantiate(_container).Initialize(mode.Visual, () => SetCurrentStage(mode));
    }

    public void SetCurrentStage(GameModeCSO mode)
    {
        AudioManager.PlayClick();
        Log.Info($"Loaded game {mode}");
        GameManager.Current.SetCurrentGameMode(mode);
        GameManager.Current.SetCurrentGameType(null);
        PallexSdk.LogEvent("enter_minigame", AdOffers.TitleKey, mode.DisplayName);
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        Finish();
    }
}

/// <summary>The card of one minigame.</summary>
public sealed class SelectMinigamesItem : SelectionCard;
