using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.FormulaParse;

/// <summary>Turns text into formulas. It never fails: the main section of a malformed formula is not valid.</summary>
public static partial class FormulaParser
{
    public const string BracketOpen = "(";
    public const string BracketClose = ")";
    public const string Comma = ",";

    private static readonly ConcurrentDictionary<string, Formula> _CachedFormulas = new();

    [GeneratedRegex(@"(\,|[\+\-\*\/\^\!\&\|]|\w*\(|\)|[#]|[<>=]{1,2})", RegexOptions.CultureInvariant)]
    private static partial Regex RegexPattern { get; }

    /// <summary>Parses each distinct text once, and shares the result.</summary>
    public static Formula GetCachedFormula(string? fstr) => _CachedFormulas.GetOrAdd(fstr ?? "", Parse);

    public static Formula Parse(string? s) => new(new FormulaReader(SplitAndProcess(s ?? "")).ReadAll());

    /// <summary>The piece that a token stands for, not yet added to its parent; null for a blank.</summary>
    public static AFormulaPiece? CreatePiece(FormulaSection? parent, string? s)
    {
        var piece = string.IsNullOrWhiteSpace(s) ? null : _DoCreatePiece(s);
        piece?.Parent = parent;
        return piece;
    }

    public static void AddPiece(FormulaSection section, AFormulaPiece piece)
    {
        section.pieces.Add(piece);
        piece.Parent = section;
    }

    public static void AddPieces(FormulaSection section, IEnumerable<AFormulaPiece> list)
    {
        foreach (var piece in list)
            AddPiece(section, piece);
    }

    public static bool IsChildOf(AFormulaPiece child, AFormulaPiece parent) =>
        child.Parent is { } holder && (holder == parent || IsChildOf(holder, parent));

    public static bool IsOp(string s, FormulaOperator op) => s == op.GetParseString();

    public static bool GetFormulaOperator(string? s, out FormulaOperator op) =>
        FormulaOperatorUtils.GetOperator(s, out op);

    internal static AFormulaPiece _DoCreatePiece(string token)
    {
        if (FormulaFunctionUtils.IsFunctionFormat(token))
        {
            FormulaFunctionUtils.GetFunction(token, out var func);
            return new FormulaSectionFunction(func);
        }
        if (GetFormulaOperator(token, out var op))
            return new FormulaPieceOperator(op);
        return double.TryParse(token, CultureInfo.InvariantCulture, out var number)
            ? new FormulaPieceNumber(number)
            : new FormulaPieceString(token);
    }

    private static Queue<string> SplitAndProcess(string text) =>
        new(RegexPattern.Split(text.Replace(" ", "")).Where(token => !string.IsNullOrWhiteSpace(token)));
}
