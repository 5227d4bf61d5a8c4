namespace Corvane.DataArchitecture;

/// <summary>A stored double that is recomputed from a constant and other stored doubles whenever one of them changes.</summary>
public class ScriptableCombinerDouble : ScriptableDouble, ICombiner<double>
{
    public double constant;
    public CombinerType type;

    /// <summary>Followed from the moment they are given. After changing the list in place, call <see cref="Setup"/>.</summary>
    [Stored]
    public List<ScriptableDouble?>? variables
    {
        get;
        set
        {
            CleanUp();
            field = value;
            Setup();
        }
    }

    /// <summary>The start value until the first recalculation. Assigning it is an error, and only recalculates.</summary>
    public override double Value
    {
        get => _value;
        set => CombinerExt.RefuseAssignment(this);
    }

    public virtual IEnumerable<object?> ObjectVariables => variables ?? [];

    public virtual double GetCombinedValue() => CombinerExt.Combine(type, constant, variables);

    public virtual string GetFormulaString() =>
        CombinerExt.Internal_GetFormulaString(type, constant, GetCombinedValue());

    public virtual void Setup() => CombinerExt.Listen(this, variables);

    public virtual void Recalculate() => base.Value = GetCombinedValue();

    public virtual void CleanUp() => CombinerExt.StopListening(this, variables);

    public override Asset Clone()
    {
        var copy = (ScriptableCombinerDouble)base.Clone();
        copy.Setup();
        return copy;
    }

    public override void DestroyNow()
    {
        CleanUp();
        base.DestroyNow();
    }
}
