/*
 * Describes a grid rectangle by a corner and a signed size, deriving ordered limits from them.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A rectangle of grid cells, whose minimum and maximum are ordered whatever the sign of its size.</summary>
public record struct IntRect(int X, int Y, int Width, int Height)
{
    public IntRect(Vec2Int position, Vec2Int size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly int XMin => Math.Min(X, X + Width);
    public readonly int YMin => Math.Min(Y, Y + Height);
    public readonly int XMax => Math.Max(X, X + Width);
    public readonly int YMax => Math.Max(Y, Y + Height);
    public readonly Vec2Int Position => new(X, Y);
    public readonly Vec2Int Size => new(Width, Height);
    public readonly Vec2Int Min => new(XMin, YMin);
    public readonly Vec2Int Max => new(XMax, YMax);

    /// <summary>
    /// The maximum is exclusive: X 5 with Width -3 covers cells 2, 3 and 4, and a zero width or
    /// height contains nothing.
    /// </summary>
    public readonly bool Contains(Vec2Int cell) => cell.X >= XMin && cell.X < XMax && cell.Y >= YMin && cell.Y < YMax;

    public override readonly string ToString() => $"{Position} + {Size}";
}
