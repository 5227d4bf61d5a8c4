namespace Dunegale.Game;

/// <summary>The root of one round's models.</summary>
public sealed class GamePlayController
{
    private bool _isLeft;

    public GamePlayController(FloatingJoystick moveJoystick, FloatingJoystick cameraJoystick)
    {
        MoveJoystick = moveJoystick;
        CameraJoystick = cameraJoystick;
        // Each constructor may read only the siblings built before it.
        MapController = new(this);
        UIController = new(this);
        PlayerController = new(this);
        BotController = new(this);
        CameraController = new(this);
        TutorialController = new(this);
        UIController.OnBackToMainMenu += () => IsDecided = _isLeft = true;
    }

    public PlayerController PlayerController { get; }
    public BotController BotController { get; }
    public CameraController CameraController { get; }
    public UIController UIController { get; }
    public MapController MapController { get; }
    public TutorialController TutorialController { get; }
    public FloatingJoystick MoveJoystick { get; }
    public FloatingJoystick CameraJoystick { get; }

    /// <summary>The round has been won, lost or left.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Claims the round's one result: true for the first caller only.</summary>
    public bool TryDecide()
    {
        if (IsDecided)
            return false;
        return IsDecided = true;
    }

    /// <summary>A result that was still on its way when the player left opens nothing.</summary>
    public void ShowResult(bool won)
    {
        if (!_isLeft)
            PopupManager.Current.ShowImmediately<EndgamePopup>(new EndgameConfig(this, won));
    }
}
