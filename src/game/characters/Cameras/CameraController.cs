namespace Dunegale.Game;

/// <summary>The round's camera and the two sticks that turn it.</summary>
public sealed class CameraController(GamePlayController gamePlayController)
{
    public GamePlayController GamePlayController { get; } = gamePlayController;
    public FloatingJoystick CameraJoystick { get; } = gamePlayController.CameraJoystick;
    public FloatingJoystick PlayerJoystick { get; } = gamePlayController.MoveJoystick;
    public PlayerController PlayerController => GamePlayController.PlayerController;
    public MapController MapController => GamePlayController.MapController;

    /// <summary>Empty until the follow view is set up.</summary>
    public Camera Camera { get; set; } = null!;
    public CameraController Self => this;

    public void SetCamera(Camera camera) => Camera = camera;
}
