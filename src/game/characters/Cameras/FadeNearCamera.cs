namespace Dunegale.Game;

/// <summary>Turns a character see-through as the camera comes close, so that indoors a head never fills the picture.</summary>
public sealed class FadeNearCamera : Component
{
    private const float HeadHeight = 1.4f;
    private const float FadeLength = 1f;

    /// <summary>The distance from the camera at which the fade begins.</summary>
    [Stored]
    internal float _solidDistance;

    /// <summary>The least opacity it fades to.</summary>
    [Stored]
    internal float _faintest;

    private readonly List<Renderer> _renderers = [];
    private float _opacity = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vec3.Distance(camera.Transform.Position, Transform.Position + Vec3.Up * HeadHeight);
        var opacity = MathF.Max(_faintest, Maths.InverseLerp(_solidDistance - FadeLength, _solidDistance, distance));
        if (opacity == 1 && _opacity == 1)
            return;

        // Collected anew each time, because the model and the weapon come and go.
        _opacity = opacity;
        _renderers.Clear();
        SceneObject.CollectInChildren(_renderers, includeInactive: true);
        foreach (var shown in _renderers)
        {
            if (shown is MeshRenderer mesh)
                mesh.Tint = mesh.Tint.WithAlpha(opacity);
            else if (shown is WorldLabel label)
                label.Alpha = opacity < 1 ? 0 : 1;
        }
    }
}
