/*
 * Holds two floats and the arithmetic on them, built up from a few basics: lengths come from Dot,
 * distances from subtraction and Length, and signed angles from Angle and Cross. Operations return
 * new values; a vector changes in place through its fields or its indexer. Two kinds of equality
 * live side by side: the operators allow a tolerance, while Equals and the hash code go by the
 * exact components.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A point or direction in the plane: x right, y up.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float X = x;
    public float Y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
    public readonly Vec2 Normalized => Length is var length and > Maths.Tolerance ? this / length : Zero;

    /// <summary>
    /// Axis 0 is X and 1 is Y. The setter replaces the whole value with a changed copy, and a bad
    /// index throws before that assignment, leaving the vector as it was.
    /// </summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                _ => throw new IndexOutOfRangeException(),
            };
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                _ => throw new IndexOutOfRangeException(),
            };
    }

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>
    /// Works per component, so the result may be neither input: (1, 5) and (3, 2) give (1, 2), the
    /// low corner of the box around both.
    /// </summary>
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    /// <summary>
    /// With t outside 0 to 1 this runs on past the ends: from (0, 0) to (10, 0), t 1.5 gives (15,
    /// 0).
    /// </summary>
    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vec2 a, Vec2 b)
    {
        // The root of the multiplied squares equals the product of both lengths, which saves a
        // second root.
        float lengths = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        // A zero vector has no direction and yields 0 rather than a division by zero. Rounding can
        // push the quotient for parallel vectors just past 1, where Acos would return NaN, hence
        // the clamp.
        return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
    }

    /// <summary>The angle from one direction to another, positive counter-clockwise.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => Angle(from, to) * Maths.Sign(Cross(from, to));

    /// <summary>
    /// Positive when b lies counter-clockwise of a, negative when clockwise, zero when parallel:
    /// Right with Up gives 1. SignedAngle takes its sign from this.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vec2 Perpendicular(Vec2 v) => new(-v.Y, v.X);

    /// <summary>
    /// Float division does not throw: a zero component in b gives infinity, or NaN for zero over
    /// zero.
    /// </summary>
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 v) => new(-v.X, -v.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 v, float s) => new(v.X * s, v.Y * s);

    public static Vec2 operator *(float s, Vec2 v) => v * s;

    public static Vec2 operator /(Vec2 v, float s) => new(v.X / s, v.Y / s);

    /// <summary>Approximate on purpose; <see cref="Equals(Vec2)"/> is exact.</summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Maths.ToleranceSquared;

    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    public static implicit operator System.Numerics.Vector2(Vec2 v) => new(v.X, v.Y);

    public static explicit operator Vec2(System.Numerics.Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Y stays the height and Z becomes 0, so a position on the ground plane has to be put into X
    /// and Z by hand.
    /// </summary>
    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0);

    public static explicit operator Vec2(Vec3 v) => new(v.X, v.Y);

    public readonly bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);

    /// <summary>
    /// Agrees with Equals, not with the == operator: two vectors that compare equal by tolerance
    /// may hash differently and be separate keys in a dictionary.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:F2}, {Y:F2})");
}
