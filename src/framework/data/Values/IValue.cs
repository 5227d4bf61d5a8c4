namespace Corvane.DataArchitecture;

/// <summary>Something with one main notification.</summary>
public interface IEvent
{
    Action? OnMainEvent { get; }

    void InvokeMainEvent();
}

/// <summary>Marks every value holder of the framework.</summary>
public interface IValue;

/// <summary>A holder of one value of a known type.</summary>
public interface IValue<T> : IValue
{
    T Value { get; set; }
}

/// <summary>Something that gives numbers by index to a <see cref="ValueWrapper{T}"/>.</summary>
public interface IValuesGiver
{
    string[] GivingLabels { get; }

    /// <summary>Called with the index of a number that changed.</summary>
    Action<int>? OnGivingValueChanged { get; set; }

    double GetGivingValue(int index);
}
