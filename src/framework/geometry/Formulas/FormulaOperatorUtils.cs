/*
 * Keeps the text and precedence of the operators in one table and computes their results. The
 * parser finds an operator by its token through GetOperator and compares precedences to decide
 * where to nest. FormulaSection later calls Operate with the value so far and the value of the
 * next piece. Comparisons and logic give 1 or 0, so their results can feed further arithmetic.
 */
namespace Corvane.FormulaParse;

/// <summary>How operators are written, how tightly they bind and what they do. Any value above 0 is true.</summary>
public static class FormulaOperatorUtils
{
    private const FormulaOperator Unknown = (FormulaOperator)(-1);

    // The logical operators bind tightest of all, so comparisons need brackets to be combined.
    private static readonly Dictionary<FormulaOperator, (int Precedence, string Token, string? Alias)> _syntax = new()
    {
        [FormulaOperator.Add] = (100, "+", null),
        [FormulaOperator.Subtract] = (100, "-", null),
        [FormulaOperator.Mult] = (101, "*", null),
        [FormulaOperator.Divide] = (101, "/", null),
        [FormulaOperator.Pow] = (102, "^", null),
        [FormulaOperator.Not] = (99999, "!", null),
        [FormulaOperator.And] = (10002, "&", null),
        [FormulaOperator.Or] = (10001, "|", null),
        [FormulaOperator.Equal] = (1, "=", "=="),
        [FormulaOperator.NotEqual] = (1, "#", null),
        [FormulaOperator.Less] = (1, "<", "<<"),
        [FormulaOperator.LEqual] = (1, "<=", "=<"),
        [FormulaOperator.Greater] = (1, ">", ">>"),
        [FormulaOperator.GEqual] = (1, ">=", "=>"),
    };

    private static FormulaOperator[]? _AllOperators;

    /// <summary>Every operator, in ascending order.</summary>
    public static IReadOnlyList<FormulaOperator> AllOperators => _AllOperators ??= Enum.GetValues<FormulaOperator>();

    /// <summary>
    /// Without the null check a null text would match Add, whose alias is null. Each enum member
    /// needs an entry in _syntax, or the lookup throws once the search reaches it.
    /// </summary>
    public static bool GetOperator(string? s, out FormulaOperator op)
    {
        op = AllOperators.FirstOrDefault(
            each => s != null && (s == _syntax[each].Token || s == _syntax[each].Alias),
            Unknown
        );
        return op != Unknown;
    }

    public static string? GetParseString(this FormulaOperator op) => _syntax.GetValueOrDefault(op).Token;

    /// <summary>
    /// An operator without an entry gets 0, below the lowest precedence in the table, which is 1.
    /// </summary>
    public static int GetPrecedence(this FormulaOperator op) => _syntax.GetValueOrDefault(op).Precedence;

    /// <summary>
    /// A section without a leading value starts from 0, so a sign may come first: -5 is worked out
    /// as 0 - 5.
    /// </summary>
    public static bool CanBeFirstPiece(this FormulaOperator op) =>
        op is FormulaOperator.Add or FormulaOperator.Subtract or FormulaOperator.Not;

    public static bool IsPreoperator(this FormulaOperator op) => op == FormulaOperator.Not;

    public static string ToFormulaString(this FormulaOperator op) =>
        !op.IsPreoperator() && op.GetParseString() is { } token ? token : op.ToString();

    /// <summary>
    /// NaN is not above 0, so it counts as false and negates to 1, which a test for d &lt;= 0 would
    /// miss. An operator that needs two operands gives NaN here.
    /// </summary>
    public static double Operate(this FormulaOperator op, double d) =>
        op.IsPreoperator() ? Truth(!(d > 0)) : double.NaN;

    /// <summary>
    /// Not lands in the last case, which drops d1 and negates d2. Dividing by 0 gives an infinity
    /// or NaN rather than an exception, and equality is exact.
    /// </summary>
    public static double Operate(this FormulaOperator op, double d1, double d2) =>
        op switch
        {
            FormulaOperator.Add => d1 + d2,
            FormulaOperator.Subtract => d1 - d2,
            FormulaOperator.Mult => d1 * d2,
            FormulaOperator.Divide => d1 / d2,
            FormulaOperator.Pow => Math.Pow(d1, d2),
            FormulaOperator.And => Truth(d1 > 0 && d2 > 0),
            FormulaOperator.Or => Truth(d1 > 0 || d2 > 0),
            FormulaOperator.Equal => Truth(d1 == d2),
            FormulaOperator.NotEqual => Truth(d1 != d2),
            FormulaOperator.Less => Truth(d1 < d2),
            FormulaOperator.LEqual => Truth(d1 <= d2),
            FormulaOperator.Greater => Truth(d1 > d2),
            FormulaOperator.GEqual => Truth(d1 >= d2),
            _ => op.Operate(d2),
        };

    internal static double Truth(bool holds) => holds ? 1 : 0;
}
