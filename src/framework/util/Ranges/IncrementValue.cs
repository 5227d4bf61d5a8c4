/*
 * Works out start after a number of steps, in float, double or BigInteger. Each GetValue method
 * picks the rule by type and sends the outcome through Clamp, the one place that applies clampType
 * and range. BigInteger sums and products use the decimal fractions of Ratio and divide once, at
 * the end.
 */
using System.Numerics;

namespace Corvane;

/// <summary>A rule of growth that turns a number of steps into a value.</summary>
[Serializable]
public class IncrementValue
{
    public Type type;
    public float start;
    public float delta;
    public ClampType clampType;
    /// <summary>
    /// An end counts only when clampType has its flag, so the default None leaves values unbounded.
    /// </summary>
    public RangeFloat range;

    /// <summary>start + delta × steps, start × delta ^ steps, or start ^ (delta × steps).</summary>
    public enum Type
    {
        Add,
        Mult,
        Pow,
    }

    /// <summary>Which ends of the range hold the value back.</summary>
    [Flags]
    public enum ClampType
    {
        None = 0,
        Min = 1,
        Max = 2,
        Both = Min | Max,
    }

    public float GetValue(int incre) =>
        ClampValue(
            type switch
            {
                Type.Add => start + delta * incre,
                Type.Mult => start * MathF.Pow(delta, incre),
                Type.Pow => MathF.Pow(start, delta * incre),
                _ => 0,
            }
        );

    /// <summary>
    /// The casts make delta × steps a double product, which would otherwise be rounded to float
    /// first.
    /// </summary>
    public double GetValueDouble(int incre) =>
        ClampValueDouble(
            type switch
            {
                Type.Add => start + (double)delta * incre,
                Type.Mult => start * Math.Pow(delta, incre),
                Type.Pow => Math.Pow(start, (double)delta * incre),
                _ => 0,
            }
        );

    /// <summary>The value cut towards zero, however large it grows.</summary>
    public BigInteger GetValueBigInt(long incre) =>
        ClampValueBigInt(
            type switch
            {
                Type.Add => Sum(incre),
                Type.Mult => Product(incre),
                Type.Pow => BigInteger.Pow(new(start), (int)(delta * incre)),
                _ => 0,
            }
        );

    public float ClampValue(float val) => Clamp(val);

    public double ClampValueDouble(double val) => Clamp(val);

    public BigInteger ClampValueBigInt(BigInteger val) => Clamp(val);

    public string GetFormula()
    {
        // The sign is written apart from the size, so a delta of -2 reads "- 2*x" and not "+
        // -2*x".
        var growth = type switch
        {
            Type.Add => $"{(delta > 0 ? "+" : "-")} {Math.Abs(delta)}*x",
            Type.Mult => $"* {delta}^x",
            _ => $"^ ({delta}*x)",
        };
        var limits = clampType switch
        {
            ClampType.Min => $" , {range.Min} <= f(x)",
            ClampType.Max => $" , f(x) <= {range.Max}",
            ClampType.Both => $" , {range.Min} <= f(x) <= {range.Max}",
            _ => "",
        };
        return $"f(x) = {start} {growth} {limits}";
    }

    private BigInteger Sum(long steps)
    {
        var (first, step) = (Ratio.Of(start), Ratio.Of(delta));
        // Both fractions go over one denominator: start 0, delta 0.7 and 10 steps give (0 × 10 + 7
        // × 1 × 10) / (1 × 10) = 7.
        return (first.Top * step.Bottom + step.Top * first.Bottom * steps) / (first.Bottom * step.Bottom);
    }

    private BigInteger Product(long steps)
    {
        var (first, step) = (Ratio.Of(start), Ratio.Of(delta));
        // Negative steps turn the factor over: 12 with delta 2 and -2 steps is 12 × 1 / 4 = 3. A
        // delta of 0 then divides by zero and throws.
        var (top, bottom) = steps >= 0 ? (step.Top, step.Bottom) : (step.Bottom, step.Top);
        // BigInteger.Pow takes an int exponent, so a larger count throws here instead of wrapping
        // round.
        var power = checked((int)Math.Abs(steps));
        return first.Top * BigInteger.Pow(top, power) / (first.Bottom * BigInteger.Pow(bottom, power));
    }

    private T Clamp<T>(T val)
        where T : INumber<T>
    {
        // For BigInteger the limit itself is cut towards zero, so a Max of 7.9 holds values to 7.
        if (clampType.HasFlag(ClampType.Max))
            val = T.Min(val, T.CreateChecked(range.Max));
        return clampType.HasFlag(ClampType.Min) ? T.Max(val, T.CreateChecked(range.Min)) : val;
    }

    /// <summary>A float as the decimal fraction it was written as, so that ten steps of 0.7 make exactly 7.</summary>
    private readonly record struct Ratio(BigInteger Top, BigInteger Bottom)
    {
        public static Ratio Of(float value)
        {
            // Whole floats skip decimal, which would keep only about seven digits of them and
            // overflow on the largest.
            if (float.IsInteger(value))
                return new(new(value), 1);
            var written = (decimal)value;
            var bottom = BigInteger.Pow(10, written.Scale);
            return new(bottom.Multiply(written), bottom);
        }
    }
}
