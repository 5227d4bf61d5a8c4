namespace Corvane;

/// <summary>A range of whole numbers whose ends, both included, may come in either order.</summary>
public struct RangeInteger(int a, int b)
{
    public int a = a;
    public int b = b;

    public readonly int Min => Math.Min(a, b);

    public readonly int Max => Math.Max(a, b);

    public readonly int Rnd => Rng.Range(Min, Max + 1);

    /// <summary>The nearest whole number on the way from a to b.</summary>
    public readonly float Lerp(float t) => MathF.Round(Maths.Lerp(a, b, t));

    public readonly float InverseLerp(float x) => Maths.InverseLerp(a, b, x);

    public readonly float Clamp(float x) => Maths.Clamp(x, Min, Max);

    public override readonly string ToString() => $"{a} - {b}";
}
