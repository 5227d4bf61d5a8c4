/*
 * Builds an island from one rounded-square coastline. AddTo hangs two siblings on the parent: one
 * holds the colliders, the drowning trigger, the water and the isles, the other only the visible
 * ground, whose transform it returns. Loft makes the land, beach, sea, surf and shore hull from
 * rings measured in multiples of HalfSize, and Holds tests points with the same curve, leaving out
 * the wobble. The rings are matched to one another so that one surface's edge hides under the
 * next, so check the neighbours when changing a scale or height.
 */
namespace Dunegale.Content;

/// <summary>A rounded square of level land at height 0, with its beach, the sea, and isles on the horizon.</summary>
public sealed record Island
{
    /// <summary>
    /// Measured from Center, like the depths below. The beach ring at scale 1.11 uses it, which
    /// fixes the waterline there as long as the value lies between -0.48 and BeachDepth.
    /// </summary>
    public const float SeaLevel = -0.7f;

    private const int Sides = 96;
    private const int SolidSides = 24;
    /// <summary>
    /// Shared by the drawn beach and the shore hull, so that sand and collision end together.
    /// </summary>
    private const float BeachEnd = 1.2f;
    private const float BeachDepth = -1.25f;
    /// <summary>
    /// The top of the drowning trigger. It must stay below BeachDepth, or standing at the outer end
    /// of the beach would count as drowning.
    /// </summary>
    private const float DrowningDepth = -2.2f;
    private const float SeaRadius = 900;

    /// <summary>Half the level land's width and depth.</summary>
    public Vec2 HalfSize { get; init; } = new(31, 31);
    public Vec3 Center { get; init; }
    public Color Land { get; init; } = Palette.Grass;
    public Color Beach { get; init; } = Palette.Sand;
    public Color Shallows { get; init; } = Palette.Shallows;
    public Color Sea { get; init; } = Palette.Sea;
    public Prop Isle { get; init; } = Props.GreenIsle;

    /// <summary>Whether a point is on the level land, at least a margin from its edge.</summary>
    public bool Holds(Vec3 point, float margin) =>
        MathF.Pow((point.X - Center.X) / (HalfSize.X - margin), 4)
            + MathF.Pow((point.Z - Center.Z) / (HalfSize.Y - margin), 4)
        <= 1;

    /// <returns>What is seen of the land. It carries no collider, so shaking it disturbs nothing.</returns>
    public Transform AddTo(SceneObject parent)
    {
        SceneObject island = parent.AddChild(nameof(Island), Center);
        island.Layer = GameLayers.Ground;
        AddSolids(island);
        AddSea(island);
        // Center goes on the child below, so the returned transform gets no offset of its own.
        SceneObject ground = parent.AddChild("Ground");
        Mesh land = Loft(
            Sides,
            wobble: 0.018f,
            (0, 0, Land),
            (0.5f, 0, Land),
            (0.93f, 0, Land),
            (1, 0, Land.Lighter(0.1f)),
            (1.006f, -0.06f, Land),
            (1.004f, -0.2f, Land.Darker(0.3f))
        );
        // The inner end is tucked under the land. Wobble draws the land's lowest ring in to no
        // less than 1.004 * (1 - 0.018 * 1.5) = 0.977, so 0.95 stays covered.
        Mesh beach = Loft(
            Sides,
            wobble: 0,
            (0.95f, -0.1f, Beach),
            (1.02f, -0.14f, Beach),
            (1.075f, -0.48f, Beach),
            (1.11f, SeaLevel, Beach.Darker(0.14f)),
            (BeachEnd, BeachDepth, Beach)
        );
        ground
            .AddChild("Land", Center)
            .Show(new MeshBuilder().Add(land).Add(beach).Build("Land"), WorldMaterials.Ground)
            .CastsShadows = false;
        return ground.Transform;
    }

    /// <summary>Open water out to the horizon, for a scene without land.</summary>
    public static void AddOpenSea(SceneObject parent, float height) =>
        parent
            .AddChild("Sea", Vec3.Up * height)
            .Show(
                new MeshBuilder()
                    .Lathe([new(SeaRadius, 0), new(100, 0), Vec2.Zero], Palette.Sea, SolidSides)
                    .Build("Sea"),
                WorldMaterials.Water
            )
            .CastsShadows = false;

    private void AddSolids(SceneObject island)
    {
        // Rubble rests more quietly on a box than on a hull, so the hull only rounds it off.
        const float InscribedShare = 0.84f;
        const float Thickness = 4;
        // At 45 degrees the coast crosses 0.5^(1/4) = 0.84 of both half sizes, so the box's
        // corners just touch it. Its top is at height 0.
        island.Add(
            new BoxCollider
            {
                Size = new(HalfSize.X * 2 * InscribedShare, Thickness, HalfSize.Y * 2 * InscribedShare),
                Center = Vec3.Down * (Thickness / 2),
            }
        );
        // The hull's top lies 0.03 lower than the box's, which leaves the box to carry what rests
        // on the middle.
        island
            .AddChild("Shore")
            .Add(
                new MeshCollider
                {
                    Convex = true,
                    Mesh = Loft(
                        SolidSides,
                        wobble: 0,
                        (0, -0.03f, Beach),
                        (1, -0.03f, Beach),
                        (BeachEnd, BeachDepth, Beach),
                        (BeachEnd, -Thickness, Beach)
                    ),
                }
            );

        const float Depth = 20;
        // Centred at -2.2 - 10 = -12.2, the box has its top exactly at DrowningDepth, 1.5 below
        // the water's surface.
        SceneObject deep = island.AddChild("Deep water", Vec3.Up * (DrowningDepth - Depth / 2));
        (deep.Layer, deep.Tag) = (GameLayers.Sensor, TagName.TrapTag);
        deep.Add(new BoxCollider { IsTrigger = true, Size = new(400, Depth, 400) });
        // The spray hangs on the island, so it plays at the surface and not at the trigger's
        // centre.
        deep.Add(new SeaSplash { _spray = island.AddEffect("Splash", [SeaSplash.Spray], Vec3.Up * SeaLevel) });
    }

    private void AddSea(SceneObject island)
    {
        // The inner edge at 1.06 is buried in sand, which meets the water only at 1.11. The last
        // scale turns a distance into a multiple, 900 / 31 = 29 by default, and has to exceed the
        // 4 before it.
        Mesh sea = Loft(
            SolidSides * 2,
            wobble: 0,
            (1.06f, 0, Shallows.Lighter(0.3f)),
            (1.22f, 0, Shallows),
            (1.7f, 0, Sea),
            (4, 0, Sea),
            (SeaRadius / HalfSize.X, 0, Sea)
        );
        island.AddChild("Sea", Vec3.Up * SeaLevel).Show(sea, WorldMaterials.Water).CastsShadows = false;

        Color foam = Color.White.WithAlpha(0.9f);
        // Raised a little so that foam and water don't share a plane. The band from 1.09 to 1.17
        // straddles the waterline at 1.11.
        SceneObject surf = island.AddChild("Surf", Vec3.Up * (SeaLevel + 0.03f));
        surf.Show(
            Loft(
                Sides,
                wobble: 0.008f,
                (1.09f, 0, foam),
                (1.128f, 0, foam),
                (1.133f, 0, foam.WithAlpha(0.25f)),
                (1.17f, 0, foam.WithAlpha(0))
            ),
            WorldMaterials.Foam
        ).SortingOrder = -10;
        surf.Add(new Ambling { Swell = new(0.009f, 0, 0.009f), Period = 5 });

        // Tripling the bearing gives the copies of one model different yaws: 24 becomes 72, and 62
        // becomes 186.
        foreach (
            var (bearing, distance, size) in ((float, float, float)[])
                [
                    (-32, 190, 1.3f),
                    (24, 240, 1.7f),
                    (62, 170, 0.8f),
                    (118, 210, 1.4f),
                    (175, 180, 1),
                    (228, 230, 1.6f),
                    (282, 175, 0.9f),
                ]
        )
            island.Place(
                Isle,
                Quat.Euler(0, bearing, 0) * Vec3.Forward * distance + Vec3.Up * SeaLevel,
                bearing * 3,
                size
            );
    }

    /// <summary>Joins copies of the coastline, from the middle outwards, each scaled, raised and coloured.</summary>
    private Mesh Loft(int sides, float wobble, params ReadOnlySpan<(float Scale, float Height, Color Color)> rings)
    {
        var mesh = new Mesh();
        foreach (var (scale, height, color) in rings)
            for (int side = 0; side < sides; side++)
            {
                float angle = MathF.Tau * side / sides;
                (float sin, float cos) = MathF.SinCos(angle);
                // Dividing by the fourth root makes x^4 + z^4 = 1, a square with round corners.
                // The factors 7 and 17 are whole numbers, so the wobble closes after a full turn,
                // and it depends on the angle alone, so the rings of one mesh bulge together.
                float reach =
                    scale
                    * (1 + wobble * (MathF.Sin(angle * 7) + MathF.Sin(angle * 17 + 1) / 2))
                    / MathF.Pow(MathF.Pow(sin, 4) + MathF.Pow(cos, 4), 0.25f);
                // Normals point up even on slopes, which leaves the ring colours to tell rim and
                // beach apart.
                mesh.AddVertex(
                    new(sin * reach * HalfSize.X, height, cos * reach * HalfSize.Y),
                    Vec3.Up,
                    Vec2.Zero,
                    color
                );
            }
        // Vertices lie ring by ring, so the one further out is always `sides` later. The outermost
        // ring starts no quads.
        for (int inner = 0; inner < mesh.VertexCount - sides; inner++)
        {
            // Wraps within the ring: with 96 sides, 95 is followed by 0 and 191 by 96.
            int next = inner - inner % sides + (inner + 1) % sides;
            mesh.AddQuad(inner, inner + sides, next + sides, next);
        }
        return mesh.Apply();
    }
}
