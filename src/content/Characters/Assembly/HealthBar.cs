/*
 * Builds a health bar from a charcoal back and a lime fill in front, turned to the camera, and
 * returns the SpriteBar through which a health view drives the fill. The back's mesh and paint and
 * the fill's sprite are shared by all bars.
 */
namespace Dunegale.Content;

/// <summary>The small bar over a fighter's head.</summary>
internal static class HealthBar
{
    private const float Width = 0.9f;
    private const float Height = 0.11f;
    private const float Rim = 0.05f;

    /// <summary>
    /// Includes the rim: (0.11 + 0.05) / 2 = 0.08. Name tags use it to find the bar's lower edge.
    /// </summary>
    public const float HalfHeight = (Height + Rim) / 2;

    private static readonly Material _paint = new() { Shading = Shading.Unlit };
    private static readonly Mesh _back = new MeshBuilder().Quad(Width + Rim, Height + Rim, Palette.Charcoal).Build();
    private static readonly Sprite _fill = Sprite.Of(Texture.Painted(1, 1, _ => Palette.Lime));

    public static SpriteBar AddTo(SceneObject parent, float height)
    {
        var bar = parent.AddChild("Health bar", Vec3.Up * height);
        bar.Add<RotateAtCamera>();
        bar.Show(_back, _paint).CastsShadows = false;
        // The small offset keeps fill and back out of one plane, where they would flicker.
        var fill = bar.AddChild("Fill", Vec3.Back * 0.01f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = _fill,
                    PixelsPerUnit = 1,
                    Material = Material.Flat(),
                }
            );
        // The sprite is one unit square, so the scale is its size; the back shows 0.025 around it.
        fill.Transform.LocalScale = new(Width, Height, 1);
        fill.Material.SetFloat(SpriteRenderer.FillName, 1);
        return bar.Add(new SpriteBar { _fill = fill });
    }
}
