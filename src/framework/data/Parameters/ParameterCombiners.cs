namespace Corvane.DataArchitecture;

/// <summary>The number of its children.</summary>
public class CountParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => childs.Count;
}

/// <summary>The smallest of its children.</summary>
public class MinParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(double.PositiveInfinity, Math.Min);
}

/// <summary>The largest of its children.</summary>
public class MaxParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(double.NegativeInfinity, Math.Max);
}

/// <summary>The sum of its children.</summary>
public class SumParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(0, static (sum, value) => sum + value);
}

/// <summary>The mean of its children.</summary>
public class AverageParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() =>
        Fold(0, static (sum, value) => sum + value) / Math.Max(childs.Count, 1);
}

/// <summary>Adds up boosts: 1.2 and 1.3 make 1.5.</summary>
public class BoostSumParameterCombine : AParameterCombiner
{
    protected override double CalculateValue() => Fold(1, static (sum, value) => sum + (value - 1));
}

/// <summary>The product of its children.</summary>
public class ProductParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(1, static (product, value) => product * value);
}

/// <summary>Compounds bonuses: 0.5 and 1 make 3.</summary>
public class AddOneProductParameterCombiner : AParameterCombiner
{
    protected override double CalculateValue() => Fold(1, static (product, value) => product * (value + 1));
}
