namespace Dunegale.Game;

/// <summary>
/// Turns a character see-through as the camera comes close, so that indoors a head never fills the picture, and while
/// it stands between the camera and the player.
/// </summary>
public sealed class FadeNearCamera : Component
{
    private const float HeadHeight = 1.4f;
    private const float FadeLength = 1f;
    private const float CoverFadePerSecond = 5;

    // Just wider than a character, so that one who stands right behind the player is not faded for nothing.
    private const float Elbowroom = 0.45f;
    private static readonly Vec3 _size = new(0.9f, 1.8f, 0.9f);

    /// <summary>The distance from the camera at which the fade begins.</summary>
    [Stored]
    internal float _solidDistance;

    /// <summary>The least opacity it fades to.</summary>
    [Stored]
    internal float _faintest;

    /// <summary>The opacity while it stands in front of the player; 1 for the player.</summary>
    [Stored]
    internal float _inTheWay = 1;

    private readonly List<Renderer> _renderers = [];
    private float _opacity = 1;
    private float _cover = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vec3.Distance(camera.Transform.Position, Transform.Position + Vec3.Up * HeadHeight);
        var near = MathF.Max(_faintest, Maths.InverseLerp(_solidDistance - FadeLength, _solidDistance, distance));
        if (_inTheWay < 1)
        {
            var body = new Box(Transform.Position + Vec3.Up * (_size.Y / 2), _size);
            var wanted = SightLine.Current.IsBlockedBy(body, Elbowroom) ? _inTheWay : 1;
            _cover = Maths.MoveTowards(_cover, wanted, CoverFadePerSecond * Clock.UnscaledDelta);
        }
        var opacity = MathF.Min(near, _cover);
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
