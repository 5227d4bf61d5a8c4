namespace Corvane;

/// <summary>Turns a height map into flat tops and upright walls, whose texture coordinates pick colours from a palette.</summary>
public static partial class GMGMeshBuilder
{
    // The palette's upper row runs through the levels; its lower row holds the colours of the inner and outer walls.
    private static readonly Vec2 _lowestTopUv = new(0.1f, 0.8f);
    private static readonly Vec2 _highestTopUv = new(0.9f, 0.8f);
    private static readonly Vec2 _innerWallUv = new(0.2f, 0.2f);
    private static readonly Vec2 _outerWallUv = new(0.8f, 0.2f);

    /// <summary>The ground is centred on the origin and stands on y = 0.</summary>
    public static Mesh Build(GMGBuilder.Data data)
    {
        List<Region> regions = GetRegions(data);
        var quads = new QuickMesh();
        foreach (Region region in regions)
            quads.Add(
                region.ToQuad(
                    Vec2.Lerp(_lowestTopUv, _highestTopUv, Maths.InverseLerp(0, data.gridSize.Y, region.height))
                )
            );
        foreach (Edge wall in GetRegionEdges(regions))
            quads.Add(wall.ToQuad(_innerWallUv));
        foreach (Edge wall in GetOuterEdges(data))
            quads.Add(wall.ToQuad(_outerWallUv));

        Vec3 middle = ((Vec3)data.gridSize).Flat / 2;
        var mesh = new Mesh();
        mesh.Vertices.AddRange(quads.verts.Select(vertex => (vertex - middle) * data.modelScale));
        mesh.Normals.AddRange(quads.norms);
        mesh.Uvs.AddRange(quads.uvs);
        mesh.Triangles.AddRange(quads.tris);
        return mesh.Apply();
    }

    /// <summary>Covers the grid with rectangles of one height each, growing every one as far as it will go.</summary>
    public static List<Region> GetRegions(GMGBuilder.Data data)
    {
        Vec3Int[] slots =
        [
            .. Slots(Vec3Int.Zero, data.gridSize - Vec3Int.One).Select(s => s with { Y = data.GetHeight(s) }),
        ];
        // Each slot carries its height, so one look-up tells whether it is in the grid, free and level with a region.
        HashSet<Vec3Int> free = [.. slots];
        List<Region> regions = [];
        foreach (Vec3Int seed in slots)
        {
            if (!free.Remove(seed))
                continue;
            var region = new Region { minSlot = seed, maxSlot = seed };
            List<Vec3Int> directions = [Vec3Int.Right, Vec3Int.Left, Vec3Int.Forward, Vec3Int.Back];
            while (directions.Count > 0)
                directions = directions.FindAll(direction => TryGrow(region, direction, free));
            region.hasOuterEdge =
                !data.IsInGrid(region.minSlot - Vec3Int.One) || !data.IsInGrid(region.maxSlot + Vec3Int.One);
            regions.Add(region);
        }
        return regions;
    }

    private static bool TryGrow(Region region, Vec3Int direction, HashSet<Vec3Int> free)
    {
        Vec3Int[] strip =
        [
            .. Slots(region.minSlot + direction, region.maxSlot + direction).Where(slot => !region.Holds(slot)),
        ];
        if (!strip.All(free.Contains))
            return false;
        free.ExceptWith(strip);
        region.minSlot = Vec3Int.Min(region.minSlot, strip[0]);
        region.maxSlot = Vec3Int.Max(region.maxSlot, strip[^1]);
        return true;
    }

    private static IEnumerable<Vec3Int> Slots(Vec3Int first, Vec3Int last)
    {
        for (int x = first.X; x <= last.X; x++)
        for (int z = first.Z; z <= last.Z; z++)
            yield return new(x, first.Y, z);
    }
}
