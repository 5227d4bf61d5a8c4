/*
 * Finds the upright walls of the ground, which Build turns into quads after the tops.
 * GetRegionEdges offers each pair of regions once to TryCreateEdge, while GetOuterEdges has
 * AddOuterEdges walk the four sides of the grid. Both record opposite corners and a normal, and
 * Edge.ToQuad chooses the winding from these, so corner order and normal must change together.
 */
namespace Corvane;

public static partial class GMGMeshBuilder
{
    /// <summary>The steps between neighbouring regions.</summary>
    public static List<Edge> GetRegionEdges(List<Region> regions) =>
        [
            .. regions
                .SelectMany((first, i) => regions.Skip(i + 1).Select(second => TryCreateEdge(first, second)))
                .OfType<Edge>(),
        ];

    /// <summary>The wall between two regions, facing the lower; none unless they share a border and differ in height.</summary>
    public static Edge? TryCreateEdge(Region r1, Region r2)
    {
        // Regions at x 0 to 2 and 3 to 5 give 3 for both start.X and end.X, so their border runs
        // along z. Regions that meet only at a corner match on both axes and get no wall.
        Vec3Int start = Vec3Int.Max(r1.minSlot, r2.minSlot);
        Vec3Int end = Vec3Int.Min(r1.maxSlot, r2.maxSlot) + Vec3Int.One;
        bool alongZ = start.X == end.X && start.Z < end.Z;
        bool alongX = start.Z == end.Z && start.X < end.X;
        if (r1.height == r2.height || !(alongZ || alongX))
            return null;

        (Region low, Region high) = r1.height < r2.height ? (r1, r2) : (r2, r1);
        Vec3Int downhill = low.minSlot - high.minSlot;
        return new()
        {
            r1 = r1,
            r2 = r2,
            alongZ = alongZ,
            edgeMin = start with { Y = low.height },
            edgeMax = end with { Y = high.height },
            normal = alongZ ? Vec3.Right * Math.Sign(downhill.X) : Vec3.Forward * Math.Sign(downhill.Z),
        };
    }

    /// <summary>The four sides of the ground, down to level 0.</summary>
    public static List<Edge> GetOuterEdges(GMGBuilder.Data data)
    {
        List<Edge> edges = [];
        (Vec3Int lastSlot, Vec3Int farCorner) = (data.gridSize - new Vec3Int(1, 0, 1), new(1, 0, 1));
        AddOuterEdges(edges, data, Vec3Int.Zero, Vec3Int.Zero, Vec3Int.Right, Vec3.Back);
        AddOuterEdges(edges, data, Vec3Int.Zero, Vec3Int.Zero, Vec3Int.Forward, Vec3.Left);
        // The far sides are walked backwards because Edge.ToQuad looks only at the axis of an
        // outer normal. In a 10 by 10 grid the offset puts this wall at z = 10, from x = 10 to 0.
        AddOuterEdges(edges, data, lastSlot, farCorner, Vec3Int.Left, Vec3.Forward);
        AddOuterEdges(edges, data, lastSlot, farCorner, Vec3Int.Back, Vec3.Right);
        return edges;
    }

    /// <summary>Walks one side, adding a wall for each run of slots of one height.</summary>
    public static void AddOuterEdges(
        List<Edge> edges,
        GMGBuilder.Data data,
        Vec3Int start,
        Vec3Int offset,
        Vec3Int step,
        Vec3 normal
    )
    {
        while (data.IsInGrid(start))
        {
            int height = data.GetHeight(start);
            Vec3Int next = start + step;
            while (data.IsInGrid(next) && data.GetHeight(next) == height)
                next += step;
            edges.Add(
                new()
                {
                    isOuterEdge = true,
                    alongZ = step.Z != 0,
                    edgeMin = (start + offset) with { Y = 0 },
                    edgeMax = (next + offset) with { Y = height },
                    normal = normal,
                }
            );
            start = next;
        }
    }
}
