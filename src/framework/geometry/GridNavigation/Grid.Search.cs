namespace Corvane.PathFinding;

public partial class Grid
{
    private const int NeighbourListKey = 97825982;
    private const float Diagonal = 1.4142135f;

    private readonly Dictionary<(int X1, int Z1, int X2, int Z2), GridPath> cachedPaths;

    /// <summary>Whether a step costs the change in cost, as on a slope, rather than the cost of the cell entered.</summary>
    public bool CostAsDifference { get; set; }

    /// <summary>Overestimates diagonals, so the search is quick and its route may be a little longer than the best.</summary>
    public static float ManhattanDistance(Cell c1, Cell c2) => Math.Abs(c1.x - c2.x) + Math.Abs(c1.z - c2.z);

    public float TraverseCost(Cell curr, Cell next) =>
        (CostAsDifference ? Math.Abs(next.cost - curr.cost) + 1 : next.cost)
        * (curr.x == next.x || curr.z == next.z ? 1 : Diagonal);

    /// <summary>The same object for the same cells, until it is invalidated.</summary>
    public GridPath? GetPath(int x1, int z1, int x2, int z2)
    {
        var key = (x1, z1, x2, z2);
        if (!cachedPaths.TryGetValue(key, out var path) && (path = CalculatePath(x1, z1, x2, z2)) != null)
            cachedPaths[key] = path;
        return path;
    }

    /// <summary>Routes by way of several cells are not offered: the answer is always null.</summary>
    public GridPath? GetPath((int X, int Z)[] pairs) => null;

    /// <summary>An end that is blocked moves to a walkable cell nearby.</summary>
    public GridPath? CalculatePath(int x1, int z1, int x2, int z2)
    {
        if (!IsInGrid(x1, z1) || !IsInGrid(x2, z2))
        {
            Log.Error("Coordinates not in grid");
            return null;
        }
        if (
            WalkableNear(cells[x1, z1], cells[x2, z2], "n1") is not { } start
            || WalkableNear(cells[x2, z2], start, "n2") is not { } target
        )
            return null;

        // Blocked cells only move the ends: between them, a route crosses them at their cost.
        var route = PathFindings.GetCachedList<Cell>();
        return PathFindings.AStar(start, target, GetAllNeighbors_List, TraverseCost, ManhattanDistance, route)
            ? new(start, target, route)
            : null;
    }

    /// <summary>Invalidates the routes that touch any of the regions, edges included; without regions, all of them.</summary>
    public void ClearCachedPaths(params IntRect[]? regions)
    {
        foreach (var (key, path) in cachedPaths)
        {
            if (
                regions is [_, ..]
                && !regions.Any(region => path.bounds.Overlaps(region, true) && path.DetailedOverlaps(region, true))
            )
                continue;
            path.Invalidate();
            cachedPaths.Remove(key);
        }
    }

    private Cell? WalkableNear(Cell cell, Cell otherEnd, string endName)
    {
        var way = PathFindings.GetCachedList<Cell>();
        if (
            PathFindings.ShortestPath(
                cell,
                near => near.IsWalkable,
                GetAllNeighbors_List,
                TraverseCost,
                near => ManhattanDistance(otherEnd, near),
                way
            )
        )
            return way[^1];
        Log.Error($"Can not find walkable spot near {endName}");
        return null;
    }
}
