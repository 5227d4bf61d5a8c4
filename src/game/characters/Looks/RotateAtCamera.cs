namespace Dunegale.Game;

/// <summary>Keeps an upright display turned so that the camera reads it the right way round.</summary>
public sealed class RotateAtCamera : Component
{
    private Camera? _camera;

    public static void Face(Transform display, Camera camera) =>
        display.Rotation = Quat.LookRotation((display.Position - camera.Transform.Position).Flat);

    protected override void OnWake() => _camera = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (_camera != null)
            Face(Transform, _camera);
    }
}
