/*
 * Computes a value that grows with a level, such as a price or an income, and its sum over a range
 * of levels. GetValue with one argument evaluates the formula directly; with a range it picks a
 * closed form where one exists and otherwise adds term by term in GetValueBrute. CurrencyCost asks
 * for whole levels with a step of 1, which avoids the loop unless op1 is Pow.
 */
namespace Corvane.Idle;

/// <summary>The formula <c>a op1 (b op2 x)</c> of a level x, with closed forms for its sums.</summary>
[Serializable]
public class IncrementNumber
{
    public double a = 1;
    public Operator op1 = Operator.Add;
    public double b = 1;
    public Operator op2 = Operator.Mult;

    /// <summary>1 + x.</summary>
    public IncrementNumber() { }

    /// <summary>va + vb·x, or with <paramref name="expo"/> va·vb^x.</summary>
    public IncrementNumber(double va, double vb, bool expo = false)
    {
        (a, b) = (va, vb);
        // Otherwise the field initialisers' Add and Mult stay in force.
        if (expo)
            (op1, op2) = (Operator.Mult, Operator.Pow);
    }

    public enum Operator
    {
        Add,
        Mult,
        Pow,
    }

    public double GetValue(double x) =>
        (op1, op2) switch
        {
            (Operator.Add, Operator.Add) => a + (b + x),
            (Operator.Add, Operator.Mult) => a + b * x,
            (Operator.Add, Operator.Pow) => a + Math.Pow(b, x),
            (Operator.Mult, Operator.Add) => a * (b + x),
            (Operator.Mult, Operator.Mult) => a * (b * x),
            (Operator.Mult, Operator.Pow) => a * Math.Pow(b, x),
            (Operator.Pow, Operator.Add) => Math.Pow(a, b + x),
            (Operator.Pow, Operator.Mult) => Math.Pow(a, b * x),
            (Operator.Pow, Operator.Pow) => Math.Pow(a, Math.Pow(b, x)),
            _ => GetValueAuto(x),
        };

    /// <summary>
    /// The inner operation comes first. An undefined operator yields its left operand, so an
    /// undefined op2 gives b and ignores x.
    /// </summary>
    public double GetValueAuto(double x) => _Calc(a, op1, _Calc(b, op2, x));

    /// <summary>The sum over x1, x1 + dx, ... up to and including x2. A step that is not positive counts as 1.</summary>
    public double GetValue(double x1, double x2, double dx)
    {
        // A reversed range is empty and sums to 0, which also spares the closed forms a negative
        // count.
        if (x1 >= x2)
            return x1 == x2 ? GetValue(x1) : 0;

        var isWhole = double.IsInteger(x1) && double.IsInteger(x2) && dx == 1;
        // With a = 5, b = 2, Add and Pow, levels 1 to 3 give 3 * 5 + 14 = 29, which is 7 + 9 + 13.
        // A power as op1 has no closed form here and goes to the loop.
        return (op1, op2) switch
        {
            (Operator.Add or Operator.Mult, Operator.Add or Operator.Mult) => LinearSum(x1, x2, dx, isWhole),
            (Operator.Add, Operator.Pow) when isWhole => (x2 - x1 + 1) * a + _GeometricProgression(b, (int)x1, (int)x2),
            (Operator.Mult, Operator.Pow) when isWhole => a * _GeometricProgression(b, (int)x1, (int)x2),
            _ => GetValueBrute(x1, x2, dx),
        };
    }

    /// <summary>The same sum, always term by term.</summary>
    public double GetValueBrute(double x1, double x2, double dx)
    {
        var sum = 0d;
        for (var x = x1; x <= x2; x += StepOf(dx))
            sum += GetValue(x);
        return sum;
    }

    /// <summary>
    /// A step of 0 or less would keep the loops from ever reaching x2.
    /// </summary>
    private static double StepOf(double dx) => dx > 0 ? dx : 1;

    private static double _Calc(double x, Operator op, double y) =>
        op switch
        {
            Operator.Add => x + y,
            Operator.Mult => x * y,
            Operator.Pow => Math.Pow(x, y),
            _ => x,
        };

    /// <summary>
    /// The sum of r^m to r^k. For r = 2, m = 1, k = 3 it is (2 - 16) / (1 - 2) = 14. A ratio of 1
    /// would divide 0 by 0, so there the terms, each 1, are counted.
    /// </summary>
    private static double _GeometricProgression(double r, int m, int k) =>
        r == 1 ? k - m + 1d : (Math.Pow(r, m) - Math.Pow(r, k + 1d)) / (1 - r);

    private double LinearSum(double x1, double x2, double dx, bool isWhole)
    {
        // The number of terms and the sum of their x are enough for all four linear formulas.
        // Levels 1 to 4 give 4 and 10.
        double count = 0;
        double sumOfX = 0;
        if (isWhole)
        {
            count = x2 - x1 + 1;
            sumOfX = (x1 + x2) * count / 2;
        }
        else
        {
            for (var x = x1; x <= x2; x += StepOf(dx))
                (count, sumOfX) = (count + 1, sumOfX + x);
        }
        // Each arm is the formula summed over the terms. With a = 2, b = 3, Mult and Add, levels 1
        // to 2 give 2 * (3 + 3 * 2) = 18, which is 8 + 10. The wildcards stand for Add, as the
        // caller lets no Pow through.
        return (op1, op2) switch
        {
            (Operator.Mult, Operator.Mult) => sumOfX * (a * b),
            (Operator.Mult, _) => a * (sumOfX + b * count),
            (_, Operator.Mult) => a * count + b * sumOfX,
            _ => sumOfX + (a + b) * count,
        };
    }
}
