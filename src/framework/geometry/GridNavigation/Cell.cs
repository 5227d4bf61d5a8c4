namespace Corvane.PathFinding;

/// <summary>Whether routes may enter a cell.</summary>
public enum CellType
{
    Walkable,
    NonWalkable,
}

/// <summary>One square of a navigation grid.</summary>
public class Cell(int x, int z)
{
    public readonly int x = x;
    public readonly int z = z;
    public float cost = 1;
    public CellType type;

    public Vec2Int Coords => new(x, z);

    internal bool IsWalkable => type == CellType.Walkable;

    public bool IsCoords(int cx, int cz) => x == cx && z == cz;
}
