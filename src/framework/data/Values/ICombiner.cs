namespace Corvane.DataArchitecture;

/// <summary>How a combiner takes in each of its variables.</summary>
public enum CombinerType
{
    Sum = 0,
    Product = 10,

    /// <summary>Adds what each is above 1.</summary>
    SubOneSum = 100,

    /// <summary>Multiplies by one more than each.</summary>
    AddOneProduct = 110,
}

/// <summary>A value that is computed from others, and follows them between set-up and clean-up.</summary>
public interface ICombiner : IValue
{
    IEnumerable<object?> ObjectVariables { get; }

    string GetFormulaString();

    void Setup();

    void Recalculate();

    void CleanUp();
}

/// <summary>A combiner of a known type.</summary>
public interface ICombiner<T> : ICombiner, IValue<T>
{
    T GetCombinedValue();
}
