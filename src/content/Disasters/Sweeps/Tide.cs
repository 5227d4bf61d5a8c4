namespace Dunegale.Content;

/// <summary>A surface that starts under the island and rises to the flood line.</summary>
internal static class Tide
{
    private const float StartHeight = -1.6f;
    private const float Width = 1200;
    private const float Depth = 40;

    public static Vec3 Volume => new(140, 30, 140);

    public static SceneObject Add(SceneObject holder, Material material)
    {
        SceneObject tide = holder.AddChild("Tide", Vec3.Up * StartHeight).Hidden();
        SceneObject surface = tide.AddChild("Surface", localEulerAngles: new(90, 0, 0));
        surface.Transform.LocalScale = Vec3.One * Width;
        surface.Show(Shapes.Quad, material).CastsShadows = false;
        // Under the surface the picture would be one flat colour.
        tide.Add(new LensKeepOut { Center = Vec3.Down * (Depth / 2), BoxSize = new(Width, Depth, Width) });
        return tide;
    }
}
