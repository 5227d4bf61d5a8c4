using System.Numerics;

namespace Corvane;

/// <summary>Scalar arithmetic: clamping, interpolating, wrapping, snapping, grids and sharing out.</summary>
public static partial class MathUtils
{
    public static float NanInfOr(float val, float ifNan) => float.IsFinite(val) ? val : ifNan;

    /// <summary>Tests the upper bound first, and accepts bounds in the wrong order.</summary>
    public static double Clamp(double value, double min, double max) => value > max ? max : Math.Max(value, min);

    public static double Lerp(double a, double b, double t) => LerpUnclamped(a, b, Clamp(t, 0, 1));

    public static double LerpUnclamped(double a, double b, double t) => a + (b - a) * t;

    public static double InverseLerp(double a, double b, double x) => Clamp(InverseLerpUnclamped(a, b, x), 0, 1);

    public static double InverseLerpUnclamped(double a, double b, double x) => (x - a) / (b - a);

    public static float InverseLerpUnclamped(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>The nearest of a number of evenly spaced positions, both ends counted.</summary>
    public static float StepSnap(float from, float to, float value, int steps)
    {
        var gaps = steps - 1;
        return Maths.Lerp(from, to, MathF.Round(Maths.InverseLerp(from, to, value) * gaps) / gaps);
    }

    public static int Repeat(int value, int count)
    {
        if (count <= 0)
            return 0;
        var remainder = value % count;
        return remainder < 0 ? remainder + count : remainder;
    }

    /// <summary>Wraps into the range. A whole number of ranges above a gives a, and below a gives b.</summary>
    public static double Repeat(double d, double a, double b)
    {
        if (a == b)
            return a;
        // A remainder keeps whole numbers whole, which a share of the range would not.
        return (InverseLerpUnclamped(a, b, d) >= 0 ? a : b) + (d - a) % (b - a);
    }

    /// <summary>Folds back and forth between 0 and max; an odd number of whole ranges gives max.</summary>
    public static float PingPong(float value, int max)
    {
        if (max <= 0)
            return 0;
        var n = (int)MathF.Ceiling(value / max);
        return n % 2 != 0 ? value - (n - 1) * max : n * max - value;
    }

    /// <summary>Rises from a to b over one range and falls back over the next; values below a mirror those above.</summary>
    public static double PingPong(double d, double a, double b)
    {
        if (a == b)
            return a;
        var u = InverseLerpUnclamped(a, b, d);
        var remainder = (d - a) % (b - a);
        var r = u >= 0 ? remainder : b - a + remainder;
        var k = Math.Abs(Math.Floor(u));
        return double.IsFinite(k) && k % 2 == 1 ? b - r : a + r;
    }

    /// <summary>The product of p factors i in their own type; 1 when p is not positive.</summary>
    public static T PositiveIntPow<T>(T i, int p)
        where T : INumber<T>
    {
        var product = T.One;
        for (; p > 0; p--)
            product *= i;
        return product;
    }

    /// <summary>A parabola that is 0 at both ends of [0, 1] and reaches the top in the middle.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x)
    {
        var fromMiddle = x - 0.5f;
        return topHeight + topHeight * -4 * (fromMiddle * fromMiddle);
    }

    public static void CalculateBasicStatistics(
        IEnumerable<float> vals,
        out float mean,
        out float variance,
        out float stdDev
    )
    {
        var average = mean = vals.Average();
        variance = vals.Average(v => (v - average) * (v - average));
        stdDev = MathF.Sqrt(variance);
    }

    public static void Order<T>(ref T t1, ref T t2)
        where T : IComparable<T>
    {
        if (t2.CompareTo(t1) < 0)
            (t1, t2) = (t2, t1);
    }
}
