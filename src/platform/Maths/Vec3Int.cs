/*
 * Holds whole-number coordinates for a space grid, with component-wise int arithmetic and exact
 * record equality. Round, Floor and Ceil bring a Vec3 onto the grid, and the implicit conversion
 * leads back. Lengths and distances have no int form here and are taken after converting to Vec3.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A cell or a step on a space grid.</summary>
public record struct Vec3Int(int X, int Y, int Z)
{
    /// <summary>
    /// These fields stand in for the record's generated properties and take their values from the
    /// parameters of the same names.
    /// </summary>
    public int X = X;
    public int Y = Y;
    public int Z = Z;

    public static Vec3Int Zero => default;
    public static Vec3Int One => new(1, 1, 1);
    public static Vec3Int Right => new(1, 0, 0);
    public static Vec3Int Left => new(-1, 0, 0);
    public static Vec3Int Up => new(0, 1, 0);
    public static Vec3Int Down => new(0, -1, 0);
    public static Vec3Int Forward => new(0, 0, 1);
    public static Vec3Int Back => new(0, 0, -1);

    public static Vec3Int Round(Vec3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    /// <summary>
    /// Maps a position to the unit cell holding it, also below zero: -0.5 belongs to cell -1, where
    /// a plain cast would give 0.
    /// </summary>
    public static Vec3Int Floor(Vec3 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y), Maths.FloorToInt(v.Z));

    public static Vec3Int Ceil(Vec3 v) => new(Maths.CeilToInt(v.X), Maths.CeilToInt(v.Y), Maths.CeilToInt(v.Z));

    public static Vec3Int Min(Vec3Int a, Vec3Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Vec3Int Max(Vec3Int a, Vec3Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static Vec3Int operator +(Vec3Int a, Vec3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3Int operator -(Vec3Int a, Vec3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3Int operator -(Vec3Int v) => v * -1;

    public static Vec3Int operator *(Vec3Int v, int s) => new(v.X * s, v.Y * s, v.Z * s);

    /// <summary>
    /// Drops the remainder towards zero, so both -1 / 2 and 1 / 2 give 0; dividing by zero throws.
    /// </summary>
    public static Vec3Int operator /(Vec3Int v, int s) => new(v.X / s, v.Y / s, v.Z / s);

    /// <summary>
    /// Floats hold whole numbers exactly up to 16777216; larger coordinates may be rounded.
    /// </summary>
    public static implicit operator Vec3(Vec3Int v) => new(v.X, v.Y, v.Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
