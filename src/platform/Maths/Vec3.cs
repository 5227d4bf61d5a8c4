/*
 * Holds three floats with the arithmetic, projections and turns that work on them. Lengths rest on
 * Dot, signed angles on Cross, and the turning methods hand over to Quat, which works in degrees
 * here. Operations return new values; a vector changes in place through its fields or its indexer.
 * The == operator allows a tolerance, while Equals and the hash code are exact, so the two can
 * disagree on nearly equal vectors.
 */
namespace Dunegale.Platform.Maths;

/// <summary>A point or direction in space: x right, y up, z forward.</summary>
public struct Vec3(float x, float y, float z) : IEquatable<Vec3>
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Right => new(1, 0, 0);
    public static Vec3 Left => new(-1, 0, 0);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Down => new(0, -1, 0);
    public static Vec3 Forward => new(0, 0, 1);
    public static Vec3 Back => new(0, 0, -1);

    /// <summary>The vector without its height.</summary>
    public readonly Vec3 Flat => new(X, 0, Z);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
    public readonly Vec3 Normalized => Length is var length and > Maths.Tolerance ? this / length : Zero;

    /// <summary>
    /// Axes 0, 1 and 2 are X, Y and Z. Setting builds a changed copy and assigns it whole; any
    /// other index throws first and changes nothing.
    /// </summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                _ => throw new IndexOutOfRangeException(),
            };
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                2 => this with { Z = value },
                _ => throw new IndexOutOfRangeException(),
            };
    }

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public static Vec3 Min(Vec3 a, Vec3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vec3 Max(Vec3 a, Vec3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Steps along the straight line without overshooting: from (0, 0, 0) to (10, 0, 0), a limit of
    /// 3 gives (3, 0, 0). NavAgent uses it for velocities as well as positions.
    /// </summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float maxDistance)
    {
        float distance = Distance(from, to);
        // Within reach it returns the target itself, so repeated steps arrive exactly instead of
        // hovering around it by rounding. The separate zero test keeps a negative limit from
        // leading to a division by zero.
        return distance == 0 || distance <= maxDistance ? to : from + (to - from) / distance * maxDistance;
    }

    /// <summary>
    /// Comparing squares spares the root for vectors already short enough, which come back
    /// unchanged.
    /// </summary>
    public static Vec3 ClampLength(Vec3 v, float max) => v.LengthSquared > max * max ? v.Normalized * max : v;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vec3 a, Vec3 b)
    {
        // The limit below applies to the product of the lengths, so two vectors of length 1e-8
        // already count as having no angle.
        float lengths = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        // For (1, 0, 0) and (1, 1, 0) the dot product 1 over 1.414 is 0.707, which gives 45
        // degrees. The clamp keeps rounding from taking Acos outside its domain.
        return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
    }

    /// <summary>
    /// The axis decides the sign alone; its length does not matter, and the size is the full angle
    /// between the vectors, not the turn about the axis. From Forward to Right about Up is +90,
    /// since their cross product points up.
    /// </summary>
    public static float SignedAngle(Vec3 from, Vec3 to, Vec3 axis) =>
        Angle(from, to) * Maths.Sign(Dot(axis, Cross(from, to)));

    public static Vec3 Abs(Vec3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    /// <summary>
    /// Order matters, as swapping the inputs flips the result: Right with Up gives Forward, Up with
    /// Right gives Back. Parallel vectors give zero.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>
    /// Dividing by the squared length means onto need not be normalized: (3, 4, 0) onto (2, 0, 0)
    /// scales it by 6 / 4, giving (3, 0, 0). No positive float is below float.Epsilon, so the guard
    /// catches just a squared length of zero.
    /// </summary>
    public static Vec3 Project(Vec3 v, Vec3 onto) =>
        onto.LengthSquared < float.Epsilon ? Zero : onto * (Dot(v, onto) / onto.LengthSquared);

    /// <summary>
    /// Removes the part along the normal, so (3, 4, 0) with normal Up leaves (3, 0, 0). A zero
    /// normal projects to zero and leaves v as it is.
    /// </summary>
    public static Vec3 ProjectOnPlane(Vec3 v, Vec3 normal) => v - Project(v, normal);

    /// <summary>Turns a vector towards a direction by at most an angle, keeping its length.</summary>
    public static Vec3 RotateTowards(Vec3 from, Vec3 to, float maxRadians) =>
        Quat.RotateTowards(Quat.Identity, Quat.FromTo(from, to), maxRadians * Maths.RadToDeg) * from;

    /// <summary>Blends direction along the arc and length along a line.</summary>
    public static Vec3 Slerp(Vec3 a, Vec3 b, float t) =>
        a == Zero || b == Zero
            ? Lerp(a, b, t)
            : Quat.Slerp(Quat.Identity, Quat.FromTo(a, b), t) * a.Normalized * Maths.Lerp(a.Length, b.Length, t);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator -(Vec3 v) => new(-v.X, -v.Y, -v.Z);

    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vec3 operator *(Vec3 v, float s) => new(v.X * s, v.Y * s, v.Z * s);

    public static Vec3 operator *(float s, Vec3 v) => v * s;

    public static Vec3 operator /(Vec3 v, float s) => new(v.X / s, v.Y / s, v.Z / s);

    /// <summary>Approximate on purpose; <see cref="Equals(Vec3)"/> is exact.</summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Maths.ToleranceSquared;

    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    public static implicit operator System.Numerics.Vector3(Vec3 v) => new(v.X, v.Y, v.Z);

    public static explicit operator Vec3(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    public readonly bool Equals(Vec3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);

    /// <summary>
    /// Built from the exact components to match Equals; vectors that are == within tolerance can
    /// still hash apart.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:F2}, {Y:F2}, {Z:F2})");
}
