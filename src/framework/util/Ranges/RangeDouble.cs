/*
 * Keeps both ends as given, so that Lerp and InverseLerp run from a to b even when a is the
 * larger, while Min and Max sort them on each read for whatever needs a lower and an upper bound.
 */
namespace Corvane;

/// <summary>A range of doubles whose ends may come in either order.</summary>
public struct RangeDouble(double a, double b)
{
    public double a = a;
    public double b = b;

    public RangeDouble(RangeDouble other)
        : this(other.a, other.b) { }

    public readonly double Min => Math.Min(a, b);

    public readonly double Max => Math.Max(a, b);

    /// <summary>
    /// Needs no sorting, since a random share of the way covers the same span from either end.
    /// </summary>
    public readonly double Rnd => Lerp(Rng.Value);

    public readonly double Avg => (a + b) / 2;

    public readonly double Lerp(double t, bool unclamped = false) =>
        unclamped ? MathUtils.LerpUnclamped(a, b, t) : MathUtils.Lerp(a, b, t);

    public readonly double InverseLerp(double x, bool unclamped = false) =>
        unclamped ? MathUtils.InverseLerpUnclamped(a, b, x) : MathUtils.InverseLerp(a, b, x);

    public readonly double Clamp(double x) => MathUtils.Clamp(x, Min, Max);

    public readonly string ToString(int decs) => $"{a.ToString($"f{decs}")} - {b.ToString($"f{decs}")}";

    public override readonly string ToString() => ToString(2);
}
