/*
 * Builds two rows of square glass panes and returns the parent of each row, left first, for the
 * map view to work on. AddTo draws the frames as one mesh, and AddSide then makes a trigger for
 * each pane and fills it with shards from the shared meshes in _cut. Frames and panes both take
 * their places from Along and the size constants, so they stay aligned when a size changes.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The pairs of panes and their frames, spaced so that a running jump from a pane's front half lands on the next.</summary>
internal static class GlassPanels
{
    public const int Pairs = 14;
    public const float NearSide = 5;
    /// <summary>
    /// There is a gap before each pane and one more after the last: 5 + 14 * 4.5 + 1.3 = 69.3.
    /// </summary>
    public const float FarSide = NearSide + Pairs * Pitch + Gap;
    public const float HalfSpan = Offset + Size / 2;

    private const float Size = 3.2f;
    private const float Gap = 1.3f;
    private const float Pitch = Size + Gap;
    /// <summary>
    /// Half the distance between the rows' centres: 3.7 less a pane's 3.2 leaves 0.5 open down the
    /// middle.
    /// </summary>
    private const float Offset = 1.85f;
    private const float Thickness = 0.16f;
    private const int Shards = 8;

    private static readonly Material _glazing = new() { Blend = Blend.Transparent, GlowPower = 0.3f };

    /// <summary>A pane is cut like a gem: wedges from the middle to each corner and each side.</summary>
    private static readonly (Mesh Mesh, Vec3 Centre)[] _cut = [.. Enumerable.Range(0, Shards).Select(Wedge)];

    /// <summary>
    /// Pairs count from 0. Pair 0 is centred at 7.9, so its near edge is at 6.3, one gap past
    /// NearSide.
    /// </summary>
    public static float Along(int pair) => NearSide + Gap + Size / 2 + pair * Pitch;

    public static (Transform Left, Transform Right) AddTo(SceneObject parent)
    {
        const float Bar = 0.13f;
        Mesh frame = new MeshBuilder()
            .Box(Size + 2 * Bar, 0.2f, Bar, Yellow, 0.04f)
            .At(0, -0.08f, (Size + Bar) / 2)
            .Around(4)
            .Sphere(0.16f, Orange, 8)
            .At(Size / 2 + Bar / 2, -0.04f, Size / 2 + Bar / 2)
            .Around(4)
            .Build();
        parent.Decor(
            "Frames",
            new MeshBuilder().Add(frame).At(Offset, 0, Along(0)).Repeated(Pairs, Vec3.Forward * Pitch).Mirrored()
        );
        return (AddSide(parent.AddChild("Left"), -Offset), AddSide(parent.AddChild("Right"), Offset));
    }

    private static Transform AddSide(SceneObject side, float across)
    {
        for (int pair = 0; pair < Pairs; pair++)
        {
            // Sinking the pane by half its thickness puts its top at height 0.
            SceneObject pane = side.AddChild($"Pane {pair + 1}", new Vec3(across, -Thickness / 2, Along(pair)));
            pane.Layer = GameLayers.Sensor;
            pane.Add(new BoxCollider { IsTrigger = true, Size = new(Size, Thickness, Size) });
            pane.Add<BridgeGlassPlatform>();
            foreach (var (mesh, centre) in _cut)
                AddShard(pane.AddChild("Shard", centre), mesh);
        }

        return side.Transform;
    }

    private static void AddShard(SceneObject shard, Mesh mesh)
    {
        shard.Show(mesh, _glazing).CastsShadows = false;
        shard.Add(new Body { IsKinematic = true, Mass = 6 });
        // Smaller than the wedge, so that neighbours do not start inside each other, and under the pane's own box.
        shard.Add(new BoxCollider { Size = new(0.44f, Thickness / 2, 0.44f) });
    }

    private static (Mesh, Vec3) Wedge(int index)
    {
        (Vec2 a, Vec2 b) = (Rim(index), Rim(index + 1));
        // The centroid of a triangle whose third corner is the pane's middle. The outline is drawn
        // around it and the shard is placed at it, so each wedge turns about its own centre.
        Vec2 centre = (a + b) / 3;
        // The share of white runs from 0 to 0.5 and differs between neighbours, which keeps the
        // cuts visible.
        Color tint = Color.Lerp(Shallows, White, index % 2 * 0.3f + index % 3 * 0.1f).WithAlpha(0.66f);
        Mesh mesh = new MeshBuilder()
            .Prism([-centre, a - centre, b - centre], Thickness, tint)
            .Turned(90, 0, 0)
            .Build("Shard");
        return (mesh, new(centre.X, 0, centre.Y));
    }

    private static Vec2 Rim(int index)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * index / Shards);
        // Rounding pushes the circle out to a square: index 1 gives 0.71, 0.71, which becomes the
        // corner 1.6, 1.6, while index 0 stays mid-side at 0, 1.6. Index 8 lands on index 0 again
        // and closes the ring.
        return new Vec2(MathF.Round(sin), MathF.Round(cos)) * (Size / 2);
    }
}
