/*
 * Adds component-wise arithmetic, clamping, rounding and measuring to vectors, reads position and
 * scale out of matrices, and multiplies big integers by decimals. The methods keep no state
 * between calls. The Vec2 versions of Clamp and Set widen to Vec3 and cast back, so a change to
 * the Vec3 version reaches both.
 */
using System.Numerics;

namespace Corvane;

/// <summary>Further operations on vectors, rectangles, boxes, matrices and big integers.</summary>
public static partial class MathExtensions
{
    public static float Average(this Vec3 v) => (v.X + v.Y + v.Z) / 3;

    public static float Average(this Vec2 v) => (v.X + v.Y) / 2;

    public static bool IsZero(this Vec3 v) => v == Vec3.Zero;

    public static bool IsZero(this Vec2 v) => v == Vec2.Zero;

    /// <summary>Negates the negative components; a zero keeps its sign.</summary>
    public static Vec3 Abs(this Vec3 v) => new(Abs(v.X), Abs(v.Y), Abs(v.Z));

    public static Vec2 Abs(this Vec2 v) => new(Abs(v.X), Abs(v.Y));

    public static Vec3 Clamp(this Vec3 v, Vec3 min, Vec3 max) =>
        new(Maths.Clamp(v.X, min.X, max.X), Maths.Clamp(v.Y, min.Y, max.Y), Maths.Clamp(v.Z, min.Z, max.Z));

    public static Vec2 Clamp(this Vec2 v, Vec2 min, Vec2 max) => (Vec2)Clamp((Vec3)v, min, max);

    public static Vec3 Flat(this Vec3 v) => v.Flat;

    /// <summary>The vector with every component in the mask replaced.</summary>
    public static Vec3 Set(this Vec3 v, Axis axis, float val)
    {
        axis.SetValue(ref v, val);
        return v;
    }

    public static Vec2 Set(this Vec2 v, Axis axis, float val) => (Vec2)Set((Vec3)v, axis, val);

    public static Vec3 Mult(this Vec3 v, float x, float y, float z) => v * new Vec3(x, y, z);

    public static Vec3 Mult(this Vec3 v, Vec3 other) => v * other;

    public static Vec2 Mult(this Vec2 v, float x, float y) => v * new Vec2(x, y);

    public static Vec2 Mult(this Vec2 v, Vec2 other) => v * other;

    /// <summary>
    /// Multiplies by reciprocals: a zero in other becomes infinity here instead of throwing.
    /// </summary>
    public static Vec3 Divide(this Vec3 v, Vec3 other) => v.Mult(1 / other.X, 1 / other.Y, 1 / other.Z);

    public static Vec2 Divide(this Vec2 v, float x, float y) => v / new Vec2(x, y);

    public static Vec2 Divide(this Vec2 v, Vec2 other) => v / other;

    public static Vec3Int Rounded(this Vec3 v) => Vec3Int.Round(v);

    public static Vec2Int Rounded(this Vec2 v) => Vec2Int.Round(v);

    public static Vec3Int Floored(this Vec3 v) => Vec3Int.Floor(v);

    public static Vec2Int Floored(this Vec2 v) => Vec2Int.Floor(v);

    public static Vec3Int Ceiled(this Vec3 v) => Vec3Int.Ceil(v);

    public static Vec2Int Ceiled(this Vec2 v) => Vec2Int.Ceil(v);

    public static Vec3Int ToInt(this Vec3 v, ToIntType type) => OrRound(type).ToInt(v);

    public static Vec2Int ToInt(this Vec2 v, ToIntType type) => OrRound(type).ToInt(v);

    public static float ManhattanLength(this Vec3 v) => MathF.Abs(v.X) + MathF.Abs(v.Y) + MathF.Abs(v.Z);

    public static IEnumerable<float> Dimensions(this Vec3 v)
    {
        yield return v.X;
        yield return v.Y;
        yield return v.Z;
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vec2 Rotate(this Vec2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // Vec2.Perpendicular(v) is v after a quarter turn, so at 90 degrees, where cos is about 0
        // and sin is 1, it alone remains.
        return v * cos + Vec2.Perpendicular(v) * sin;
    }

    public static Vec2 ToVector(this Vec2Int v) => v;

    public static Vec3 Position(this Mat4 m) => m.Position;

    /// <summary>
    /// Column lengths can't be negative, so an axis scaled by -2 reads as 2.
    /// </summary>
    public static Vec3 Scale(this Mat4 m) => new(m.Column(0).Length, m.Column(1).Length, m.Column(2).Length);

    /// <summary>The exact product, cut towards zero.</summary>
    public static BigInteger Multiply(this BigInteger val, decimal d)
    {
        // A decimal's Scale counts its digits after the point: 0.25 has 2, which gives 100 here
        // and a numerator of 25.
        var denominator = BigInteger.Pow(10, d.Scale);
        var numerator = new BigInteger(d * (decimal)denominator);
        // Multiplying before dividing keeps the fraction: 7 by 0.25 is 175 / 100, so 1, while 25 /
        // 100 first would give 0.
        return val * numerator / denominator;
    }

    /// <summary>
    /// d isn't clamped, and the cut towards zero leaves the result on the side of from: 10 to 3 by
    /// 0.5 gives 10 - 3 = 7.
    /// </summary>
    public static BigInteger LerpTo(this BigInteger from, BigInteger to, decimal d) => from + (to - from).Multiply(d);

    private static float Abs(float f) => f < 0 ? -f : f;

    /// <summary>
    /// A value with no name in the enumeration falls back to rounding instead of reaching ToInt.
    /// </summary>
    private static ToIntType OrRound(ToIntType type) => Enum.IsDefined(type) ? type : ToIntType.Round;
}
