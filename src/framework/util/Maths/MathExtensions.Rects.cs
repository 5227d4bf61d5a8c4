namespace Corvane;

public static partial class MathExtensions
{
    /// <summary>Clockwise from the bottom left.</summary>
    public static Vec2[] GetCorners(this Rect r) => [r.Min, new(r.XMin, r.YMax), r.Max, new(r.XMax, r.YMin)];

    public static bool Overlaps(this IntRect r1, IntRect r2, bool includeTouch)
    {
        var reach = Vec2Int.Min(r2.Max - r1.Min, r1.Max - r2.Min);
        return Math.Min(reach.X, reach.Y) >= (includeTouch ? 0 : 1);
    }

    public static IntRect Encapsulate(this IntRect r, int x, int y) => r.Encapsulate(new Vec2Int(x, y));

    public static IntRect Encapsulate(this IntRect r, Vec2Int v)
    {
        var (x, width) = Reach(r.X, r.Width, v.X);
        var (y, height) = Reach(r.Y, r.Height, v.Y);
        return new(x, y, width, height);
    }

    /// <summary>
    /// Moves the far side out to a point beyond it, or else the near side back to a point before it; a point in
    /// between changes nothing, whatever the sign of the size.
    /// </summary>
    private static (int Position, int Size) Reach(int position, int size, int point)
    {
        var (min, max) = (Math.Min(position, position + size), Math.Max(position, position + size));
        if (point > max)
            // A negative size has its far side at the position: measuring from there would drop the cells behind it.
            return size < 0 ? (min, point - min) : (position, point - position);
        return point < min ? (point, max - point) : (position, size);
    }

    public static IntRect Encapsulate(this IntRect r, IntRect r2) => r.Encapsulate(r2.Min).Encapsulate(r2.Max);

    public static IntRect ToRectInt(this Rect r, ToIntType posType, ToIntType sizeType) =>
        new(r.Position.ToInt(posType), r.Size.ToInt(sizeType));

    /// <summary>The top and right edges don't belong to a rectangle, so it doesn't contain itself.</summary>
    public static bool Contains(this Rect r, Rect smaller) => r.Contains(smaller.Min) && r.Contains(smaller.Max);

    /// <summary>Reaches out to the point: the far sides first, then the near ones, keeping the far side where it is.</summary>
    public static Rect Encapsulate(this Rect r, Vec2 v)
    {
        if (v.X > r.XMax)
            r.Width = v.X - r.X;
        if (v.Y > r.YMax)
            r.Height = v.Y - r.Y;
        if (v.X < r.X)
            (r.X, r.Width) = (v.X, r.XMax - v.X);
        if (v.Y < r.Y)
            (r.Y, r.Height) = (v.Y, r.YMax - v.Y);
        return r;
    }

    public static Rect Encapsulate(this Rect r, Rect r2) => r.Encapsulate(r2.Min).Encapsulate(r2.Max);

    public static Vec2 Clamp(this Rect r, Vec2 v) => v.Clamp(r.Min, r.Max);

    /// <summary>The point at relative coordinates, which are not clamped.</summary>
    public static Vec2 InnerLerp(this Rect r, Vec2 rv) => r.Position + r.Size * rv;

    public static Vec2 InnerLerp(this Rect r, float rx, float ry) => r.InnerLerp(new(rx, ry));

    public static Rect InnerLerp(this Rect r, float xMin, float yMin, float xMax, float yMax) =>
        Rect.FromMinMax(r.InnerLerp(xMin, yMin), r.InnerLerp(xMax, yMax));

    public static Vec2 InnerInverseLerp(this Rect r, Vec2 v) => r.InnerInverseLerp(v.X, v.Y);

    public static Vec2 InnerInverseLerp(this Rect r, float x, float y) =>
        new(Maths.InverseLerp(r.XMin, r.XMax, x), Maths.InverseLerp(r.YMin, r.YMax, y));

    public static Vec2 RandomPosition(this Rect r) => r.InnerLerp(Rng.Value, Rng.Value);

    /// <summary>A new rectangle; the one this is called on plays no part.</summary>
    public static Rect FromCenter(this Rect r, Vec2 center, Vec2 size) => new(center - size / 2, size);

    public static Rect Union(this Rect r, Rect other) =>
        Rect.FromMinMax(Vec2.Min(r.Min, other.Min), Vec2.Max(r.Max, other.Max));

    public static Rect ToPositive(this Rect r) => new(Vec2.Min(r.Min, r.Max), r.Size.Abs());

    public static Rect Offset(this Rect r, Vec2 v) => new(r.Position + v, r.Size);

    public static Rect Offset(this Rect r, float vx, float vy) => r.Offset(new(vx, vy));

    /// <summary>Scales about the centre.</summary>
    public static Rect Scale(this Rect r, float f) => r.Scale(f, f);

    public static Rect Scale(this Rect r, float fx, float fy) => r.FromCenter(r.Center, r.Size.Mult(fx, fy));

    /// <summary>The rectangle in units of a reference size.</summary>
    public static Rect Normalized(this Rect r, float fx, float fy) =>
        new(r.Position.Divide(fx, fy), r.Size.Divide(fx, fy));

    public static Rect Grown(this Rect r, float f) => r.Grown(f, f);

    public static Rect Grown(this Rect r, Vec2 half) => r.Grown(half.X, half.Y);

    public static Rect Grown(this Rect r, float x, float y) => r.Grown(x, x, y, y);

    public static Rect Grown(this Rect r, float left, float right, float top, float bottom) =>
        Rect.FromMinMax(r.XMin - left, r.YMin - bottom, r.XMax + right, r.YMax + top);

    /// <summary>Equal cells, row by row from the bottom left.</summary>
    public static Rect[] Split(this Rect rect, int cols, int rows) => rect.Split2D(cols, rows).To1D();

    public static Rect[,] Split2D(this Rect rect, int cols, int rows)
    {
        (cols, rows) = (Math.Max(cols, 1), Math.Max(rows, 1));
        var (w, h) = (rect.Width / cols, rect.Height / rows);
        var cells = new Rect[cols, rows];
        for (var column = 0; column < cols; column++)
        for (var row = 0; row < rows; row++)
        {
            var center = new Vec2(rect.X + w * (column + 0.5f), rect.Y + h * (row + 0.5f));
            cells[column, row] = new(center.X - w * 0.5f, center.Y - h * 0.5f, w, h);
        }
        return cells;
    }
}
