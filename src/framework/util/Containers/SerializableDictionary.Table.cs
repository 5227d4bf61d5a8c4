/*
 * Stores entries in parallel arrays, where one slot number addresses an entry's hash code, key,
 * value and link. Lookup, insertion and removal all go through FindLink, which walks the chain of
 * the key's bucket. Insertion takes a freed slot before a fresh one, and grows the arrays only
 * when neither is left. Every change raises _Version, which running enumerators check.
 */
namespace Corvane;

// Each bucket heads a chain of slots linked through _Next; freed slots form one more chain.
public partial class SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
    private const int None = -1;

    private readonly IEqualityComparer<TKey>? _Comparer;

    [Stored]
    internal int[] _Buckets = [];

    [Stored]
    internal int[] _HashCodes = [];

    [Stored]
    internal int[] _Next = [];

    /// <summary>
    /// Slots ever handed out since the last clear, freed ones included; the live entries number
    /// _Count - _FreeCount.
    /// </summary>
    [Stored]
    internal int _Count;

    [Stored]
    internal int _Version;

    [Stored]
    internal int _FreeList = None;

    [Stored]
    internal int _FreeCount;

    [Stored]
    internal TKey[] _Keys = [];

    [Stored]
    internal TValue[] _Values = [];

    public bool Remove(TKey key)
    {
        var hash = HashOf(key);
        if (!HasTable)
            return false;
        // Being a reference, the link may lie in _Buckets or in _Next, so one assignment unhooks
        // the first entry of a chain as well as a later one.
        ref var link = ref FindLink(key, hash);
        var slot = link;
        if (slot == None)
            return false;

        // Must come before the next line, which reuses _Next[slot] for the chain of freed slots.
        link = _Next[slot];
        (_HashCodes[slot], _Next[slot], _Keys[slot], _Values[slot]) = (None, _FreeList, default!, default!);
        _FreeList = slot;
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        if (_Count == 0)
            return;
        Array.Fill(_Buckets, None);
        Array.Clear(_HashCodes);
        Array.Clear(_Next);
        Array.Clear(_Keys);
        Array.Clear(_Values);
        (_Count, _FreeCount, _FreeList) = (0, 0, None);
        _Version++;
    }

    private int FindIndex(TKey key)
    {
        var hash = HashOf(key);
        return HasTable ? FindLink(key, hash) : None;
    }

    /// <summary>
    /// Also false for a null array.
    /// </summary>
    private bool HasTable => _Buckets is { Length: > 0 };

    private void Initialize(int capacity)
    {
        capacity = PrimeHelper.GetPrime(capacity);
        _Buckets = new int[capacity];
        // Zero is a valid slot number, so empty buckets need an explicit None.
        Array.Fill(_Buckets, None);
        (_HashCodes, _Next, _Keys, _Values) = (
            new int[capacity],
            new int[capacity],
            new TKey[capacity],
            new TValue[capacity]
        );
        _FreeList = None;
    }

    /// <summary>The link that points at the key's slot, or the one that ends the key's chain.</summary>
    private ref int FindLink(TKey key, int hash)
    {
        var comparer = _Comparer ?? EqualityComparer<TKey>.Default;
        ref var link = ref _Buckets[hash % _Buckets.Length];
        while (link != None && !(_HashCodes[link] == hash && comparer.Equals(_Keys[link], key)))
            link = ref _Next[link];
        return ref link;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        var hash = HashOf(key);
        if (!HasTable)
            Initialize(0);
        // Copied, not held by reference, because TakeSlot may replace the arrays.
        var slot = FindLink(key, hash);
        if (slot == None)
        {
            slot = TakeSlot();
            (_HashCodes[slot], _Keys[slot]) = (hash, key);
            // Needs the hash code set above, from which it finds the bucket.
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException("Key already exists: " + key);
        }
        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount == 0)
        {
            // Reached only with no freed slots, so Resize can link every slot without meeting a
            // hash code of -1.
            if (_Count == _Keys.Length)
                Resize(PrimeHelper.ExpandPrime(_Count));
            return _Count++;
        }

        var slot = _FreeList;
        _FreeList = _Next[slot];
        _FreeCount--;
        return slot;
    }

    /// <summary>
    /// Puts the slot at the head of its chain. With 3 buckets, hash codes 4 in slot 0 and 7 in slot
    /// 1 share bucket 1, which then points at slot 1, and that at slot 0.
    /// </summary>
    private void Link(int slot)
    {
        ref var head = ref _Buckets[_HashCodes[slot] % _Buckets.Length];
        (_Next[slot], head) = (head, slot);
    }

    private void Resize(int capacity)
    {
        Array.Resize(ref _Buckets, capacity);
        Array.Resize(ref _HashCodes, capacity);
        Array.Resize(ref _Next, capacity);
        Array.Resize(ref _Keys, capacity);
        Array.Resize(ref _Values, capacity);
        // The old heads are useless, since a new length moves entries to other buckets: with 7
        // buckets, hash code 4 goes to 4 and 7 to 0.
        Array.Fill(_Buckets, None);
        for (var slot = 0; slot < _Count; slot++)
            Link(slot);
    }

    private int HashOf(TKey key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        var hash = _Comparer?.GetHashCode(key) ?? (key is string text ? StableHash(text) : key.GetHashCode());
        // Clears the sign bit, which keeps the bucket index from going negative and leaves -1 free
        // to mark freed slots.
        return hash & int.MaxValue;
    }

    // FNV-1a. The run time seeds its own string hash anew in every process, which would strand the stored hash codes.
    private static int StableHash(string text)
    {
        const uint offsetBasis = 2166136261;
        const uint prime = 16777619;
        var hash = offsetBasis;
        foreach (var letter in text)
            hash = (hash ^ letter) * prime;
        return (int)hash;
    }
}
