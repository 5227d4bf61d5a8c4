namespace Dunegale.Game;

/// <summary>The root of every stage's template; the round's other views hang below it as sub-views.</summary>
public sealed class GamePlayControllerView : View<GamePlayController>
{
    [Stored]
    internal FloatingJoystick moveControlJoystick = null!;

    [Stored]
    internal FloatingJoystick cameraControlJoyStick = null!;

    public FloatingJoystick MoveControlJoystick => moveControlJoystick;
    public FloatingJoystick CameraControlJoyStick => cameraControlJoyStick;
}
