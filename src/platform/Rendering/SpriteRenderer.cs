namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.UI;

/// <summary>Shows a sprite that was made from a texture in the world, centred on its object and facing -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>A material with this value shows only that share of the sprite, from the left.</summary>
    public const string FillName = "_FillAmount";

    private readonly Material _picture = Material.Flat();

    [Stored]
    public Sprite? Sprite { get; set; }

    [Stored]
    public float PixelsPerUnit { get; set; } = 100;

    [Stored]
    public Color Tint { get; set; } = Color.White;

    public override Box Bounds => Shapes.Quad.Bounds.Transformed(Pose);

    private Mat4 Pose =>
        Transform.LocalToWorld * Mat4.Scaling((Vec3)(Sprite?.Size ?? Vec2.Zero) / PixelsPerUnit + Vec3.Forward);

    public override void Submit(RenderSink sink)
    {
        _picture.Texture = Sprite?.Texture;
        float fill = Material.Has(FillName) ? Maths.Clamp01(Material.GetFloat(FillName)) : 1;
        if (_picture.Texture == null || fill == 0)
            return;
        _picture.Tiling = new(fill, 1, 0, 0);
        sink.Add(
            Shapes.Quad,
            _picture,
            Pose * Mat4.Compose(Vec3.Left * ((1 - fill) / 2), Quat.Identity, new(fill, 1, 1)),
            Tint
        );
    }
}
