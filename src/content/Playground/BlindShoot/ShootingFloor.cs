using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>Blind shoot's tiles and railings, and the layouts that they take turn by turn.</summary>
internal static class ShootingFloor
{
    private const float TileSize = 1.6f;

    /// <summary>Tiles on each side of the middle one.</summary>
    private const int Reach = 3;

    /// <summary>Keeps the bots' hiding places clear of the railings.</summary>
    private const float Margin = 0.6f;

    private static readonly Vec3 _stowed = Vec3.Down * 30;
    private static readonly Vec2Int[] _sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    // From the middle outwards, like a target, and dark enough for the aim lines to stand out.
    private static readonly Color[] _rings = [Orange, Teal, Blue, Teal];

    /// <summary>The last is a plank on which a shot from one end can hardly miss, so that every game ends.</summary>
    public static BlindShootRoundConfig[] Layouts =>
        [Layout(3, 3), Layout(2, 2), Layout(1, 2), Layout(1, 1), Layout(0, 1)];

    private static IEnumerable<int> Steps => Enumerable.Range(-Reach, 2 * Reach + 1);
    private static IEnumerable<Vec2Int> Cells => Steps.SelectMany(z => Steps.Select(x => new Vec2Int(x, z)));
    private static IEnumerable<(Vec2Int Side, int Step)> Railings =>
        _sides.SelectMany(side => Steps.Select(step => (side, step)));

    public static (Transform[] Tiles, Transform[] Walls) AddTo(SceneObject set)
    {
        Mesh tile = new MeshBuilder()
            .Box(TileSize - 0.02f, 0.4f, TileSize - 0.02f, Color.White, 0.07f)
            .At(0, -0.2f, 0)
            .Box(TileSize - 0.2f, 0.8f, TileSize - 0.2f, Wood, 0.1f)
            .At(0, -0.75f, 0)
            .Build("Tile");
        Mesh railing = new MeshBuilder()
            .Cylinder(0.1f, 0.9f, Timber, 8)
            .At(TileSize / 2, 0.25f, 0)
            .Mirrored()
            .Sphere(0.15f, Yellow, 8)
            .At(TileSize / 2, 0.75f, 0)
            .Mirrored()
            .Box(TileSize, 0.14f, 0.09f, Red, 0.03f)
            .At(0, 0.22f, 0)
            .Repeated(2, Vec3.Up * 0.3f)
            .Build("Railing");

        SceneObject floor = set.AddChild("Floor");
        Transform[] tiles = [.. Cells.Select(cell => AddTile(floor, tile, cell))];
        Transform[] walls = [.. Railings.Select(rail => AddRailing(floor, railing, rail.Side))];
        Layouts[0].SetupRound(walls, tiles);
        return (tiles, walls);
    }

    private static Transform AddTile(SceneObject floor, Mesh mesh, Vec2Int cell)
    {
        SceneObject tile = floor.AddChild("Tile", new Vec3(cell.X, 0, cell.Y) * TileSize);
        Color ring = _rings[Math.Max(Math.Abs(cell.X), Math.Abs(cell.Y))];
        tile.Show(mesh, WorldMaterials.Paint).Tint = (cell.X + cell.Y) % 2 == 0 ? ring : ring.Darker(0.08f);
        tile.Solid(new(TileSize, 1, TileSize));
        return tile.Transform;
    }

    private static Transform AddRailing(SceneObject floor, Mesh mesh, Vec2Int side)
    {
        SceneObject railing = floor.AddChild("Railing");
        railing.Transform.LocalRotation = Quat.LookRotation(new Vec3(side.X, 0, side.Y));
        railing.Show(mesh, WorldMaterials.Paint);
        // Far taller than what is seen, so that nobody jumps out.
        SceneObject fence = railing.AddChild("Fence", new Vec3(0, 3, 0.4f));
        fence.Layer = GameLayers.Fence;
        fence.Add(new BoxCollider { Size = new(TileSize + 1, 7, 1) });
        return railing.Transform;
    }

    /// <summary>A rectangle with so many tiles on each side of the middle one; the railings it has no use for are stowed.</summary>
    private static BlindShootRoundConfig Layout(int across, int along)
    {
        var half = new Vec2(across + 0.5f, along + 0.5f) * TileSize;
        return new()
        {
            _matrixSize = half - Vec2.One * Margin,
            _floorState = [.. Cells.Select(cell => Math.Abs(cell.X) <= across && Math.Abs(cell.Y) <= along)],
            _wallPos = [.. Railings.Select(rail => Place(rail.Side, rail.Step))],
        };

        Vec3 Place(Vec2Int side, int step) =>
            Math.Abs(step) > (side.X == 0 ? across : along) ? _stowed
            : side.X == 0 ? new(step * TileSize, 0, side.Y * half.Y)
            : new(side.X * half.X, 0, step * TileSize);
    }
}
