/*
 * Backs the base class's operands and relation with stored fields, while the base caches the
 * result and announces changes.
 */
namespace Corvane.DataArchitecture;

/// <summary>A comparison of two numbers of its own.</summary>
public class Comparison : AComparison
{
    /// <summary>
    /// Writing this field directly bypasses the base's change check and leaves a cached result
    /// standing.
    /// </summary>
    [Stored]
    protected internal ComparisonOperator relation;

    [Stored]
    protected internal double a;

    [Stored]
    protected internal double b;

    protected override ComparisonOperator _Relation
    {
        get => relation;
        set => relation = value;
    }

    protected override double _A
    {
        get => a;
        set => a = value;
    }

    protected override double _B
    {
        get => b;
        set => b = value;
    }
}
