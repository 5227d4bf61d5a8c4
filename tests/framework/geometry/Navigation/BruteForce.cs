namespace Corvane.Tests;

/// <summary>The cheapest costs between all pairs of places, found by trying every place as a stop on the way.</summary>
internal static class BruteForce
{
    public static Dictionary<(T From, T To), float> Costs<T>(IReadOnlyList<T> places, Func<T, T, float?> step)
    {
        var best = places
            .SelectMany(_ => places, (a, b) => (a, b))
            .ToDictionary(
                pair => pair,
                pair => Equals(pair.a, pair.b) ? 0 : step(pair.a, pair.b) ?? float.PositiveInfinity
            );
        foreach (var via in places)
        foreach (var a in places)
        foreach (var b in places)
            best[(a, b)] = Math.Min(best[(a, b)], best[(a, via)] + best[(via, b)]);
        return best;
    }

    /// <summary>Fails unless the route joins the ends by real steps, for no more than the slack times the best cost.</summary>
    public static void Check<T>(
        IReadOnlyList<T>? route,
        (T From, T To) ends,
        float best,
        Func<T, T, float?> step,
        float slack = 1
    )
    {
        Assert.Equal(float.IsFinite(best), route != null);
        if (route == null)
            return;
        Assert.Equal(ends, (route[0], route[^1]));
        var cost = route.Zip(route.Skip(1), step).Sum(each => each ?? float.PositiveInfinity);
        Assert.InRange(cost, best - 1e-2f, best * slack + 1e-2f);
    }
}
