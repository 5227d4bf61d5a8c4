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
public class FormulaPieceNumber(double value) : AFormulaPiece
{
    public override bool IsValid => true;
    public override bool IsValue => true;
    public override double Value => value;

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A named variable, whose value the caller of an evaluation supplies.</summary>
public class FormulaPieceString(string id) : AFormulaPiece
{
    private Formula.StringValueFunc valueGetter = Formula.DefaultStringValueFunc;

    public override bool IsValid => id.Length > 0;
    public override bool IsValue => true;
    public override double Value => valueGetter(id);

    public override void BeginEvaluating(Formula? f) =>
        valueGetter = f?.GetStringValueFunc() ?? Formula.DefaultStringValueFunc;

    public override string ToString() => id;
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
