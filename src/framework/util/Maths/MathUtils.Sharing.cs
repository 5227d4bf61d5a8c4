/*
 * Shares an amount among keys in two independent ways. OrderedDistribute deals whole units in the
 * order of the sequence, under an optional cap per key. EquityDistribute spends a float amount on
 * raising the lowest holdings to a common level.
 */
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
        // Throws on a repeated item.
        var dealt = ts.ToDictionary(t => t, _ => 0);
        int beforeRound;
        do
        {
            // A round that deals nothing leaves count as it was, which ends the loop when everyone
            // is full.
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

        var keys = having.Keys.OrderBy(key => having[key]).ToList();
        var level = having.ToDictionary();
        var group = new List<T>();
        for (var i = 0; i < keys.Count; i++)
        {
            group.Add(keys[i]);
            var share = amount / group.Count;
            // Stops at the next holding. With 5 for holdings 1, 3 and 10, the first gets 2, then
            // two share 3, so the gains are 3.5, 1.5 and 0.
            if (i + 1 < keys.Count)
                share = Math.Min(share, level[keys[i + 1]] - level[keys[i]]);
            foreach (var key in group)
            {
                level[key] += share;
                amount -= share;
            }
        }
        foreach (var key in keys)
            level[key] -= having[key];
        return level;
    }
}
