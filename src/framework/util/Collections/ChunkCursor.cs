namespace Corvane;

/// <summary>The one cursor that the chunks of a split share; it can look ahead without moving.</summary>
internal sealed class ChunkCursor<T>(IEnumerator<T> source) : IDisposable
{
    // Elements read past the current one, which the cursor has yet to reach.
    private readonly List<T> _ahead = [];
    private int _aheadStart;

    public T Current { get; private set; } = default!;
    public bool AtEnd { get; private set; }

    /// <summary>How often the cursor has moved: a chunk that leaves it unchanged has read nothing.</summary>
    public long Moves { get; private set; }

    public void Advance()
    {
        Moves++;
        if (_aheadStart < _ahead.Count)
        {
            Current = _ahead[_aheadStart];
            if (++_aheadStart < _ahead.Count)
                return;
            _ahead.Clear();
            _aheadStart = 0;
        }
        else if (!AtEnd && source.MoveNext())
            Current = source.Current;
        else
            AtEnd = true;
    }

    /// <summary>Whether the source holds an element this many places past the current one.</summary>
    public bool TryPeek(int offset, out T element)
    {
        while (_ahead.Count - _aheadStart < offset && !AtEnd && source.MoveNext())
            _ahead.Add(source.Current);
        bool found = offset > 0 && _ahead.Count - _aheadStart >= offset;
        element = found ? _ahead[_aheadStart + offset - 1] : default!;
        return found;
    }

    public void Dispose() => source.Dispose();
}
