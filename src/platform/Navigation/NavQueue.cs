namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Timing;

/// <summary>
/// The agents' searches over one surface, one at a time and a share of cells a frame between them all. A long way
/// round, up a tower whose stairs lie at its back, closes a quarter of a town's cells: it spreads over a few frames
/// instead of stopping one, while its agent walks on along its old path.
/// </summary>
internal sealed class NavQueue(NavSurface surface, NavGrid grid)
{
    /// <summary>Short searches close a few hundred cells and finish at once, as they were asked for.</summary>
    private const int CellsPerFrame = 4000;

    private readonly NavSearch _search = new(grid);
    private readonly Queue<(NavAgent Agent, int Ticket)> _waiting = new();
    private (NavAgent Agent, int Ticket)? _current;
    private int _frame = -1;
    private int _budget;

    public void Ask(NavAgent agent, int ticket)
    {
        _waiting.Enqueue((agent, ticket));
        Work();
    }

    /// <summary>Goes on with the searches that wait, as far as what is left of this frame's share allows.</summary>
    public void Work()
    {
        if (_frame != Clock.Frame)
            (_frame, _budget) = (Clock.Frame, CellsPerFrame);
        while (_budget > 0)
        {
            if (_current is not { } current || !current.Agent.Awaits(surface, current.Ticket))
            {
                if (!TryBeginNext())
                    return;
                continue;
            }
            // The ground changed under the search: cells it went over may be gone.
            if (_search.Version != grid.Version && !current.Agent.BeginSearch(_search))
            {
                _current = null;
                continue;
            }
            if (_search.Advance(ref _budget))
            {
                _current = null;
                current.Agent.EndSearch(_search);
            }
        }
    }

    private bool TryBeginNext()
    {
        _current = null;
        while (_waiting.TryDequeue(out var next))
            if (next.Agent.Awaits(surface, next.Ticket) && next.Agent.BeginSearch(_search))
            {
                _current = next;
                return true;
            }
        return false;
    }
}
