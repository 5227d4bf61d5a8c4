/*
 * Lists the kinds a blueprint entry can have and turns each into a new parameter without children.
 * A kind added to the enum needs its own arm in CreateInstance, or it yields null.
 */
namespace Corvane.DataArchitecture;

/// <summary>What an entry of a blueprint becomes.</summary>
public enum ParameterType
{
    Value = 0,
    Count = 10,
    Min = 50,
    Max = 51,
    /// <summary>
    /// For children 2 and 3, Sum gives 5, BoostSum 4, Product 6 and AddOneProduct 12.
    /// </summary>
    Sum = 100,
    Average = 101,
    BoostSum = 102,
    Product = 200,
    AddOneProduct = 201,
}

/// <summary>Makes parameters by type.</summary>
public static class ParameterTypeExt
{
    public static AParameter? CreateInstance(this ParameterType type) =>
        type switch
        {
            ParameterType.Value => new Parameter(),
            ParameterType.Count => new CountParameterCombiner(),
            ParameterType.Min => new MinParameterCombiner(),
            ParameterType.Max => new MaxParameterCombiner(),
            ParameterType.Sum => new SumParameterCombiner(),
            ParameterType.Average => new AverageParameterCombiner(),
            ParameterType.BoostSum => new BoostSumParameterCombine(),
            ParameterType.Product => new ProductParameterCombiner(),
            ParameterType.AddOneProduct => new AddOneProductParameterCombiner(),
            _ => null,
        };
}
