namespace Dunegale.Content;

/// <summary>Everything painted on a map's ground, gathered into one mesh; each piece lies a hair above those before it.</summary>
public sealed class Paving
{
    private const float Lowest = 0.012f;
    private const float Rise = 0.0008f;
    private const int DiscSides = 28;

    private readonly MeshBuilder _model = new();
    private float _height = Lowest;

    public Paving Slab(Placement at, Vec2 size, Color color)
    {
        Flat(at, size, color, _height += Rise);
        return this;
    }

    public Paving Disc(Vec3 center, float radius, Color color)
    {
        _model.Lathe([new(radius, 0), Vec2.Zero], color, DiscSides).At(center + Vec3.Up * (_height += Rise));
        return this;
    }

    /// <summary>A grid of square flags, each a slightly different shade.</summary>
    public Paving Tiles(Placement at, Vec2Int count, float side, Color color)
    {
        const float Joint = 0.08f;
        _height += Rise;
        for (int x = 0; x < count.X; x++)
        for (int z = 0; z < count.Y; z++)
        {
            Placement tile = at.Moved((x - (count.X - 1) / 2f) * side, 0, (z - (count.Y - 1) / 2f) * side);
            Flat(tile, Vec2.One * (side - Joint), color * Palette.VariationAt(tile.Position), _height);
        }
        return this;
    }

    /// <summary>Equal marks in a row, as on a road or a ploughed field.</summary>
    public Paving Stripes(Placement first, Vec2 size, int count, Vec3 step, Color color)
    {
        _height += Rise;
        for (int i = 0; i < count; i++)
            Flat(first.Moved(step * i), size, color, _height);
        return this;
    }

    /// <summary>A darker strip beneath all other paint, so that ways which meet share one border.</summary>
    public Paving Verge(Vec3 from, Vec3 to, float width, Color color) => Strip(from, to, width, color, Lowest);

    /// <summary>A round-ended strip between two points.</summary>
    public Paving Strip(Vec3 from, Vec3 to, float width, Color color) => Strip(from, to, width, color, _height += Rise);

    /// <summary>A stone trodden into the latest paint, which later paint covers.</summary>
    public void Pebble(Placement at, float radius, Color color) =>
        _model
            .Lathe([new(radius, 0), Vec2.Zero], color, 7)
            .Scaled(1, 1, 0.75f)
            .Turned(at.Rotation)
            .At(at.Raised(_height + Rise * 0.8f).Position);

    /// <summary>A stone that stands proud of all paint.</summary>
    public void Cobble(Placement at, float radius, Color color) =>
        _model
            .Lathe([new(radius, 0), new(radius * 0.85f, 0.03f), new(0, 0.03f)], color, 6)
            .Scaled(1, 1, 0.8f)
            .Turned(at.Rotation)
            .At(at.Position + Vec3.Up * _height);

    public Mesh Build() => _model.Build(nameof(Paving));

    private Paving Strip(Vec3 from, Vec3 to, float width, Color color, float height)
    {
        Flat(new((from + to) / 2, Quat.LookRotation(to - from)), new(width, Vec3.Distance(from, to)), color, height);
        _model
            .Lathe([new(width / 2, 0), Vec2.Zero], color, DiscSides / 2)
            .At(from + Vec3.Up * height)
            .Repeated(2, to - from);
        return this;
    }

    private void Flat(Placement at, Vec2 size, Color color, float height) =>
        _model.Quad(size.X, size.Y, color).Turned(at.Turned(0, 90).Rotation).At(at.Raised(height).Position);
}
