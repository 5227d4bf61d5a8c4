/*
 * Gives the hash map its public operations on top of a table of slots. Lookups ask FindIndex for a
 * slot, where None means the key is absent, and read the value from _Values at that slot. Add and
 * the indexer's setter both end in Insert and differ only in its add flag.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>A hash map whose whole table lives in stored fields, so that a copy of them is usable at once.</summary>
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
{
    public SerializableDictionary()
        : this(0) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        _Comparer = comparer;
        Initialize(capacity);
    }

    /// <summary>
    /// The null check sits in the constructor call because Count is read there, before the body
    /// runs; that count also sizes the table for the pairs to come.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this((dictionary ?? throw new ArgumentNullException(nameof(dictionary))).Count, comparer)
    {
        foreach (var (key, value) in dictionary)
            Add(key, value);
    }

    /// <summary>
    /// _Count still includes freed slots: 5 used slots with 2 freed make 3 pairs.
    /// </summary>
    public int Count => _Count - _FreeCount;

    public bool IsReadOnly => false;

    /// <summary>
    /// Copied into a new array at each read, so later changes to the map don't show.
    /// </summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>
    /// Each read builds a new dictionary, which compares keys with the default comparer whatever
    /// _Comparer is.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public bool ContainsKey(TKey key) => FindIndex(key) != None;

    public bool ContainsValue(TValue value) => Values.Contains(value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot == None ? default : _Values[slot];
        return slot != None;
    }

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        // Checked before the first write, so a failed call leaves the array untouched. With length
        // 5 and index 3 there is room for 2 pairs, and a third throws.
        if (array.Length - index < Count)
            throw new ArgumentException(
                $"The number of elements in the dictionary ({Count}) is greater than the available space "
                    + $"from index to the end of the destination array {array.Length}."
            );
        foreach (var pair in this)
            array[index++] = pair;
    }
}
