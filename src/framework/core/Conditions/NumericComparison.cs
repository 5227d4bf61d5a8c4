namespace Corvane;

/// <summary>A stored test of two numbers.</summary>
[Serializable]
public class NumericComparison
{
    public float a;
    public float b;
    public ComparisonOperator comp;

    public virtual bool IsTrue => Compare();

    public virtual bool Compare() => comp.IsTrue(a, b);
}
