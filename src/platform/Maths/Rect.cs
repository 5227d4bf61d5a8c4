/*
 * Keeps a corner and a size, and works out edges, corners and centre from them on reading. Setters
 * write back to those four numbers: the edge, Min and Max setters resize, while Position and
 * Center move the rectangle at the same size. Nothing sorts the corners, so a maximum below its
 * minimum ends up as a negative size.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A rectangle from its corner and size; a negative size is kept as it is.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vec2 position, Vec2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float XMin
    {
        readonly get => X;
        // The right side is worked out before X changes, so XMax is still the old edge: with X 2
        // and Width 3, setting 4 gives Width 1.
        set => (X, Width) = (value, XMax - value);
    }
    public float YMin
    {
        readonly get => Y;
        set => (Y, Height) = (value, YMax - value);
    }
    public float XMax
    {
        readonly get => X + Width;
        set => Width = value - X;
    }
    public float YMax
    {
        readonly get => Y + Height;
        set => Height = value - Y;
    }
    public Vec2 Position
    {
        readonly get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }
    public Vec2 Size
    {
        readonly get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }
    public Vec2 Center
    {
        readonly get => Position + Size / 2;
        set => Position = value - Size / 2;
    }
    public Vec2 Min
    {
        readonly get => Position;
        set => (XMin, YMin) = (value.X, value.Y);
    }
    public Vec2 Max
    {
        readonly get => new(XMax, YMax);
        set => (XMax, YMax) = (value.X, value.Y);
    }

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) =>
        new(xMin, yMin, xMax - xMin, yMax - yMin);

    public static Rect FromMinMax(Vec2 min, Vec2 max) => new(min, max - min);

    /// <summary>
    /// Lower edges count as inside and upper ones do not, so rectangles side by side never share a
    /// point; a zero or negative size contains nothing.
    /// </summary>
    public readonly bool Contains(Vec2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public override readonly string ToString() => $"{Position} + {Size}";
}
