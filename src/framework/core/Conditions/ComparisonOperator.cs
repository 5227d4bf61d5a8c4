/*
 * Lets a comparison be stored as a value and carried out later: OperatorString gives its sign for
 * display and IsTrue applies it to two operands. Both take exactly one operator, so anything else,
 * such as Equal and Greater combined to 5, prints as "_?_" and is false.
 */
using System.Numerics;

namespace Corvane;

/// <summary>One way of comparing two numbers. Despite the values, these never combine.</summary>
public enum ComparisonOperator
{
    /// <summary>
    /// The values start at 1, so an operator left at its default of 0 is none of these and compares
    /// as false.
    /// </summary>
    Equal = 1,
    NotEqual = 2,
    Greater = 4,
    GEqual = 8,
    Less = 16,
    LEqual = 32,
}

/// <summary>Evaluates and prints comparison operators.</summary>
public static class ComparisionOperatorUtils
{
    public static readonly ComparisonOperator[] AllOperators = Enum.GetValues<ComparisonOperator>();

    public static string OperatorString(this ComparisonOperator t) =>
        t switch
        {
            ComparisonOperator.Equal => "=",
            ComparisonOperator.NotEqual => "!=",
            ComparisonOperator.Greater => ">",
            ComparisonOperator.GEqual => ">=",
            ComparisonOperator.Less => "<",
            ComparisonOperator.LEqual => "<=",
            _ => "_?_",
        };

    /// <summary>
    /// The order of the operands matters: Greater with 3 and 2 is true, with 2 and 3 false.
    /// </summary>
    public static bool IsTrue<T>(this ComparisonOperator comp, T a, T b)
        where T : IComparisonOperators<T, T, bool> =>
        comp switch
        {
            // When a floating operand is NaN, only NotEqual is true.
            ComparisonOperator.Equal => a == b,
            ComparisonOperator.NotEqual => a != b,
            ComparisonOperator.Greater => a > b,
            ComparisonOperator.GEqual => a >= b,
            ComparisonOperator.Less => a < b,
            ComparisonOperator.LEqual => a <= b,
            _ => false,
        };
}
