namespace Corvane;

/// <summary>Items with weights, from which one is drawn with a chance in proportion to its weight.</summary>
public class WeightedList<T>
    where T : notnull
{
    /// <summary>After changing this map directly, call <see cref="RefreshSum"/> and <see cref="ClearLastGetRandomOptimized"/>.</summary>
    public Dictionary<T, float> weights;

    private readonly List<Entry<T>> cachedWeights = [];

    public WeightedList() => weights = [];

    public WeightedList(IEnumerable<(T Item, float Weight)> pairs)
        : this(pairs.ToDictionary()) { }

    /// <summary>Adopts the map itself, not a copy.</summary>
    public WeightedList(Dictionary<T, float> weights)
    {
        this.weights = weights;
        RefreshSum();
    }

    public float Sum { get; private set; }

    public void Clear()
    {
        weights.Clear();
        Sum = 0;
    }

    public void SetEntry(T e, float w)
    {
        Sum += w - weights.GetValueOrDefault(e);
        weights[e] = w;
        ClearLastGetRandomOptimized();
    }

    public void RemoveEntry(T e)
    {
        if (!weights.Remove(e, out var weight))
            return;
        Sum -= weight;
        ClearLastGetRandomOptimized();
    }

    public float GetChance(T e) => weights.GetValueOrDefault(e) / Sum;

    public void RefreshSum() => Sum = CalculatedWeightSum();

    public float CalculatedWeightSum() => weights.Values.Sum();

    public T? GetRandom() => Pick(Entries().GetEnumerator());

    /// <summary>The same draw from a snapshot of the weights, without allocating.</summary>
    public T? GetRandomOptimized()
    {
        if (cachedWeights.Count != weights.Count)
        {
            cachedWeights.Clear();
            cachedWeights.AddRange(Entries());
        }
        return Pick(cachedWeights.GetEnumerator());
    }

    public void ClearLastGetRandomOptimized() => cachedWeights.Clear();

    private IEnumerable<Entry<T>> Entries() => weights.Select(pair => new Entry<T>(pair.Value, pair.Key));

    private T? Pick<TCursor>(TCursor entries)
        where TCursor : IEnumerator<Entry<T>>
    {
        if (!(Sum >= 0))
            return default;

        var target = Sum * Rng.Value;
        for (var reached = 0f; entries.MoveNext(); )
        {
            reached += entries.Current.weight;
            if (reached >= target)
                return entries.Current.obj;
        }
        return default;
    }

    /// <summary>An item with its weight.</summary>
    public readonly record struct Entry<T2>(float weight, T2 obj);
}
