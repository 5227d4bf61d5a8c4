namespace Corvane.DataArchitecture;

/// <summary>A comparison of two wrapped numbers. Between set-up and clean-up it announces every change of either.</summary>
public class ValueComparison<TA, TB> : AComparison
    where TA : ValueWrapper
    where TB : ValueWrapper
{
    public ComparisonOperator relation;
    public TA a = null!;
    public TB b = null!;

    protected override ComparisonOperator _Relation
    {
        get => relation;
        set => relation = value;
    }

    // The operands change through their wrappers only.
    protected override double _A
    {
        get => a.Value;
        set { }
    }

    protected override double _B
    {
        get => b.Value;
        set { }
    }

    public virtual void Setup()
    {
        Follow(a);
        Follow(b);
        InvokeOnResultChanged();
    }

    public virtual void CleanUp()
    {
        Drop(a);
        Drop(b);
    }

    private void Follow(ValueWrapper side)
    {
        side.Setup();
        side.OnValueChanged -= InvokeOnResultChanged;
        side.OnValueChanged += InvokeOnResultChanged;
    }

    private void Drop(ValueWrapper side)
    {
        side.CleanUp();
        side.OnValueChanged -= InvokeOnResultChanged;
    }
}
