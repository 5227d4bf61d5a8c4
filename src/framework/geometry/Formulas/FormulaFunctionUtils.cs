/*
 * Recognises the function names in a formula and works out their results. A token such as "max("
 * passes IsFunctionFormat, and GetFunction turns it into a FormulaFunction, or Unknown if no name
 * fits. FormulaSectionFunction then asks IsMultiParams whether to hand its arguments to
 * EvaluateMulti or the single result of its run to Evaluate. The arguments arrive as a lazy
 * sequence, so one that a function does not read is not computed.
 */
using System.Text.RegularExpressions;

namespace Corvane.FormulaParse;

/// <summary>How functions are written and what they do.</summary>
public static partial class FormulaFunctionUtils
{
    /// <summary>
    /// Lies below Min and is no member of the enum, so IsValid and IsMultiParams are both false for
    /// it.
    /// </summary>
    internal const FormulaFunction Unknown = (FormulaFunction)(-1);

    // Whole steps, because a random fraction may be 1 and the upper end is to be left out.
    private const int RandSteps = 1 << 30;

    private static FormulaFunction[]? _AllFunctions;

    /// <summary>Every function, in ascending order.</summary>
    public static IReadOnlyList<FormulaFunction> AllFunctions => _AllFunctions ??= Enum.GetValues<FormulaFunction>();

    private static RandomSource Rnd => Engine.Local<Dice>().Source;

    /// <summary>
    /// A bare "(" matches too, so the parser must test for a plain bracket before it creates a
    /// function.
    /// </summary>
    [GeneratedRegex(@"\A\w*\(\z")]
    private static partial Regex Opener { get; }

    public static bool IsValid(this FormulaFunction func) => Enum.IsDefined(func);

    /// <summary>
    /// The numbers of the enum decide this: a function below Min, such as Round at 12, takes one
    /// value, and a member from 20 up takes a list.
    /// </summary>
    public static bool IsMultiParams(this FormulaFunction func) => func >= FormulaFunction.Min && func.IsValid();

    public static bool IsFunctionFormat(string s) => Opener.IsMatch(s);

    public static string GetParseString(this FormulaFunction func) => Enum.GetName(func) ?? "_InvalidFunc_";

    public static bool GetFunction(string? s, out FormulaFunction func)
    {
        var name = s?.Replace("(", "");
        func = AllFunctions.FirstOrDefault(
            each => each.ToString().Equals(name, StringComparison.OrdinalIgnoreCase),
            Unknown
        );
        return func != Unknown;
    }

    public static double Evaluate(this FormulaFunction func, double value) =>
        func switch
        {
            FormulaFunction.Abs => Math.Abs(value),
            FormulaFunction.Floor => Math.Floor(value),
            FormulaFunction.Ceil => Math.Ceiling(value),
            FormulaFunction.Round => Math.Round(value, MidpointRounding.ToEven),
            _ => value,
        };

    /// <summary>Reads the values in order, and no further than the function needs.</summary>
    public static double EvaluateMulti(this FormulaFunction func, IEnumerable<double> values) =>
        func switch
        {
            FormulaFunction.Min => values.DefaultIfEmpty().Min(),
            FormulaFunction.Max => values.DefaultIfEmpty().Max(),
            FormulaFunction.Any => FormulaOperatorUtils.Truth(values.Any(value => value > 0)),
            FormulaFunction.All => FormulaOperatorUtils.Truth(values.All(value => value > 0)),
            FormulaFunction.Rand => Draw(values, (a, b) => a + (b - a) * Rnd.Range(0, RandSteps) / RandSteps),
            FormulaFunction.RandInt => (int)Draw(values, (a, b) => Rng.Range((int)a, (int)b)),
            FormulaFunction.Rands => values.ToList().GetRandom(),
            FormulaFunction.Repeat => Fold(values, MathUtils.Repeat),
            FormulaFunction.Yoyo => Fold(values, MathUtils.PingPong),
            FormulaFunction.If => Choose(values),
            _ => 0,
        };

    /// <summary>
    /// Needs two values to draw between; rand(5) is just 5, and no values give 0.
    /// </summary>
    private static double Draw(IEnumerable<double> values, Func<double, double, double> between) =>
        values.Take(2).ToArray() switch
        {
            [var a, var b] => between(a, b),
            var fewer => fewer.FirstOrDefault(),
        };

    /// <summary>
    /// With two values the middle one becomes 0, so repeat(7, 5) calls into(7, 0, 5); a lone value
    /// comes back unchanged.
    /// </summary>
    private static double Fold(IEnumerable<double> values, Func<double, double, double, double> into) =>
        values.Take(3).ToArray() switch
        {
            [var d, var a, var b] => into(d, a, b),
            [var d, var b] => into(d, 0, b),
            var fewer => fewer.FirstOrDefault(),
        };

    /// <summary>
    /// The third value is read only when the condition is not above 0: if(1, 4, 9) gives 4 without
    /// computing the 9, and if(0, 4) gives 0 for the missing value.
    /// </summary>
    private static double Choose(IEnumerable<double> values)
    {
        using var reader = values.GetEnumerator();
        var (condition, whenTrue) = (Next(), Next());
        return condition > 0 ? whenTrue : Next();

        double Next() => reader.MoveNext() ? reader.Current : 0;
    }

    private sealed class Dice
    {
        // Offset, so as not to repeat the draws of the engine's own sources.
        private const int Salt = 7919;

        public RandomSource Source { get; } = new(Engine.Current.Host.Seed + Salt);
    }
}
