/// <summary>Something whose members a data binder shows, and which says when they have changed.</summary>
public interface IDataProvider
{
    /// <summary>Raised with the provider, the mask of the channels that changed, and the data.</summary>
    event Action<IDataProvider, int, object>? DataChanged;

    Type GetDataType();

    object GetData();

    /// <summary>The names of the channels; the one at index i is bit i of a mask.</summary>
    string[] BindingFilters { get; }
}

namespace Corvane
{
    /// <summary>Turns channel names into masks.</summary>
    public static class DataProviderExtension
    {
        /// <summary>The mask of one channel, or 0 when the provider has none of that name.</summary>
        public static int GetFilters(this IDataProvider provider, string filters) =>
            Array.IndexOf(provider.BindingFilters, filters) is >= 0 and var channel ? 1 << channel : 0;
    }
}
