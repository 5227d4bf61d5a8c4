namespace Corvane;

public static partial class ArrayExtensions
{
    /// <summary>
    /// All first elements, then all second ones and so on, passing over sequences that have nothing more. Each pass
    /// asks every sequence again, and the whole ends after a pass that found nothing.
    /// </summary>
    public static IEnumerable<T> LoopAcross<T>(this IEnumerable<IEnumerable<T>> ieie)
    {
        var cursors = ieie.Select(inner => inner.GetEnumerator()).ToList();
        try
        {
            bool produced;
            do
            {
                produced = false;
                foreach (var cursor in cursors)
                {
                    if (!cursor.MoveNext())
                        continue;
                    produced = true;
                    yield return cursor.Current;
                }
            } while (produced);
        }
        finally
        {
            cursors.ForEach(cursor => cursor.Dispose());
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

    /// <summary>Chunks of a size, read from one shared cursor: see <see cref="Split"/>.</summary>
    public static IEnumerable<IEnumerable<T>> SplitEvery<T>(this IEnumerable<T> l, int every)
    {
        int size = Math.Max(every, 1);
        return Split(l, Chunk, (cursor, unread) => cursor.TryPeek(unread * size, out _));

        IEnumerable<T> Chunk(ChunkCursor<T> cursor)
        {
            if (cursor.AtEnd)
                yield break;
            yield return cursor.Current;
            for (int yielded = 1; ; yielded++)
            {
                cursor.Advance();
                if (cursor.AtEnd || yielded >= size)
                    yield break;
                yield return cursor.Current;
            }
        }
    }

    /// <summary>A new chunk at every element but the first that passes the test, from one shared cursor: see <see cref="Split"/>.</summary>
    public static IEnumerable<IEnumerable<T>> SplitWhere<T>(this IEnumerable<T> l, Func<T, bool> where)
    {
        // Where the look-ahead has got to since the cursor last moved, and how many cuts it has passed.
        (ChunkCursor<T>? cursor, long moves, int offset, int cuts) scan = (null, 0, 0, 0);
        return Split(l, Chunk, HasChunkPast);

        IEnumerable<T> Chunk(ChunkCursor<T> cursor)
        {
            if (cursor.AtEnd)
                yield break;
            yield return cursor.Current;
            while (true)
            {
                cursor.Advance();
                if (cursor.AtEnd || where(cursor.Current))
                    yield break;
                yield return cursor.Current;
            }
        }

        bool HasChunkPast(ChunkCursor<T> cursor, int unread)
        {
            if (scan.cursor != cursor || scan.moves != cursor.Moves)
                scan = (cursor, cursor.Moves, 0, 0);
            while (scan.cuts < unread)
            {
                if (!cursor.TryPeek(scan.offset + 1, out T element))
                    return false;
                scan.offset++;
                if (where(element))
                    scan.cuts++;
            }
            return true;
        }
    }

    /// <summary>
    /// Chunks are views on one cursor: each should be read to its end, in order, before the next is asked for. One that is
    /// skipped or left early leaves the cursor where it was, so the next one begins there. Chunks asked for while none
    /// moves the cursor count as if they had been read, so that the outer sequence still ends where the source would.
    /// </summary>
    private static IEnumerable<IEnumerable<T>> Split<T>(
        IEnumerable<T> l,
        Func<ChunkCursor<T>, IEnumerable<T>> chunk,
        Func<ChunkCursor<T>, int, bool> hasChunkPast
    )
    {
        using var cursor = new ChunkCursor<T>(l.GetEnumerator());
        cursor.Advance();
        (long movesAtLast, int unread) = (-1, 0);
        while (!cursor.AtEnd)
        {
            unread = cursor.Moves == movesAtLast ? unread + 1 : 0;
            if (unread > 0 && !hasChunkPast(cursor, unread))
                yield break;
            movesAtLast = cursor.Moves;
            yield return chunk(cursor);
        }
    }

    public static bool HasDuplicate<T>(this IEnumerable<T> ie)
    {
        var seen = new HashSet<T>();
        foreach (var element in ie)
        {
            if (!seen.Add(element))
                return true;
        }
        return false;
    }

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
