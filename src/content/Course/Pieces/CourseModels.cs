/*
 * Builds the meshes for islands, platforms, bridges and the finish gate, a new one on each call.
 * Tiles, rafts and faders start from Slab, and Crag hangs tapering rock under islands, tiles and
 * discs. The builder is changed in place and handed back, so a helper can add to a model and its
 * caller can go on chaining. Repeating and mirroring calls act on the shape just before them,
 * which is why they follow it directly. Upper faces lie at height 0, to match Foothold.Top.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The course's meshes. Platforms have the middle of their upper face at the origin.</summary>
internal static class CourseModels
{
    /// <summary>
    /// Slabs and discs share this thickness, and the rock below them starts at exactly this depth.
    /// </summary>
    public const float SlabDepth = 0.6f;
    public const int RoundSides = 20;

    /// <summary>
    /// A step of height that keeps flat layers from flickering against each other. Layers are
    /// centred on the upper face, so thicknesses of 2, 4 and 6 steps rise 0.012, 0.024 and 0.036
    /// above it.
    /// </summary>
    private const float Inlay = 0.012f;

    // The slab's edges: a cap with a light lip, and sides set in under it.
    private const float CapDepth = 0.16f;
    /// <summary>
    /// Measured from the cap's edge to the inner paint. The light layer itself stops 0.05 short of
    /// the edge, so a band 0.07 wide shows.
    /// </summary>
    private const float LipWidth = 0.12f;
    private const float SideInset = 0.05f;
    private static readonly Color Lip = Color.Lerp(White, Cream, 0.3f);

    /// <summary>
    /// The outline runs from the bottom centre outwards and back to the top centre, bulging 0.08
    /// past the radius. Rock follows in overlapping stages: with a radius of 3.8 the broad taper
    /// ends 2.26 down, and the main crag starts at 2.21 and ends at 5.25.
    /// </summary>
    public static Mesh Island(CourseTheme theme, float radius)
    {
        MeshBuilder island = new MeshBuilder()
            .Lathe(
                [
                    new(0, -0.6f),
                    new(radius - 0.1f, -0.6f),
                    new(radius + 0.08f, -0.4f),
                    new(radius + 0.08f, -0.12f),
                    new(radius - 0.06f, 0),
                    new(0, 0),
                ],
                theme.Turf,
                RoundSides
            )
            .Sphere(0.42f, theme.Turf, 7)
            .Scaled(0.5f, 1, 1.3f)
            .At(radius - 0.16f, -0.55f, 0)
            .Around(13)
            .Taper(radius * 0.62f, radius * 0.95f, radius * 0.45f, Shade(theme.Rock), 10)
            .At(0, -0.55f - radius * 0.225f, 0)
            .FadingTo(theme.Rock)
            .Faceted();
        // The result can be dropped because Crag adds to this same builder. Its top is slightly
        // wider than the taper's end, which hides the seam.
        Crag(island, theme, radius * 0.63f, radius * 0.8f, new(0, -0.5f - radius * 0.45f, 0));
        return Crag(island, theme, radius * 0.26f, radius * 0.5f, new(radius * 0.52f, -radius * 0.45f, 0))
            .Around(3)
            .Build("Island");
    }

    /// <summary>Paving along the course, and flowers to both sides of it.</summary>
    public static Mesh Garden(CourseTheme theme, float radius)
    {
        MeshBuilder garden = new();
        // Slabs start at 2 to stay clear of the checkpoint's rim, and Around(2) puts a twin on the
        // opposite side. A radius of 3.8 gives slabs at 2 and 3.05, a radius of 6 gives four each
        // way.
        for (float z = 2; z < radius - 0.4f; z += 1.05f)
            garden.Box(1.3f, 0.1f, 0.8f, theme.Path, 0.04f).At(0, -0.02f, z).Around(2);
        for (int i = 0; i < 10; i++)
        {
            // Five flowers stand at bearings 38 to 142 and five at 218 to 322, which leaves the
            // front and back open for the paving. Odd ones stand 0.35 further in.
            Vec3 spot =
                Quat.Euler(0, 38 + i % 5 * 26 + i / 5 * 180, 0) * Vec3.Forward * (radius - 0.45f - i % 2 * 0.35f);
            garden.Cylinder(0.025f, 0.24f, Green, 4).At(spot + Vec3.Up * 0.12f);
            // Reads the first three paints by index, so a theme with fewer would fail here.
            garden.Sphere(0.15f, theme.Paints[i % 3], 6).Scaled(1, 0.5f, 1).At(spot + Vec3.Up * 0.26f);
            garden.Sphere(0.06f, White, 5).At(spot + Vec3.Up * 0.33f);
        }
        return garden.Build("Garden");
    }

    public static Mesh Tile(CourseTheme theme, float width, float length, Color paint)
    {
        MeshBuilder tile = Slab(width, length, paint);
        float radius = MathF.Min(width, length) * 0.48f;
        // Long platforms get several crags, rounded down but at least one: 3 by 3 gives 0.67 and
        // so one, 1.4 by 6 gives 2.86 and so two.
        int crags = Math.Max(1, (int)(length / width / 1.5f));
        // The first crag hangs in the middle of its share of the length. With two under a length
        // of 6 they come at -1.5 and 1.5, and a single one comes at 0.
        return Crag(tile, theme, radius, radius * 1.5f, new(0, -SlabDepth, length * (0.5f / crags - 0.5f)))
            .Repeated(crags, Vec3.Forward * length / crags)
            .Build("Tile");
    }

    public static Mesh Disc(CourseTheme theme, float radius, Color paint)
    {
        MeshBuilder disc = new MeshBuilder()
            .Lathe(
                [
                    new(0, -SlabDepth),
                    new(radius - 0.15f, -SlabDepth),
                    new(radius, -0.45f),
                    new(radius, -0.1f),
                    new(radius - 0.1f, 0),
                    new(0, 0),
                ],
                paint,
                RoundSides
            )
            .Cylinder(radius * 0.7f, 2 * Inlay, Pale(paint), RoundSides)
            .Cylinder(radius * 0.35f, 4 * Inlay, paint, RoundSides);
        return Crag(disc, theme, radius * 0.8f, radius * 1.4f, Vec3.Down * SlabDepth).Build("Disc");
    }

    /// <summary>A raft on thrusters, with arrows that show the way it travels.</summary>
    public static Mesh Raft(Foothold foothold, Color paint)
    {
        MeshBuilder raft = Slab(foothold.Width, foothold.Length, paint, inlay: Shade(paint));
        // The arrows take their direction from Travel, in the platform's own axes, so it must not
        // be zero.
        Vec3 along = foothold.Travel.Normalized;
        bool isOneWay = foothold.Kind == FootholdKind.Blinker;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The outline is drawn upright with its tip upwards; the quarter turn lays it flat,
            // tip forwards, before it is aimed. A blinker crosses one way, so both arrows agree,
            // while a slider's point apart.
            Quat points = Quat.LookRotation(isOneWay ? along : along * side) * Quat.Euler(90, 0, 0);
            raft.Prism([new(-0.6f, -0.35f), new(0.6f, -0.35f), new(0, 0.45f)], 4 * Inlay, White)
                .Turned(points)
                .At(along * side * 0.65f);
            // The thruster starts at the slab's underside and the flame at the thruster's end, 1
            // below the top. Mirroring covers left and right and the loop front and back, which
            // makes four.
            raft.Taper(0.42f, 0.28f, 0.4f, Slate, 10).At(foothold.Width * 0.28f, -0.8f, side * 0.8f).Mirrored();
            raft.Taper(0, 0.28f, 0.7f, White, 8)
                .At(foothold.Width * 0.28f, -1.35f, side * 0.8f)
                .FadingTo(Azure)
                .Mirrored();
        }
        return raft.Build("Raft");
    }

    public static Mesh Fader(float size) =>
        Slab(size, size, Purple).Box(size * 0.36f, 4 * Inlay, size * 0.36f, White, 0).Turned(0, 45, 0).Build("Fader");

    public static Mesh Bridge(float width, float length)
    {
        // One plank for each whole unit of length: 9 gives nine planks 1 apart, and as each is
        // 0.94 long, gaps of 0.06 show between them.
        int planks = (int)length;
        return new MeshBuilder()
            .Box(width, 0.3f, 0.94f, Gold)
            .At(0, -0.15f, 0.5f - length / 2)
            .Repeated(planks, Vec3.Forward * length / planks)
            .Box(0.2f, 0.3f, length, Orange)
            .At(width * 0.35f, -0.4f, 0)
            .Mirrored()
            .Build("Bridge");
    }

    /// <summary>Dots where a bridge will be.</summary>
    public static Mesh BridgeOutline(float width, float length) =>
        new MeshBuilder()
            .Sphere(0.09f, Gold, 6)
            .At(width / 2 - 0.1f, -0.15f, 0.5f - length / 2)
            .Repeated((int)length, Vec3.Forward)
            .Sphere(0.09f, Gold, 6)
            .At(0.1f - width / 2, -0.15f, 0.5f - length / 2)
            .Repeated((int)length, Vec3.Forward)
            .Build("Bridge outline");

    /// <summary>
    /// The posts stand at halfWidth to either side, and the gate is crossed along z.
    /// </summary>
    public static Mesh Gate(CourseTheme theme, float halfWidth)
    {
        const float Height = 4.4f;
        const int Squares = 10;
        MeshBuilder gate = new MeshBuilder()
            .Box(1, 0.5f, 1, White, 0.1f)
            .At(halfWidth, 0.25f, 0)
            .Mirrored()
            .Cylinder(0.3f, Height, White)
            .At(halfWidth, Height / 2, 0)
            .Mirrored()
            .Sphere(0.5f, Gold)
            .At(halfWidth, Height + 0.3f, 0)
            .Mirrored();
        // Gives bands at 0.9, 1.8, 2.7 and 3.6, slightly thicker than the post so that they cover
        // it.
        for (float y = 0.9f; y < Height; y += 0.9f)
            gate.Cylinder(0.32f, 0.42f, Red).At(halfWidth, y, 0).Mirrored();
        float square = 2 * halfWidth / Squares;
        // Two rows of ten. Colours alternate by column plus row, and each square is used twice,
        // upright in the banner and flat on the ground. With a halfWidth of 3 a square is 0.6 and
        // the columns run from -2.7 to 2.7.
        for (int i = 0; i < 2 * Squares; i++)
        {
            (int column, int row) = (i % Squares, i / Squares);
            (Color color, float x) = ((column + row) % 2 == 0 ? White : Charcoal, (column + 0.5f) * square - halfWidth);
            gate.Box(square, square, 0.2f, color, 0.02f).At(x, Height - 0.4f - row * square, 0);
            // The two rows lie on either side of z = 0, so the finish line is centred under the
            // banner.
            gate.Box(square, 0.08f, square, color, 0).At(x, 0, (row - 0.5f) * square);
        }
        // The balloons form an arch: the middle one is at 5.3, and the square of the distance in
        // steps lowers the outer ones by 0.63.
        for (int i = 0; i < 7; i++)
            gate.Sphere(0.38f, theme.Paints[i % theme.Paints.Length], 10)
                .Scaled(1, 1.15f, 1)
                .At((i - 3) * halfWidth / 4, Height + 0.9f - (i - 3) * (i - 3) * 0.07f, 0);
        return gate.Build("Gate");
    }

    /// <summary>
    /// A bright cap with a white lip over darker sides, so that from behind each slab's far edge shows as a light line
    /// against the dark front of the next one.
    /// </summary>
    private static MeshBuilder Slab(float width, float length, Color paint, Color? inlay = null) =>
        new MeshBuilder()
            .Box(width - 2 * SideInset, SlabDepth - CapDepth, length - 2 * SideInset, Shade(Shade(paint)), 0.08f)
            .At(0, -(SlabDepth + CapDepth) / 2, 0)
            .Box(width, CapDepth, length, paint, 0.06f)
            .At(0, -CapDepth / 2, 0)
            .Box(width - 0.1f, 2 * Inlay, length - 0.1f, Lip, 0)
            .Box(width - 2 * LipWidth, 4 * Inlay, length - 2 * LipWidth, paint, 0)
            .Box(width - 0.7f, 6 * Inlay, length - 0.7f, inlay ?? Pale(paint), 0);

    /// <summary>
    /// The top argument is where the rock's wide end sits; the shape is placed by its centre, hence
    /// the drop of half its depth. Under a 3 by 3 tile the radius is 1.44 and the depth 2.16, so it
    /// ends 2.76 below the upper face.
    /// </summary>
    private static MeshBuilder Crag(MeshBuilder model, CourseTheme theme, float radius, float depth, Vec3 top) =>
        model
            .Taper(radius * 0.12f, radius, depth, Shade(Shade(theme.Rock)), 7)
            .At(top + Vec3.Down * depth / 2)
            .FadingTo(theme.Rock)
            .Faceted();

    private static Color Pale(Color paint) => Color.Lerp(paint, White, 0.4f);
}
