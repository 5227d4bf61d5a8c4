/*
 * Wraps the System.Numerics quaternion for the platform's own vectors and degrees. Euler,
 * AngleAxis, LookRotation and FromTo build rotations, which the operators then combine or apply to
 * vectors. The maths expects unit length, so code that sets the fields directly should go through
 * Normalized.
 */
using System.Numerics;

namespace Dunegale.Platform.Maths;

/// <summary>A rotation; a positive turn about y takes forward to right, and <c>a * b</c> applies b first.</summary>
public struct Quat(float x, float y, float z, float w) : IEquatable<Quat>
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public static Quat Identity => new(0, 0, 0, 1);

    /// <summary>
    /// Negating the vector part inverts a rotation only at unit length.
    /// </summary>
    public readonly Quat Inverse => new(-X, -Y, -Z, W);
    public readonly Quat Normalized => Dot(this, this) < float.Epsilon ? Identity : (Quat)Quaternion.Normalize(this);

    /// <summary>The angles, each from 0 to 360, that <see cref="Euler(Vec3)"/> turns back into this rotation.</summary>
    public readonly Vec3 EulerAngles
    {
        get
        {
            Vec3 forward = this * Vec3.Forward;
            Vec3 right = this * Vec3.Right;
            float level = forward.Flat.Length;
            // Level is never negative, so pitch stays within 90 degrees of the horizon and yaw and
            // roll carry the rest.
            float pitch = MathF.Atan2(-forward.Y, level);
            // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
            return level < 1e-4f
                ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
                : new(
                    Degrees(pitch),
                    Degrees(MathF.Atan2(forward.X, forward.Z)),
                    Degrees(MathF.Atan2(right.Y, (this * Vec3.Up).Y))
                );

            // Rounding noise just below zero becomes 0 here rather than jumping to nearly 360.
            static float Degrees(float radians) =>
                radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Max(radians * Maths.RadToDeg, 0);
        }
    }

    /// <summary>Degrees about z, then x, then y.</summary>
    public static Quat Euler(float x, float y, float z) =>
        (Quat)Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quat Euler(Vec3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quat AngleAxis(float degrees, Vec3 axis) =>
        axis == Vec3.Zero ? Identity : (Quat)Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    public static Quat LookRotation(Vec3 forward) => LookRotation(forward, Vec3.Up);

    public static Quat LookRotation(Vec3 forward, Vec3 up)
    {
        Vec3 f = forward.Normalized;
        Vec3 r = Vec3.Cross(up, f).Normalized;
        // Up runs along forward, so it can't settle the roll; the shortest turn from the default
        // forward is used instead.
        if (r == Vec3.Zero)
            return FromTo(Vec3.Forward, f);
        Vec3 u = Vec3.Cross(f, r);
        // System.Numerics acts on row vectors, so the rows are where right, up and forward end up.
        return (Quat)
            Quaternion.CreateFromRotationMatrix(new(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn between two directions; opposites turn about the vertical where they can.</summary>
    public static Quat FromTo(Vec3 from, Vec3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        float cosine = Vec3.Dot(from, to);
        // For opposite directions the cross product vanishes and 1 + cosine nears 0, leaving no
        // axis to normalize. Any axis square to from will do, and Right replaces Up when from is
        // itself nearly vertical.
        if (cosine < -0.999999f)
            return AngleAxis(180, Vec3.ProjectOnPlane(MathF.Abs(from.Y) < 0.99f ? Vec3.Up : Vec3.Right, from));
        Vec3 axis = Vec3.Cross(from, to);
        // Normalizing (sine times axis, 1 + cosine) gives the half-angle form without
        // trigonometry. At 90 degrees both parts have length 1 and become about 0.707, the sine
        // and cosine of 45.
        return new Quat(axis.X, axis.Y, axis.Z, 1 + cosine).Normalized;
    }

    public static float Dot(Quat a, Quat b) => Quaternion.Dot(a, b);

    public static float Angle(Quat a, Quat b)
    {
        Quat turn = a.Inverse * b;
        // A quaternion and its negative are the same rotation; the absolute W treats them alike
        // and keeps the result within 0 to 180.
        return 2 * MathF.Atan2(new Vec3(turn.X, turn.Y, turn.Z).Length, MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Quat Lerp(Quat a, Quat b, float t) => (Quat)Quaternion.Lerp(a, b, Maths.Clamp01(t));

    public static Quat Slerp(Quat a, Quat b, float t) => SlerpUnclamped(a, b, Maths.Clamp01(t));

    public static Quat SlerpUnclamped(Quat a, Quat b, float t) => ((Quat)Quaternion.Slerp(a, b, t)).Normalized;

    /// <summary>
    /// With 90 degrees to go and a limit of 30, this slerps a third of the way; within the limit it
    /// lands exactly on the target.
    /// </summary>
    public static Quat RotateTowards(Quat from, Quat to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    public static Quat operator *(Quat a, Quat b) => (Quat)Quaternion.Multiply(a, b);

    public static Vec3 operator *(Quat rotation, Vec3 v) => (Vec3)Vector3.Transform(v, rotation);

    /// <summary>
    /// Approximate, unlike Equals, which compares components exactly. A quaternion and its negative
    /// count as different here, though they turn vectors alike.
    /// </summary>
    public static bool operator ==(Quat a, Quat b) => Dot(a, b) > 0.999999f;

    public static bool operator !=(Quat a, Quat b) => !(a == b);

    public static implicit operator Quaternion(Quat q) => new(q.X, q.Y, q.Z, q.W);

    public static explicit operator Quat(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public readonly bool Equals(Quat other) => ((Quaternion)this).Equals((Quaternion)other);

    public override readonly bool Equals(object? obj) => obj is Quat other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => FormattableString.Invariant($"({X:F3}, {Y:F3}, {Z:F3}, {W:F3})");
}
