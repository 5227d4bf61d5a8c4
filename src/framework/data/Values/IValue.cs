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

/// <summary>What stored values and component values have in common: one channel, which is also the one number they give.</summary>
internal static class SingleChannel
{
    public static readonly string[] Labels = ["Value"];

    public static void Announce(IDataHolder holder)
    {
        (holder as IValuesGiver)?.OnGivingValueChanged?.Invoke(0);
        holder.InvokeDataChangedAll();
    }
}
