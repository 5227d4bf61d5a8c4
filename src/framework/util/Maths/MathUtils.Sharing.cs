namespace Corvane;

public static partial class MathUtils
{
    /// <summary>Deals units out one at a time, round after round; what nobody has room for is dropped.</summary>
    public static Dictionary<T, int> OrderedDistribute<T>(
        IEnumerable<T> ts,
        int count,
        Func<T, int>? getMaxCount = null
    )
        where T : notnull
    {
        var dealt = ts.ToDictionary(t => t, _ => 0);
        int beforeRound;
        do
        {
            beforeRound = count;
            foreach (var t in ts)
            {
                if (count < 1)
                    return dealt;
                if (getMaxCount != null && dealt[t] >= getMaxCount(t))
                    continue;
                dealt[t]++;
                count--;
            }
        } while (count < beforeRound);
        return dealt;
    }

    /// <summary>What each key receives of an amount that levels up the lowest holdings first.</summary>
    public static Dictionary<T, float> EquityDistribute<T>(float amount, IReadOnlyDictionary<T, float> having)
        where T : notnull
    {
        if (amount <= 0)
            return [];

        // Levelling the n poorest alone would reach this height; the true level is the lowest of those heights.
        var level = float.MaxValue;
        foreach (var (index, holding) in having.Values.Order().Index())
        {
            amount += holding;
            level = Math.Min(level, amount / (index + 1));
        }
        return having.ToDictionary(entry => entry.Key, entry => Math.Max(0, level - entry.Value));
    }
}
