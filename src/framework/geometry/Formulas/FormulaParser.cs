using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.FormulaParse;

/// <summary>Turns text into formulas. It never fails: the main section of a malformed formula is not valid.</summary>
/// <remarks>
/// Within a section the pieces are worked from left to right. An operator that binds tighter than one before it opens
/// a section at its left operand, and that section runs on to the next ")" or the end, so 10 - 2 * 3 + 1 is
/// 10 - (2 * 3 + 1). Formulas are written for this grouping; it is meant. Parsing shares static state: main thread only.
/// </remarks>
public static partial class FormulaParser
{
    public const string BracketOpen = "(";
    public const string BracketClose = ")";
    public const string Comma = ",";

    // Parsing and evaluating both recurse, so the text must not be allowed to decide the depth of the stack.
    private const int MaxDepth = 200;

    private static readonly Dictionary<string, Formula> _CachedFormulas = [];

    private static readonly List<string> Splits = [];
    private static int SplitIndex;
    private static int SplitCount;
    private static readonly Stack<List<AFormulaPiece>> TempPiecesLists = new();

    private static int _depth;
    private static bool _isTooDeep;

    [GeneratedRegex(
        @"(\,|[\+\-\*\/\^\!\&\|]|\w*\(|\)|[#]|[<>=]{1,2})",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex RegexPattern { get; }

    /// <summary>Parses each distinct text once, and shares the result.</summary>
    public static Formula GetCachedFormula(string? fstr)
    {
        var key = fstr ?? "";
        if (!_CachedFormulas.TryGetValue(key, out var formula))
            _CachedFormulas[key] = formula = Parse(key);
        return formula;
    }

    public static Formula Parse(string? s)
    {
        SplitIndex = 0;
        SplitAndProcess(s);
        SplitCount = Splits.Count;
        var root = new FormulaSection();
        if (SplitCount > 0)
        {
            (_depth, _isTooDeep) = (0, false);
            _DoSectionRecursive(root);
            if (_isTooDeep || IsDeeperThan(root, MaxDepth))
                root = InvalidRoot();
        }
        Splits.Clear();
        return new Formula(root);
    }

    /// <summary>The piece that a token stands for, with its parent set but not yet added to it; null for a blank.</summary>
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
        // Read the same way on every machine, as the formulas are data of the game.
        return double.TryParse(
            token,
            NumberStyles.Float | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? new FormulaPieceNumber(number)
            : new FormulaPieceString(token);
    }

    private static void SplitAndProcess(string? text)
    {
        Splits.Clear();
        if (string.IsNullOrWhiteSpace(text))
            return;
        Splits.AddRange(RegexPattern.Split(text.Replace(" ", "")).Where(token => !string.IsNullOrWhiteSpace(token)));
        ProcessList();
    }

    private static bool IsOpening(string token) => token.EndsWith(BracketOpen, StringComparison.Ordinal);

    /// <summary>Puts every argument of a comma list in brackets of its own, unless it already starts and ends with one.</summary>
    private static void ProcessList()
    {
        var i = 1;
        while (i <= Splits.Count - 2)
        {
            if (Splits[i] != Comma)
            {
                i++;
                continue;
            }
            var inserted = 0;
            var end = NextCommaOfLevel(i) ?? EndOfList(i);
            if (!(Splits[i + 1] == BracketOpen && Splits[end - 1] == BracketClose))
                inserted += Enclose(i + 1, end);

            if (OpeningBefore(i) is { } open)
            {
                var isFirstComma = !Splits.Skip(open).Take(i - open).Contains(Comma);
                if (isFirstComma && !(Splits[open + 1] == BracketOpen && Splits[i - 1] == BracketClose))
                    inserted += Enclose(open + 1, i);
            }
            i += inserted + 1;
        }
    }

    private static int Enclose(int from, int to)
    {
        Splits.Insert(to, BracketClose);
        Splits.Insert(from, BracketOpen);
        return 2;
    }

    private static int? NextCommaOfLevel(int comma)
    {
        var depth = 0;
        for (var k = comma + 1; k < Splits.Count; k++)
        {
            if (IsOpening(Splits[k]))
                depth++;
            else if (Splits[k] == BracketClose)
                depth = Math.Max(0, depth - 1);
            else if (Splits[k] == Comma && depth == 0)
                return k;
        }
        return null;
    }

    private static int EndOfList(int comma)
    {
        var depth = 0;
        for (var k = comma + 1; k < Splits.Count; k++)
        {
            if (IsOpening(Splits[k]))
                depth++;
            else if (Splits[k] == BracketClose && depth-- == 0)
                return k;
        }
        return Splits.Count;
    }

    private static int? OpeningBefore(int comma)
    {
        var depth = 0;
        for (var k = comma - 1; k >= 0; k--)
        {
            if (Splits[k] == BracketClose)
                depth++;
            else if (IsOpening(Splits[k]) && depth-- == 0)
                return k;
        }
        return null;
    }

    /// <summary>Reads tokens into the section until its ")" or the end.</summary>
    private static void _DoSectionRecursive(FormulaSection section)
    {
        if (++_depth > MaxDepth)
        {
            _isTooDeep = true;
            SplitIndex = SplitCount;
        }
        while (SplitIndex < SplitCount)
        {
            var token = Splits[SplitIndex++];
            if (token == Comma)
                continue;
            if (token == BracketClose)
                break;
            if (token == BracketOpen)
                _DoSectionRecursive(Nested(section));
            else if (IsOp(token, FormulaOperator.Not))
            {
                // The section opened at "!" starts with the operator, which acts on the value after it.
                var negated = Nested(section);
                AddPiece(negated, new FormulaPieceOperator(FormulaOperator.Not));
                _DoSectionRecursive(negated);
            }
            else if (GetFormulaOperator(token, out var op))
                AddOperator(section, op);
            else if (CreatePiece(section, token) is { } piece)
            {
                AddPiece(section, piece);
                if (piece is FormulaSectionFunction function)
                    _DoSectionRecursive(function);
            }
        }
        _depth--;
    }

    private static FormulaSection Nested(FormulaSection section)
    {
        var nested = new FormulaSection();
        AddPiece(section, nested);
        return nested;
    }

    private static void AddOperator(FormulaSection section, FormulaOperator op)
    {
        var pieces = section.pieces;
        var looser = pieces.FindLastIndex(piece =>
            piece is FormulaPieceOperator other && other.Op.GetPrecedence() < op.GetPrecedence()
        );
        if (pieces.Count == 0 || looser < 0)
        {
            AddPiece(section, new FormulaPieceOperator(op));
            return;
        }
        var taken = TempPiecesLists.TryPop(out var list) ? list : [];
        taken.AddRange(pieces.Skip(looser + 1));
        pieces.RemoveRange(looser + 1, pieces.Count - looser - 1);
        var tighter = Nested(section);
        AddPieces(tighter, taken);
        AddPiece(tighter, new FormulaPieceOperator(op));
        taken.Clear();
        TempPiecesLists.Push(taken);
        _DoSectionRecursive(tighter);
    }

    // Moving pieces into a new section deepens them without deepening the parse, so the tree is measured as well.
    private static bool IsDeeperThan(FormulaSection root, int limit)
    {
        var open = new Stack<(FormulaSection Section, int Depth)>([(root, 1)]);
        while (open.TryPop(out var entry))
        {
            if (entry.Depth > limit)
                return true;
            foreach (var piece in entry.Section.pieces)
            {
                if (piece is FormulaSection inner)
                    open.Push((inner, entry.Depth + 1));
            }
        }
        return false;
    }

    private static FormulaSection InvalidRoot()
    {
        var root = new FormulaSection();
        AddPiece(root, new FormulaSectionFunction(FormulaFunctionUtils.Unknown));
        return root;
    }
}
