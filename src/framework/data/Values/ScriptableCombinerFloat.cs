namespace Corvane.DataArchitecture;

/// <summary>A stored float that is recomputed from a constant and other stored floats whenever one of them changes.</summary>
public class ScriptableCombinerFloat : ScriptableFloat, ICombiner<float>
{
    public float constant;
    public CombinerType type;

    /// <summary>Followed from the moment they are given. After changing the list in place, call <see cref="Setup"/>.</summary>
    [Stored]
    public List<ScriptableFloat?>? variables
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
    public override float Value
    {
        get => _value;
        set => CombinerExt.RefuseAssignment(this);
    }

    public virtual IEnumerable<object?> ObjectVariables => variables ?? [];

    public virtual float GetCombinedValue() => CombinerExt.Combine(type, constant, variables);

    public virtual string GetFormulaString() =>
        CombinerExt.Internal_GetFormulaString(type, constant, GetCombinedValue());

    public virtual void Setup() => CombinerExt.Listen(this, variables);

    public virtual void Recalculate() => base.Value = GetCombinedValue();

    public virtual void CleanUp() => CombinerExt.StopListening(this, variables);

    public override Asset Clone()
    {
        var copy = (ScriptableCombinerFloat)base.Clone();
        copy.Setup();
        return copy;
    }

    public override void DestroyNow()
    {
        CleanUp();
        base.DestroyNow();
    }
}
