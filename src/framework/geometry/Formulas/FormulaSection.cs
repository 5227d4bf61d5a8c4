/*
 * Evaluates the tree of a formula by recursion. Formula calls BeginEvaluating, which passes the
 * formula down so that variables pick up their callback, then reads Value, then calls
 * EndEvaluating. Value is not stored, so each read computes the subtree anew.
 */
namespace Corvane.FormulaParse;

/// <summary>A run of values and operators that is evaluated from left to right, starting from 0.</summary>
public class FormulaSection : AFormulaPiece
{
    /// <summary>
    /// Add through FormulaParser.AddPiece, which also sets Parent.
    /// </summary>
    public readonly List<AFormulaPiece> pieces = [];

    public override bool IsValid => _GetIsValid();
    public override bool IsValue => true;
    public override double Value => _GetValue();

    public override void BeginEvaluating(Formula? f)
    {
        foreach (var piece in pieces)
            piece.BeginEvaluating(f);
    }

    public override void EndEvaluating()
    {
        foreach (var piece in pieces)
            piece.EndEvaluating();
    }

    public override string ToString() => $"( {string.Join(' ', pieces)} )";

    /// <summary>
    /// Values and operators must alternate and end in a value, so 2 + - 3 is invalid; an empty
    /// section is valid.
    /// </summary>
    protected virtual bool _GetIsValid() =>
        pieces.Count == 0
        || (
            pieces.All(piece => piece is { IsValid: true })
            && (pieces[0] is not FormulaPieceOperator first || first.Op.CanBeFirstPiece())
            && pieces[^1].IsValue
            && pieces.Zip(pieces.Skip(1)).All(pair => pair.First.IsValue != pair.Second.IsValue)
        );

    protected virtual double _GetValue() => _GetPiecesValue();

    /// <summary>
    /// For 10 - 4 + 1 the value goes 10, 6, 7. A value with no operator before it is skipped unless
    /// it comes first, and a trailing operator has no effect.
    /// </summary>
    protected virtual double _GetPiecesValue()
    {
        var value = pieces is [{ IsValue: true } first, ..] ? first.Value : 0;
        for (var i = 0; i < pieces.Count - 1; i++)
        {
            if (pieces[i] is FormulaPieceOperator piece)
                value = piece.Op.Operate(value, pieces[i + 1].Value);
        }
        return value;
    }
}

/// <summary>A call of a function. One of an unknown name is invalid and acts as plain brackets.</summary>
public class FormulaSectionFunction(FormulaFunction func) : FormulaSection
{
    public FormulaFunction Func => func;

    public override string ToString() => Func.GetParseString().ToLowerInvariant() + base.ToString();

    protected override bool _GetIsValid() =>
        Func.IsMultiParams()
            ? pieces.All(piece => piece is { IsValue: true, IsValid: true })
            : Func.IsValid() && base._GetIsValid();

    /// <summary>
    /// The filter drops stray operators, and both steps are lazy, which lets If leave an argument
    /// uncomputed.
    /// </summary>
    protected override double _GetValue() =>
        Func.IsMultiParams()
            ? Func.EvaluateMulti(pieces.Where(piece => piece.IsValue).Select(piece => piece.Value))
            : Func.Evaluate(_GetPiecesValue());
}
