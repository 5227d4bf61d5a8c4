/*
 * Stores the ends unsorted, because their order gives Lerp and InverseLerp a direction; Min and
 * Max are worked out on each read, so changing a or b can't leave them stale.
 */
namespace Corvane;

/// <summary>A range of floats whose ends may come in either order.</summary>
public struct RangeFloat(float a, float b)
{
    public float a = a;
    public float b = b;

    public RangeFloat(RangeFloat other)
        : this(other.a, other.b) { }

    public readonly float Min => Math.Min(a, b);

    public readonly float Max => Math.Max(a, b);

    /// <summary>
    /// Takes the sorted ends, so 5 and 2 draw from 2 to 5.
    /// </summary>
    public readonly float Rnd => Rng.Range(Min, Max);

    public readonly float Avg => (a + b) / 2;

    public readonly float Lerp(float t, bool unclamped = false) =>
        unclamped ? Maths.LerpUnclamped(a, b, t) : Maths.Lerp(a, b, t);

    public readonly float InverseLerp(float x, bool unclamped = false) =>
        unclamped ? MathUtils.InverseLerpUnclamped(a, b, x) : Maths.InverseLerp(a, b, x);

    /// <summary>
    /// A default range runs from 0 to 0, so it turns any number into 0.
    /// </summary>
    public readonly float Clamp(float x) => Maths.Clamp(x, Min, Max);

    public readonly string ToString(int decs) => $"{a.ToString($"f{decs}")} - {b.ToString($"f{decs}")}";

    public override readonly string ToString() => ToString(2);
}
