/*
 * Builds a GameItem for each game type and turns a click into the next screen. Choose stores the
 * type, then opens the minigame list if it has no StartStage, or else enters its first mode. Enter
 * leads to the map list for a DisasterModeCSO and to the gameplay scene for other modes.
 */
namespace Dunegale.Game;

/// <summary>The home screen's row of game types, each leading to a round, a map list or a minigame list.</summary>
public sealed class MapPreparationView : View<MainUIDetail>
{
    [Stored]
    internal Template<GameItem> _gameItemTemplate = null!;

    [Stored]
    internal Transform _container = null!;

    /// <summary>
    /// Cards are added without clearing the container, so a second call adds a second set.
    /// </summary>
    public void ShowTypes()
    {
        foreach (var (slot, type) in Data.GameTypeManager.GameTypes.Index())
            _gameItemTemplate.Instantiate(_container).Initialize(slot, type, () => Choose(type));
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        if (GameManager.Current.CurrentGameType != null)
            PopupManager.Current.ShowImmediately<SelectMinigamesPopup>();
        else
            ShowTypes();
    }

    private static void Choose(GameTypeCSO type)
    {
        Log.Info($"Loaded game {type}");
        GameManager.Current.SetCurrentGameType(type);
        if (type.StartStage == null)
            PopupManager.Current.ShowImmediately<SelectMinigamesPopup>();
        else
            Enter(type.GameModes[0]);
        AudioManager.PlayClick();
    }

    private static void Enter(GameModeCSO mode)
    {
        GameManager.Current.SetCurrentGameMode(mode);
        // With the type cleared, the next OnSetup builds the cards instead of opening the minigame
        // list.
        GameManager.Current.SetCurrentGameType(null);
        if (mode is DisasterModeCSO)
            PopupManager.Current.ShowImmediately<SelectMapPopup>();
        else
            GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
    }
}
