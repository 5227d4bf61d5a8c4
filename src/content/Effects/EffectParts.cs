namespace Dunegale.Content;

/// <summary>The materials, meshes and curves that particle styles are put together from.</summary>
public static class EffectParts
{
    public static Material Disc { get; } = Material.Flat(EffectTextures.Disc);
    public static Material Ring { get; } = Material.Flat(EffectTextures.Ring);
    public static Material Puff { get; } = Material.Flat(EffectTextures.Puff);
    public static Material Sparkle { get; } = Material.Flat(EffectTextures.Sparkle);
    public static Material Star { get; } = Material.Flat(EffectTextures.Star);

    /// <summary>For mesh particles, which suit the toy look and cost less to draw than see-through ones.</summary>
    public static Material Solid { get; } = Material.Glowing(Color.White, 0.15f);

    /// <summary>For mesh particles that are their own light.</summary>
    public static Material Bright { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Untextured, as are all the mesh particles, so that the rings and poles share their vertices.</summary>
    public static Mesh Ball { get; } = new MeshBuilder().Untextured().Sphere(0.5f, Color.White, 8).Build("Ball");

    /// <summary>A lumpy ball, for clouds too large to pass as plain ones.</summary>
    public static Mesh Billow { get; } =
        new MeshBuilder()
            .Untextured()
            .Sphere(0.36f, Color.White, 8)
            .Sphere(0.22f, Color.White, 8)
            .At(0, 0.17f, 0.25f)
            .Around(4)
            .Sphere(0.2f, Color.White, 8)
            .At(0.17f, -0.2f, 0.17f)
            .Around(3)
            .Build("Billow");
    public static Mesh Cube { get; } = Shapes.Box(Vec3.One, 0.12f);
    public static Mesh Slip { get; } = Shapes.Box(new(1, 0.6f, 0.05f), 0);

    /// <summary>Swells quickly and dwindles away.</summary>
    public static Curve Pop { get; } = new(new CurveKey(0, 0.3f, 0, 6), new(0.22f, 1), new(1, 0, -2));

    /// <summary>Keeps its size until near the end.</summary>
    public static Curve Shrink { get; } = Curve.Smooth((0.65f, 1), (1, 0));

    /// <summary>Spreads fast at first, then slowly.</summary>
    public static Curve Grow { get; } = new(new CurveKey(0, 0.15f, 0, 2.4f), new(1, 1));

    public static Gradient FadeOut { get; } = new((0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>From white heat through orange to soot.</summary>
    public static Gradient Burn { get; } =
        new(
            (0, Color.Hex(0xFFF7B8)),
            (0.22f, Color.Hex(0xFFCB2E)),
            (0.5f, Color.Hex(0xFF7A1C)),
            (0.78f, Color.Hex(0xE8401F)),
            (1, Color.Hex(0x6B2F33))
        );
}
