namespace Corvane;

public static partial class ArrayExtensions
{
    public static K GetOrDefault<T, K>(this IDictionary<T, K> dict, T key, K defaultOverride = default!) =>
        dict.TryGetValue(key, out var value) ? value : defaultOverride;

    public static K? GetOrDefaultFunc<T, K>(this IDictionary<T, K> dict, T key, Func<K>? defaultFunc)
    {
        if (dict.TryGetValue(key, out var value))
            return value;
        return defaultFunc == null ? default : defaultFunc();
    }

    /// <summary>Maps the values back to their keys; a value held by two keys is an error.</summary>
    public static Dictionary<V, K> Flip<K, V>(this IDictionary<K, V> dict)
        where V : notnull => dict.ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>Maps each value to the key that the picker chooses among those holding it, by default the first.</summary>
    public static Dictionary<V, K> FlipSafe<K, V>(this IDictionary<K, V> dict, Func<IGrouping<V, K>, K>? picker = null)
        where V : notnull =>
        dict.GroupBy(entry => entry.Value, entry => entry.Key)
            .ToDictionary(keys => keys.Key, picker ?? Enumerable.First);

    public static Dictionary<T, T?> Match<T, K>(this IEnumerable<T> ie1, IEnumerable<T> ie2, Func<T, K> keyFunc)
        where T : notnull => ie1.Match(ie2, keyFunc, keyFunc);

    /// <summary>Maps each distinct element of the first sequence to the first element of the second with the same key.</summary>
    public static Dictionary<T, T?> Match<T, K>(
        this IEnumerable<T> ie1,
        IEnumerable<T> ie2,
        Func<T, K> key1Func,
        Func<T, K> key2Func
    )
        where T : notnull
    {
        var keysByElement = ie1.ToLookup(element => element, key1Func);
        var candidatesByKey = ie2.ToLookup(key2Func);
        return keysByElement.ToDictionary(keys => keys.Key, keys => candidatesByKey[keys.First()].FirstOrDefault());
    }
}
