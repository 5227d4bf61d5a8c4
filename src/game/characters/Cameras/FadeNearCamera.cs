namespace Dunegale.Game;

/// <summary>Turns a character see-through as the camera comes close, so that indoors a head never fills the picture.</summary>
public sealed class FadeNearCamera : Component
{
    private const float HeadHeight = 1.4f;
    private const float GoneDistance = 0.6f;
    private const float SolidDistance = 2.2f;

    private readonly List<MeshRenderer> _meshes = [];
    private float _opacity = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vec3.Distance(camera.Transform.Position, Transform.Position + Vec3.Up * HeadHeight);
        var opacity = Maths.InverseLerp(GoneDistance, SolidDistance, distance);
        if (opacity == 1 && _opacity == 1)
            return;

        // Collected anew each time, because the model and the weapon come and go.
        _opacity = opacity;
        _meshes.Clear();
        SceneObject.CollectInChildren(_meshes, includeInactive: true);
        foreach (var mesh in _meshes)
            mesh.Tint = mesh.Tint.WithAlpha(opacity * opacity);
    }
}
