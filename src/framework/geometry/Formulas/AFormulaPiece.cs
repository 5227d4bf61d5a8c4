using System.Globalization;

namespace Corvane.FormulaParse;

/// <summary>A node in the tree of a formula.</summary>
public abstract class AFormulaPiece
{
    public FormulaSection? Parent { get; internal set; }

    /// <summary>Whether the piece is well formed. A malformed one evaluates all the same.</summary>
    public abstract bool IsValid { get; }

    /// <summary>False for an operator.</summary>
    public abstract bool IsValue { get; }
    public abstract double Value { get; }

    public virtual void BeginEvaluating(Formula? f) { }

    public virtual void EndEvaluating() { }
}

/// <summary>A number written out in a formula.</summary>
public class FormulaPieceNumber : AFormulaPiece
{
    private readonly double _value;

    public FormulaPieceNumber(double value) => _value = value;

    public override bool IsValid => true;
    public override bool IsValue => true;
    public override double Value => _value;

    // Written as numbers are read, so that a formula's text parses back to the same formula on any machine.
    public override string ToString() => _value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A named variable, whose value the caller of an evaluation supplies.</summary>
public class FormulaPieceString : AFormulaPiece
{
    private readonly string _id;
    private Formula.StringValueFunc valueGetter = Formula.DefaultStringValueFunc;

    public FormulaPieceString(string id) => _id = id;

    public override bool IsValid => _id.Length > 0;
    public override bool IsValue => true;
    public override double Value => valueGetter(_id);

    public override void BeginEvaluating(Formula? f) =>
        valueGetter = f?.GetStringValueFunc() ?? Formula.DefaultStringValueFunc;

    public override string ToString() => _id;
}

/// <summary>An operator, which its section applies to the piece after it.</summary>
public class FormulaPieceOperator(FormulaOperator op) : AFormulaPiece
{
    public FormulaOperator Op => op;
    public override bool IsValid => true;
    public override bool IsValue => false;
    public override double Value => 0;

    public override string ToString() => op.ToFormulaString();
}
