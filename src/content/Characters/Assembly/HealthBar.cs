namespace Dunegale.Content;

/// <summary>The small bar over a fighter's head.</summary>
internal static class HealthBar
{
    private const float Width = 0.9f;
    private const float Height = 0.11f;
    private const float Rim = 0.05f;

    private static readonly Material Paint = new() { Shading = Shading.Unlit };
    private static readonly Mesh Back = new MeshBuilder().Quad(Width + Rim, Height + Rim, Palette.Charcoal).Build();
    private static readonly Mesh Fill = new MeshBuilder().Quad(Width, Height, Palette.Lime).At(Width / 2, 0, 0).Build();

    public static SpriteBar AddTo(SceneObject parent, float height)
    {
        var bar = parent.AddChild("Health bar", Vec3.Up * height);
        bar.Add<RotateAtCamera>();
        bar.Show(Back, Paint).CastsShadows = false;
        var fill = bar.AddChild("Fill", new Vec3(-Width / 2, 0, -0.01f)).Show(Fill, Paint);
        fill.CastsShadows = false;
        return bar.Add(new SpriteBar { _fill = fill.Transform });
    }
}
