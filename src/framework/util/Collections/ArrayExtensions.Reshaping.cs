namespace Corvane;

public static partial class ArrayExtensions
{
    /// <summary>All first elements, then all second ones and so on, passing over sequences that have run out.</summary>
    public static IEnumerable<T> LoopAcross<T>(this IEnumerable<IEnumerable<T>> ieie)
    {
        var cursors = new Queue<IEnumerator<T>>(ieie.Select(inner => inner.GetEnumerator()));
        while (cursors.TryDequeue(out var cursor))
        {
            if (cursor.MoveNext())
            {
                cursors.Enqueue(cursor);
                yield return cursor.Current;
            }
            else
            {
                cursor.Dispose();
            }
        }
    }

    /// <summary>Combines each element with the one before it; the later element is the first argument.</summary>
    public static IEnumerable<K> ChainPair<T, K>(this IEnumerable<T> points, Func<T, T, K> paring)
    {
        using var cursor = points.GetEnumerator();
        if (!cursor.MoveNext())
            yield break;
        for (var previous = cursor.Current; cursor.MoveNext(); previous = cursor.Current)
            yield return paring(cursor.Current, previous);
    }

    public static IEnumerable<T> SendToBack<T>(this IEnumerable<T> ie, int count)
    {
        var heldBack = new List<T>();
        foreach (var element in ie)
        {
            if (heldBack.Count < count)
                heldBack.Add(element);
            else
                yield return element;
        }
        foreach (var element in heldBack)
            yield return element;
    }

    public static IEnumerable<IEnumerable<T>> SplitEvery<T>(this IEnumerable<T> l, int every) =>
        l.Chunk(Math.Max(every, 1));

    /// <summary>Starts a new chunk at every element but the first that passes the test.</summary>
    public static IEnumerable<IEnumerable<T>> SplitWhere<T>(this IEnumerable<T> l, Func<T, bool> where)
    {
        var chunk = new List<T>();
        foreach (var element in l)
        {
            if (chunk.Count > 0 && where(element))
            {
                yield return chunk;
                chunk = [];
            }
            chunk.Add(element);
        }
        if (chunk.Count > 0)
            yield return chunk;
    }

    public static bool HasDuplicate<T>(this IEnumerable<T> ie) => !ie.All(new HashSet<T>().Add);

    /// <summary>The share of elements that pass, rounded to a number of decimals unless that number is negative.</summary>
    public static float RatioOf<T>(this IEnumerable<T> arr, Func<T, bool>? pred, int rounds = -1)
    {
        int all = 0,
            passed = 0;
        foreach (var element in arr)
        {
            all++;
            if (pred != null && pred(element))
                passed++;
        }
        var ratio = (float)passed / all;
        return rounds < 0 ? ratio : (float)Math.Round(ratio, rounds);
    }
}
