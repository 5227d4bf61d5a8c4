namespace Dunegale.Content;

/// <summary>Everything painted on a map's ground, gathered into one mesh in which later paint covers earlier.</summary>
public sealed class Paving
{
    private const float Height = 0.02f;
    private const int DiscSides = 28;

    private readonly MeshBuilder _verges = new();
    private readonly MeshBuilder _model = new();

    public Paving Slab(Placement at, Vec2 size, Color color)
    {
        Flat(_model, at, size, color);
        return this;
    }

    public Paving Disc(Vec3 center, float radius, Color color)
    {
        _model.Lathe([new(radius, 0), Vec2.Zero], color, DiscSides).At(center);
        return this;
    }

    /// <summary>A grid of square flags, each a slightly different shade.</summary>
    public Paving Tiles(Placement at, Vec2Int count, float side, Color color)
    {
        const float Joint = 0.08f;
        Slab(at, (Vec2)count * side, color.Darker(0.16f));
        for (int x = 0; x < count.X; x++)
        for (int z = 0; z < count.Y; z++)
        {
            Placement tile = at.Moved((x - (count.X - 1) / 2f) * side, 0, (z - (count.Y - 1) / 2f) * side);
            Slab(tile, Vec2.One * (side - Joint), color * Palette.VariationAt(tile.Position));
        }
        return this;
    }

    /// <summary>Equal marks in a row, as on a road or a ploughed field.</summary>
    public Paving Stripes(Placement first, Vec2 size, int count, Vec3 step, Color color)
    {
        for (int i = 0; i < count; i++)
            Slab(first.Moved(step * i), size, color);
        return this;
    }

    /// <summary>A round-ended way. Its darker verge lies under all other paint, so that ways which meet share one.</summary>
    public void Way(Vec3 from, Vec3 to, float width, Color color)
    {
        Strip(_verges, from, to, width + 0.4f, color.Darker(0.12f));
        Strip(_model, from, to, width, color);
    }

    /// <summary>A flat stone whose rim catches the light.</summary>
    public void Cobble(Placement at, float radius, Color color) =>
        _model
            .Lathe([new(radius, 0), new(radius * 0.85f, 0.02f), new(0, 0.02f)], color, 6)
            .Scaled(1, 1, 0.8f)
            .Turned(at.Rotation)
            .At(at.Position);

    public void AddTo(SceneObject ground)
    {
        Mesh mesh = new MeshBuilder().Add(_verges.Build()).Add(_model.Build()).Build(nameof(Paving));
        // The first inlaid triangle is the one that is seen, so the last paint has to come first.
        int[] painted = [.. mesh.Triangles];
        mesh.Triangles.Clear();
        mesh.Triangles.AddRange(painted.Chunk(3).Reverse().SelectMany(corners => corners));
        ground
            .AddChild(nameof(Paving), Vec3.Up * Height)
            .Show(mesh.Apply(), new() { Blend = Blend.Inlay })
            .CastsShadows = false;
    }

    private static void Strip(MeshBuilder model, Vec3 from, Vec3 to, float width, Color color)
    {
        Flat(model, new((from + to) / 2, Quat.LookRotation(to - from)), new(width, Vec3.Distance(from, to)), color);
        // Turned half a side, so that a corner of each round end meets each edge of the strip.
        Quat turn = Quat.LookRotation(to - from) * Quat.Euler(0, 180f / DiscSides, 0);
        model.Lathe([new(width / 2, 0), Vec2.Zero], color, DiscSides).Turned(turn).At(from).Repeated(2, to - from);
    }

    private static void Flat(MeshBuilder model, Placement at, Vec2 size, Color color) =>
        model.Quad(size.X, size.Y, color).Turned(at.Turned(0, 90).Rotation).At(at.Position);
}
