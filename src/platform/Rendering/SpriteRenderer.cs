namespace Dunegale.Platform;

/// <summary>Shows a sprite that was made from a texture in the world, centred on its object and facing -z.</summary>
public sealed class SpriteRenderer : Renderer
{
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

    public override void Submit(RenderQueue queue)
    {
        _picture.Texture = Sprite?.Texture;
        if (_picture.Texture != null)
            queue.Add(Shapes.Quad, _picture, Pose, Tint);
    }
}
