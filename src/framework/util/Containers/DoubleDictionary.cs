using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>A map keyed by two keys. Indexing makes the first key's inner map when it is missing.</summary>
public class DoubleDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull
{
    public new Dictionary<T2, T3> this[T1 key1] => TryGetValue(key1, out var inner) ? inner : base[key1] = [];

    public T3 this[T1 key1, T2 key2]
    {
        get => this[key1][key2];
        set => this[key1][key2] = value;
    }

    public bool ContainsKey(T1 key1, T2 key2) => TryGetValue(key1, key2, out _);

    public bool TryGetValue(T1 key1, T2 key2, [MaybeNullWhen(false)] out T3 val)
    {
        val = default;
        return TryGetValue(key1, out var inner) && inner.TryGetValue(key2, out val);
    }
}
