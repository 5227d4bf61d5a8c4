/*
 * Builds one card for each mode of the current game type and turns a click into a running game.
 * Loading the popup's data triggers the build; a card leads to SetCurrentStage, which makes the
 * mode current, starts the scene load and ends in the inherited Finish, where the one-time
 * callback runs and the popup hides.
 */
namespace Dunegale.Game;

/// <summary>The modes of the game type that the player chose.</summary>
public sealed class SelectMinigamesPopup : SelectionPopup
{
    [Stored]
    internal Template<SelectMinigamesItem> _itemTemplate = null!;

    private List<SelectMinigamesItem> _maps = [];

    private static GameTypeCSO _currentGameType => GameManager.Current.CurrentGameType!;

    public override void LoadData() => Initialized();

    /// <summary>Makes the cards anew.</summary>
    public void Initialized()
    {
        _container.SceneObject.DestroyAllChildren();
        _maps = [];
        foreach (var mode in _currentGameType.GameModes)
        {
            var card = _itemTemplate.Instantiate(_container);
            card.Initialize(mode.Visual, () => SetCurrentStage(mode));
            _maps.Add(card);
        }
    }

    public void SetCurrentStage(GameModeCSO mode)
    {
        AudioManager.PlayClick();
        Log.Info($"Loaded game {mode}");
        GameManager.Current.SetCurrentGameMode(mode);
        // The type can be cleared because the chosen mode is held in the argument; the cards read
        // the type only while being built.
        GameManager.Current.SetCurrentGameType(null);
        PallexSdk.LogEvent("enter_minigame", AdOffers.TitleKey, mode.DisplayName);
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        Finish();
    }
}

/// <summary>The card of one minigame.</summary>
public sealed class SelectMinigamesItem : SelectionCard;
