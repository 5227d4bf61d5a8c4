/*
 * Holds four floats and treats them alike: W takes part in lengths, dot products and arithmetic
 * just as X, Y and Z do. Operations return new values, while the fields and the indexer change a
 * vector in place. The == operator compares by the length of the difference against a tolerance,
 * whereas Equals and the hash code use the exact components.
 */
namespace Dunegale.Platform.Maths;

/// <summary>Four floats: a matrix column, a tangent or a shader value.</summary>
public struct Vec4(float x, float y, float z, float w) : IEquatable<Vec4>
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;
    public static Vec4 One => new(1, 1, 1, 1);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>
    /// Indices 0 to 3 follow the order X, Y, Z, W. The setter assigns a copy with one component
    /// changed, and an index outside that range throws before anything is written.
    /// </summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                3 => W,
                _ => throw new IndexOutOfRangeException(),
            };
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                2 => this with { Z = value },
                3 => this with { W = value },
                _ => throw new IndexOutOfRangeException(),
            };
    }

    /// <summary>
    /// Includes W, so two points that carry W 1 get 1 more than the dot product of their X, Y and Z
    /// parts.
    /// </summary>
    public static float Dot(Vec4 a, Vec4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Distance(Vec4 a, Vec4 b) => (a - b).Length;

    public static Vec4 operator +(Vec4 a, Vec4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public static Vec4 operator -(Vec4 a, Vec4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    public static Vec4 operator -(Vec4 v) => new(-v.X, -v.Y, -v.Z, -v.W);

    public static Vec4 operator *(Vec4 a, Vec4 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

    public static Vec4 operator *(Vec4 v, float s) => new(v.X * s, v.Y * s, v.Z * s, v.W * s);

    public static Vec4 operator *(float s, Vec4 v) => v * s;

    /// <summary>
    /// A zero divisor does not throw; components become infinite, or NaN where they were zero.
    /// </summary>
    public static Vec4 operator /(Vec4 v, float s) => new(v.X / s, v.Y / s, v.Z / s, v.W / s);

    /// <summary>Approximate on purpose; <see cref="Equals(Vec4)"/> is exact.</summary>
    public static bool operator ==(Vec4 a, Vec4 b) => (a - b).LengthSquared < Maths.ToleranceSquared;

    /// <summary>
    /// The exact opposite of ==, so a vector with a NaN component is != even to itself, while
    /// Equals calls it equal.
    /// </summary>
    public static bool operator !=(Vec4 a, Vec4 b) => !(a == b);

    public static implicit operator System.Numerics.Vector4(Vec4 v) => new(v.X, v.Y, v.Z, v.W);

    public static explicit operator Vec4(System.Numerics.Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Drops W without dividing by it: (2, 4, 6, 2) becomes (2, 4, 6). It is explicit because that
    /// component is lost.
    /// </summary>
    public static explicit operator Vec3(Vec4 v) => new(v.X, v.Y, v.Z);

    public readonly bool Equals(Vec4 other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Vec4 other && Equals(other);

    /// <summary>
    /// Follows Equals, so nearly equal vectors may land in different hash buckets even where ==
    /// holds.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => FormattableString.Invariant($"({X:F2}, {Y:F2}, {Z:F2}, {W:F2})");
}
