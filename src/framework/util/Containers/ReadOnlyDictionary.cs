/*
 * Wraps a dictionary and forwards each read to it, so later changes made to the wrapped one show
 * here at once. Nothing is copied, and a missing key fails in whatever way the wrapped dictionary
 * fails. The changing operations exist only because the interface demands them, and all of them
 * throw.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

// Outside the framework's namespace, so that importing Corvane never clashes with the standard type of this name.

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public int Count => dictionary.Count;

    public bool IsReadOnly => true;

    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    public TValue this[TKey key] => dictionary[key];

    /// <summary>
    /// Implemented explicitly, like the other changing members, so that code holding this type
    /// can't even compile a write; only callers that go through the interface reach the exception.
    /// </summary>
    TValue IDictionary<TKey, TValue>.this[TKey key]
    {
        get => this[key];
        set => throw ReadOnlyException();
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => dictionary.Contains(pair);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw ReadOnlyException();

    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw ReadOnlyException();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => throw ReadOnlyException();

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) => throw ReadOnlyException();

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw ReadOnlyException();

    /// <summary>
    /// Returns the exception instead of throwing it, so that members with a result can use a throw
    /// expression as their whole body.
    /// </summary>
    private static NotSupportedException ReadOnlyException() => new("This dictionary is read-only");
}
