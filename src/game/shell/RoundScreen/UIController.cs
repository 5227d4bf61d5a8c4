namespace Dunegale.Game;

/// <summary>The model of the in-round screen: owns its handlers and turns its buttons into player actions.</summary>
public sealed class UIController
{
    public UIController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        ControlHandler = new ControlHandler(this);
        MessageHandler = new MessageHandler(this);
        BoosterHandler = new BoosterHandler(this);
        ProgressionHandler = new ProgressionHandler(this);
        PlayerInfo = new PlayerInfo(this);
        Leaderboard = new Leaderboard(this);
    }

    public event Action? OnBackToMainMenu;

    public GamePlayController GamePlayController { get; }
    public ControlHandler ControlHandler { get; }
    public MessageHandler MessageHandler { get; }
    public BoosterHandler BoosterHandler { get; }
    public ProgressionHandler ProgressionHandler { get; }
    public PlayerInfo PlayerInfo { get; }
    public Leaderboard Leaderboard { get; }

    /// <summary>Read at each use: the round builds its player after this screen.</summary>
    public PlayerController PlayerController => GamePlayController.PlayerController;
    public UIController Self => this;

    public void InvokeOnJumpClicked() => PlayerController.InvokePlayerJump();

    public void InvokeOnJumpHold(bool isHolding) => PlayerController.InvokeOnJumpHold(isHolding);

    public void InvokeAttack() => PlayerController.Player.Attack.InvokePreAttack();

    public void InvokeOnBackToMainMenu() => OnBackToMainMenu?.Invoke();
}

/// <summary>The root of the in-round screen's views.</summary>
public sealed class UIControllerView : View<UIController>
{
    public void OpenPause() => PopupManager.Current.ShowImmediately<PausePopup>(Data);
}
