namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>
/// Tells which particles the camera or the sun can see, so that those neither can are never sent to be drawn: an
/// effect as wide as the island would otherwise have every one of them posed, sifted and uploaded only to be dropped.
/// </summary>
internal sealed class ParticleSight
{
    private readonly Frustum _view = new();
    private readonly Frustum _sunView = new();
    private bool _castsShadows;

    public void Look(RenderQueue queue, bool castsShadows)
    {
        _view.Set(queue.ViewProjection);
        _castsShadows = castsShadows && Sun.ShadowDistance > 0;
        if (_castsShadows)
            _sunView.Set(queue.Shadows.ViewProjection);
    }

    /// <summary>The queue's own test for a whole renderer, so that leaving the rest out changes no pixel.</summary>
    /// <param name="reach">How far the particle may stretch from its centre, on any side.</param>
    public bool Sees(Vec3 center, float reach)
    {
        var box = new Box(center, Vec3.One * (2 * reach));
        return _view.Touches(box)
            || (_castsShadows && _sunView.Touches(box) && _view.Touches(box, onward: Sun.Direction));
    }
}
