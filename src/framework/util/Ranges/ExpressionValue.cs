using System.Globalization;
using NCalc;

namespace Corvane;

/// <summary>A formula in x, such as <c>max(2 * x ^ 2 + 1, 5)</c>.</summary>
[Serializable]
public class ExpressionValue
{
    public string? expression;

    /// <summary>Zero for a formula that is empty or can't be worked out.</summary>
    public static float GetValue(string? exp, float x)
    {
        if (string.IsNullOrEmpty(exp))
            return 0;
        try
        {
            // To the evaluator a caret is an exclusive or, which no formula means.
            var formula = new Expression(
                exp.Replace("^", "**"),
                ExpressionOptions.IgnoreCaseAtBuiltInFunctions,
                cultureInfo: CultureInfo.InvariantCulture
            );
            formula.Parameters["x"] = (double)x;
            return Convert.ToSingle(formula.Evaluate(), CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            return 0;
        }
    }

    public float GetValue(float x) => GetValue(expression, x);
}
