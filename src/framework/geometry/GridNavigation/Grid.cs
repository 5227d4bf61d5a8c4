namespace Corvane.PathFinding;

/// <summary>A flat field of cells over a rectangle of the world, which finds and remembers routes across itself.</summary>
public partial class Grid
{
    public readonly Cell[,] cells;
    public readonly int width;
    public readonly int length;

    public Grid(int w, int l)
    {
        (width, length) = (Math.Max(w, 1), Math.Max(l, 1));
        cells = new Cell[width, length];
        cachedPaths = new(cells.Length);
        for (var x = 0; x < width; x++)
        for (var z = 0; z < length; z++)
            cells[x, z] = new(x, z);
    }

    public float PositionY { get; set; }

    /// <summary>Half the size of the box that probes a cell.</summary>
    public Vec3 CellExtends { get; set; } = Vec3.One;

    /// <summary>In world x and z.</summary>
    public Rect Bounds { get; set; } = new(0, 0, 1, 1);

    public bool IsInGrid(int cx, int cz) => cx >= 0 && cx < width && cz >= 0 && cz < length;

    /// <summary>The centre of a cell is at its coordinates plus a half.</summary>
    public void GetPosition(float cx, float cz, out float px, out float pz, bool clamped = false)
    {
        if (clamped)
            (cx, cz) = (Maths.Clamp(cx, 0, width), Maths.Clamp(cz, 0, length));
        (px, pz) = (Bounds.XMin + Bounds.Width * cx / width, Bounds.YMin + Bounds.Height * cz / length);
    }

    /// <summary>Truncates towards zero, so the first row and column reach a cell beyond the edge.</summary>
    public bool GetCoords(float x, float z, out int cx, out int cz, bool clamped = false)
    {
        (cx, cz) = (Index(x - Bounds.XMin, Bounds.Width, width), Index(z - Bounds.YMin, Bounds.Height, length));
        return IsInGrid(cx, cz);

        int Index(float offset, float size, int count)
        {
            var index = size == 0 ? 0 : (int)(offset / size * count);
            return clamped ? Math.Clamp(index, 0, count - 1) : index;
        }
    }

    /// <summary>The neighbours of the same type as the cell.</summary>
    public IEnumerable<Cell> GetNeighbors(Cell c) => GetAllNeighbors(c).Where(other => other.type == c.type);

    /// <summary>Clockwise from +z, which decides between routes of equal cost.</summary>
    public IEnumerable<Cell> GetAllNeighbors(Cell c) =>
        Side8Utils.AllSides.Select(side => Beside(c, side)).OfType<Cell>();

    /// <summary>Valid until the next call.</summary>
    public List<Cell> GetAllNeighbors_List(Cell c) => GetAllNeighbors(c).ToCachedList(NeighbourListKey);

    /// <summary>
    /// The corners of a route in the world. An end that lies in its own cell stands in for that cell's centre, and one
    /// off the grid is added beyond it. A route of one cell is only its start.
    /// </summary>
    public IEnumerable<Vec3> ProcessPositions(GridPath path, float y, Vec3 startPos, Vec3 targetPos)
    {
        var corners = path.optimizedCells;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i == 0)
            {
                var startCell = CellAt(startPos);
                if (startCell == null)
                    yield return startPos;
                yield return startCell == corners[0] ? startPos : CentreOf(corners[0], y);
            }
            else if (i == corners.Count - 1)
            {
                var targetCell = CellAt(targetPos);
                yield return targetCell == corners[i] ? targetPos : CentreOf(corners[i], y);
                if (targetCell == null)
                    yield return targetPos;
            }
            else
                yield return CentreOf(corners[i], y);
        }
    }

    internal Vec3 CentreOf(Cell cell, float y)
    {
        GetPosition(cell.x + 0.5f, cell.z + 0.5f, out var x, out var z);
        return new(x, y, z);
    }

    internal Cell NearestCell(Vec3 position)
    {
        GetCoords(position.X, position.Z, out var x, out var z, clamped: true);
        return cells[x, z];
    }

    private Cell? CellAt(Vec3 position) => GetCoords(position.X, position.Z, out var x, out var z) ? cells[x, z] : null;

    private Cell? Beside(Cell cell, Side8 side)
    {
        var (x, z) = cell.Coords + side.Dir();
        return IsInGrid(x, z) ? cells[x, z] : null;
    }
}
