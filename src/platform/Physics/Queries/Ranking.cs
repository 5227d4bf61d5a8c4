namespace Dunegale.Platform.Physics;

/// <summary>Keeps the nearest hits of the running query in order, one for each collider.</summary>
internal sealed class Ranking
{
    private readonly List<(RayHit Hit, (float, float, int) Rank)> _entries = new(64);
    private int _limit;

    public int Count => _entries.Count;

    public RayHit this[int index] => _entries[index].Hit;

    public Ranking Begin(int limit)
    {
        _entries.Clear();
        _limit = limit;
        return this;
    }

    /// <param name="tieBreak">Orders hits at one distance; after that the older collider comes first.</param>
    public void Offer(RayHit hit, float tieBreak)
    {
        (float, float, int) rank = (hit.Distance, tieBreak, hit.Collider.Serial);
        int place = 0;
        for (; place < Count && _entries[place].Rank.CompareTo(rank) <= 0; place++)
            if (this[place].Collider == hit.Collider)
                return;
        _entries.Insert(place, (hit, rank));
        for (int i = Count - 1; i > place; i--)
            if (this[i].Collider == hit.Collider)
                _entries.RemoveAt(i);
        if (Count > _limit)
            _entries.RemoveAt(_limit);
    }
}
