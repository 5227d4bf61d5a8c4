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

    /// <summary>
    /// The default stands in only for an absent key: a value that can't be converted is an error, except while a save
    /// loads (<see cref="SaveLoading"/>), when it takes the default, as does an empty value where one was expected.
    /// </summary>
    public T Get<T>(K key, T defaultValue = default!)
    {
        if (!TryGet<T>(key, out var value))
            return defaultValue;
        if (
            value is null
            && defaultValue is not null
            && SaveLoading.Tolerates(this, new(key.ToString()!, null, typeof(T)))
        )
            return defaultValue;
        return value;
    }

    /// <summary>
    /// The stored value read as <typeparamref name="TStored"/> and turned into a <typeparamref name="T"/>; a value that
    /// <paramref name="convert"/> rejects with an <see cref="ArgumentException"/> fails like one of the wrong kind.
    /// </summary>
    public T Get<TStored, T>(K key, T defaultValue, Func<TStored, T> convert)
    {
        if (!TryGet<TStored>(key, out var stored))
            return defaultValue;
        try
        {
            return convert(stored);
        }
        catch (ArgumentException error)
        {
            var unreadable = new UnreadableValueException(key.ToString()!, stored, typeof(T), error);
            return SaveLoading.Tolerates(this, unreadable) ? defaultValue : throw unreadable;
        }
    }

    /// <summary>False for an absent key, and while a save loads for a value that can't be converted.</summary>
    public bool TryGet<T>(K key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!data.TryGetValue(key, out var stored))
            return false;
        try
        {
            value = ConvertTo<T>(stored);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            var unreadable = new UnreadableValueException(key.ToString()!, stored, typeof(T), error);
            if (SaveLoading.Tolerates(this, unreadable))
                return false;
            throw unreadable;
        }
    }

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => data.TryGetValue(key, out value);

    public void Set(K key, V value) => data[key] = value;

    public int Count => data.Count;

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
        // Text and numbers meet in the player's own regional format.
        return (T)Convert.ChangeType(stored, typeof(T), CultureInfo.CurrentCulture)!;
    }
}
