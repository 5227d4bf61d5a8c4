/*
 * Holds whole-number grid coordinates, with arithmetic that stays in int. Vec2 values come in
 * through Round, Floor or Ceil, which make the caller choose a rounding, and go back by an
 * implicit conversion. Equality is the record's own and exact, unlike the tolerant == of Vec2.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A cell or a step on a plane grid.</summary>
public record struct Vec2Int(int X, int Y)
{
    /// <summary>
    /// Declaring the fields replaces the properties that the record would otherwise make from its
    /// parameters; the initialisers copy the parameters in.
    /// </summary>
    public int X = X;
    public int Y = Y;

    public static Vec2Int Zero => default;
    public static Vec2Int One => new(1, 1);
    public static Vec2Int Right => new(1, 0);
    public static Vec2Int Left => new(-1, 0);
    public static Vec2Int Up => new(0, 1);
    public static Vec2Int Down => new(0, -1);

    /// <summary>
    /// Summed in int, so components must stay small enough: 46341 squared is already past the
    /// range.
    /// </summary>
    public readonly int LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    public static Vec2Int Round(Vec2 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    public static Vec2Int Floor(Vec2 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y));

    public static Vec2Int Ceil(Vec2 v) => new(Maths.CeilToInt(v.X), Maths.CeilToInt(v.Y));

    public static Vec2Int Min(Vec2Int a, Vec2Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

    public static Vec2Int Max(Vec2Int a, Vec2Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    public static Vec2Int operator +(Vec2Int a, Vec2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2Int operator -(Vec2Int a, Vec2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2Int operator -(Vec2Int v) => v * -1;

    public static Vec2Int operator *(Vec2Int v, int s) => new(v.X * s, v.Y * s);

    /// <summary>
    /// Cuts towards zero, so (-3, 3) / 2 gives (-1, 1), where flooring would give -2 for the first;
    /// a zero divisor throws.
    /// </summary>
    public static Vec2Int operator /(Vec2Int v, int s) => new(v.X / s, v.Y / s);

    public static implicit operator Vec2(Vec2Int v) => new(v.X, v.Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
