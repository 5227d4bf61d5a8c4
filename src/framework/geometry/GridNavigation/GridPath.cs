namespace Corvane.PathFinding;

/// <summary>A route across a grid, which is told when the cells under it have changed.</summary>
public class GridPath
{
    public readonly Cell start;
    public readonly Cell target;
    public readonly List<Cell> cells;

    /// <summary>The two ends and every cell at which the route turns.</summary>
    public readonly List<Cell> optimizedCells = [];

    /// <summary>From the least coordinates to the greatest, so a single cell has no size.</summary>
    public readonly IntRect bounds;

    public GridPath(Cell s, Cell t, List<Cell> cs)
    {
        ArgumentOutOfRangeException.ThrowIfZero(cs.Count);
        (start, target, cells) = (s, t, [.. cs]);
        bounds = new(cs[0].Coords, Vec2Int.Zero);
        foreach (var cell in cells)
        {
            if (optimizedCells is [.., var before, var last] && AreInLine(before, last, cell))
                optimizedCells.RemoveAt(optimizedCells.Count - 1);
            optimizedCells.Add(cell);
            bounds = bounds.Encapsulate(cell.Coords);
        }
    }

    public bool IsInvalid { get; private set; }

    public void Invalidate() => IsInvalid = true;

    /// <summary>Tests the rectangle round each straight stretch in turn.</summary>
    public bool DetailedOverlaps(IntRect other, bool includeTouch) =>
        optimizedCells is [var only]
            ? Holds(other, only.Coords)
            : optimizedCells
                .Zip(optimizedCells.Skip(1), (a, b) => new IntRect(a.Coords, b.Coords - a.Coords))
                .Any(stretch => stretch.Overlaps(other, includeTouch));

    // Half-open whichever way the region runs, so a region of no size holds no cell.
    private static bool Holds(IntRect region, Vec2Int at) =>
        Within(at.X, region.X, region.Width) && Within(at.Y, region.Y, region.Height);

    private static bool Within(int coordinate, int start, int size) =>
        coordinate >= Math.Min(start, start + size) && coordinate < Math.Max(start, start + size);

    private static bool AreInLine(Cell a, Cell b, Cell c) => (b.z - a.z) * (c.x - b.x) == (b.x - a.x) * (c.z - b.z);
}
