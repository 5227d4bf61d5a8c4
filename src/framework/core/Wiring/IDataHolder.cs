namespace Corvane.DataArchitecture;

/// <summary>Something that announces changes of its data on numbered channels.</summary>
public interface IDataHolder
{
    /// <summary>Called with the mask of the channels that changed.</summary>
    Action<int>? OnDataChanged { get; set; }

    /// <summary>The label at index k names bit k of a mask.</summary>
    string[] DataChannelLabels { get; }
}

/// <summary>Announces a holder's changes.</summary>
public static class IDataHolderUtils
{
    private const int AllChannels = -1;

    public static void InvokeDataChanged(this IDataHolder d, int mask) => d.OnDataChanged?.Invoke(mask);

    /// <summary>Labels that the holder doesn't have are passed over.</summary>
    public static void InvokeDataChanged(this IDataHolder d, params string[] labels) =>
        d.InvokeDataChanged(
            labels.Aggregate(
                0,
                (mask, label) => Array.IndexOf(d.DataChannelLabels, label) is >= 0 and var k ? mask | (1 << k) : mask
            )
        );

    public static void InvokeDataChangedAll(this IDataHolder d) => d.InvokeDataChanged(AllChannels);
}

/// <summary>A holder with eleven channels and no data, for trying setters out.</summary>
public class TestDataGiver : Component, IDataHolder
{
    public Action<int>? OnDataChanged { get; set; }

    public string[] DataChannelLabels => ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K"];
}
