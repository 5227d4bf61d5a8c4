/*
 * Gives a stage its look: an atmosphere, the ground colours, the paints for platforms and one tree
 * mesh. The three themes are built once, when the type is first used, and CourseStages hands one
 * to each plan, from where the course's meshes take their colours. Paints needs at least three
 * entries, because the flowers in CourseModels.Garden index the first three directly. In the tree
 * chains a shape comes first, and the placing, fading and faceting calls after it act on that
 * shape, so lines can't be reordered freely.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The colours, sky and plants of a stage.</summary>
/// <param name="Paints">The colours that plain platforms take in turn.</param>
/// <param name="Tree">About 3 tall, standing on its origin.</param>
public sealed record CourseTheme(
    Atmosphere Sky,
    Color Turf,
    Color Rock,
    Color Path,
    Color Sea,
    Color[] Paints,
    Mesh Tree
)
{
    /// <summary>
    /// The sky copies Atmosphere.ClearDay and replaces only the fog distances. Shapes are centred
    /// on their position, so the trunk, 1.4 tall at height 0.7, stands on the ground, and the crown
    /// of radius 0.95 at height 2 begins at 1.05 and swallows the trunk's top. The apple sits about
    /// 0.91 from the crown's centre, so with its radius of 0.13 it pokes out through the leaves,
    /// and Around then sets four of them about the trunk.
    /// </summary>
    public static CourseTheme Meadow { get; } =
        new(
            Atmosphere.ClearDay with
            {
                FogStart = 40,
                FogEnd = 260,
            },
            Turf: Color.Hex(0x7ED348),
            Rock: Color.Hex(0xC98F5A),
            Path: Cream,
            Sea: Color.Hex(0x2FA8E8),
            [Red, Blue, Yellow, Green],
            new MeshBuilder()
                .Taper(0.22f, 0.15f, 1.4f, Brown, 7)
                .At(0, 0.7f, 0)
                .Sphere(0.95f, Green, 8)
                .At(0, 2, 0)
                .FadingTo(Lime)
                .Faceted()
                .Sphere(0.6f, Green, 7)
                .At(0.65f, 1.6f, 0.2f)
                .FadingTo(Lime)
                .Faceted()
                .Sphere(0.13f, Red, 6)
                .At(0.3f, 2.1f, 0.85f)
                .Around(4)
                .Build("Apple tree")
        );

    /// <summary>
    /// Starts from a plain Atmosphere, so whatever isn't set here keeps that type's defaults. The
    /// stick reaches height 2, 0.35 into the ball that begins at 1.65. Both rings are tilted by 24
    /// degrees, and the red one is moved 0.45 along that tilted axis, which is where its offset of
    /// -0.18 and 0.41 comes from. A ring of radius 0.56 at that distance lies about 0.72 from the
    /// ball's centre, so its tube breaks through the surface at 0.75. Change tilt and offset
    /// together.
    /// </summary>
    public static CourseTheme Candy { get; } =
        new(
            new()
            {
                Zenith = Color.Hex(0x7B5FE0),
                Horizon = Color.Hex(0xFFDCC0),
                Cloud = Color.Hex(0xFFEDE4),
                CloudShade = Color.Hex(0xF5A9C6),
                Sunlight = new(0.48f, 0.38f, 0.24f),
                SkyLight = new(0.66f, 0.62f, 0.76f),
                FogStart = 40,
                FogEnd = 240,
            },
            Turf: Color.Hex(0xFF9CC8),
            Rock: Color.Hex(0x9A5B3C),
            Path: Cream,
            Sea: Color.Hex(0x4FC9D6),
            [Aqua, Yellow, Palette.Azure, Red],
            new MeshBuilder()
                .Cylinder(0.08f, 2, White, 6)
                .At(0, 1, 0)
                .Sphere(0.75f, Orange, 14)
                .At(0, 2.4f, 0)
                .FadingTo(Yellow)
                .Torus(0.72f, 0.11f, White)
                .Turned(0, 0, 24)
                .At(0, 2.4f, 0)
                .Torus(0.56f, 0.09f, Red)
                .Turned(0, 0, 24)
                .At(-0.18f, 2.81f, 0)
                .Sphere(0.4f, Aqua, 8)
                .At(0.3f, 0.1f, 0.2f)
                .Build("Lollipop tree")
        );

    /// <summary>
    /// The tiers overlap so that no trunk or sky shows between them: the cones span heights 0.6 to
    /// 1.9, 1.4 to 2.5 and 2.1 to 3.1, and the trunk ends at 0.8, inside the lowest. Moving or
    /// shortening one cone means checking its neighbours.
    /// </summary>
    public static CourseTheme Frost { get; } =
        new(
            new()
            {
                Zenith = Color.Hex(0x23358F),
                Horizon = Color.Hex(0x8FDCE6),
                Cloud = Color.Hex(0xE2F1FF),
                CloudShade = Color.Hex(0x8FA4E0),
                Sunlight = new(0.42f, 0.39f, 0.32f),
                SkyLight = new(0.55f, 0.62f, 0.8f),
                FogStart = 40,
                FogEnd = 240,
            },
            Turf: Color.Hex(0xEEF6FF),
            Rock: Color.Hex(0x6479BE),
            Path: Color.Hex(0x8FD3F7),
            Sea: Color.Hex(0x1F62B8),
            [Red, Teal, Gold, Blue],
            new MeshBuilder()
                .Cylinder(0.17f, 0.8f, Brown, 6)
                .At(0, 0.4f, 0)
                .Cone(1, 1.3f, Green, 8)
                .At(0, 1.25f, 0)
                .FadingTo(White)
                .Faceted()
                .Cone(0.78f, 1.1f, Green, 8)
                .At(0, 1.95f, 0)
                .FadingTo(White)
                .Faceted()
                .Cone(0.52f, 1, Teal, 8)
                .At(0, 2.6f, 0)
                .FadingTo(White)
                .Faceted()
                .Build("Snowy pine")
        );
}
