namespace Corvane;

/// <summary>Random numbers that make a sum, scattered points, weighted picks and groups by gaps.</summary>
public static class BasicGenerator
{
    private const float DeviationsPerGap = 3;
    private static readonly float GoldenTurn = MathF.PI * (1 + MathF.Sqrt(5));

    /// <summary>The best of several random tries at reaching a sum, from below, with as many numbers as allowed.</summary>
    public static List<int>? GenerateNumbersWithSum(int sum, int[] possibleNumbers, int maxElementCount, int maxTries)
    {
        if (maxElementCount <= 0 || possibleNumbers.Length == 0)
            return null;

        var (best, bestRest) = (new List<int>(), sum);
        for (var i = 0; i < Math.Max(maxTries, 1) && (bestRest > 0 || best.Count < maxElementCount); i++)
        {
            var (numbers, rest) = (new List<int>(), sum);
            while (
                numbers.Count < maxElementCount
                && Array.FindAll(possibleNumbers, n => n <= rest) is { Length: > 0 } fitting
            )
            {
                numbers.Add(fitting.GetRandom());
                rest -= numbers[^1];
            }
            if (rest <= bestRest && numbers.Count >= best.Count)
                (best, bestRest) = (numbers, rest);
        }
        return best;
    }

    /// <summary>Points that keep their distance where the tries allow it, and otherwise the most remote ones drawn.</summary>
    public static List<Vec3> GenerateSeparatedPositions(
        Func<Vec3> genAPos,
        int count,
        float dist,
        int maxTries,
        IEnumerable<Vec3>? extraAvoid = null
    )
    {
        var points = new List<Vec3>();
        var taken = points.Concat(extraAvoid ?? []);
        while (points.Count < count)
        {
            var chosen = genAPos();
            for (var tries = 1; tries < maxTries && IsCrowded(chosen); tries++)
            {
                var candidate = genAPos();
                if (Remoteness(candidate) > Remoteness(chosen))
                    chosen = candidate;
            }
            points.Add(chosen);
        }
        return points;

        bool IsCrowded(Vec3 point) => taken.Any(other => (other - point).LengthSquared <= dist * dist);

        // The logarithm of the product of the squared distances, which itself would overflow after a few dozen points.
        double Remoteness(Vec3 point) => taken.Sum(other => Math.Log((other - point).LengthSquared));
    }

    public static IEnumerable<Vec3> GenerateEvenlySpaceSpherePositions(int points)
    {
        for (var i = 0; i < points; i++)
        {
            var (ring, height) = MathF.SinCos(MathF.Acos(1 - 2 * (i + 0.5f) / points));
            var (sin, cos) = MathF.SinCos(i * GoldenTurn);
            yield return new(cos * ring, sin * ring, height);
        }
    }

    public static T? GetWeightedRandom<T>(IEnumerable<(T Item, float Weight)> ie)
    {
        var target = ie.Aggregate(0f, (total, entry) => total + entry.Weight) * Rng.Value;
        var reached = 0f;
        return ie.FirstOrDefault(entry => (reached += entry.Weight) >= target).Item;
    }

    /// <summary>Sorts the keys by value and starts a new group at each gap that stands out.</summary>
    /// <remarks>
    /// When no gap stands out from the others (one entry, or equal values), every gap reaches the threshold of 0, so the
    /// first group is empty and each key has a group of its own.
    /// </remarks>
    public static List<List<T>> GroupByProximity<T>(IReadOnlyDictionary<T, float> ts0, float proximityFactor)
    {
        if (ts0.Count == 0)
            return [];

        var sorted = ts0.OrderBy(entry => entry.Value).ToList();
        var gaps = sorted.ChainPair((next, previous) => next.Value - previous.Value).Prepend(0).ToList();
        MathUtils.CalculateBasicStatistics(gaps, out _, out _, out var deviation);
        var threshold = deviation * DeviationsPerGap * proximityFactor;

        var (groups, open) = (new List<List<T>>(), new List<T>());
        foreach (var (entry, gap) in sorted.Zip(gaps))
        {
            if (gap >= threshold)
            {
                groups.Add(open);
                open = [];
            }
            open.Add(entry.Key);
        }
        groups.Add(open);
        return groups;
    }
}
