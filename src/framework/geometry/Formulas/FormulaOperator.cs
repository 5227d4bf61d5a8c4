/*
 * Names the operators only; how tightly each binds is set in FormulaOperatorUtils, not by these
 * numbers.
 */
namespace Corvane.FormulaParse;

/// <summary>The operators of a formula.</summary>
public enum FormulaOperator
{
    Add = 1,
    Subtract = 2,
    Mult = 3,
    Divide = 4,
    Pow = 5,
    Not = 201,
    And = 202,
    Or = 203,
    Equal = 401,
    NotEqual = 402,
    Less = 403,
    LEqual = 404,
    Greater = 405,
    GEqual = 406,
}
