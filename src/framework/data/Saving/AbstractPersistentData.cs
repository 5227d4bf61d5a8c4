using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane;

/// <summary>A record of keyed values that converts them to the type they are asked for.</summary>
[Serializable]
public abstract class AbstractPersistentData<K, V> : IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    // The save file records this field by name.
    private readonly Dictionary<K, V> data = [];

    /// <summary>The default stands in only for an absent key: a value that can't be converted is an error.</summary>
    public T Get<T>(K key, T defaultValue = default!) => TryGet<T>(key, out var value) ? value : defaultValue;

    public bool TryGet<T>(K key, [MaybeNullWhen(false)] out T value)
    {
        var found = data.TryGetValue(key, out var stored);
        value = found ? ConvertTo<T>(stored) : default;
        return found;
    }

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => data.TryGetValue(key, out value);

    public void Set(K key, V value) => data[key] = value;

    public bool ContainsKey(K key) => data.ContainsKey(key);

    public void Remove(K key) => data.Remove(key);

    public void Clear() => data.Clear();

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static T ConvertTo<T>(object? stored)
    {
        if (stored is T same)
            return same;
        if (typeof(T).IsEnum)
            return (T)Enum.ToObject(typeof(T), ConvertTo<int>(stored));
        return (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture)!;
    }
}
