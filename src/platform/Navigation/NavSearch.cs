namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;

/// <summary>
/// Finds the way between two floors of a grid and straightens it into corners, at once or a share of cells at a
/// time.
/// </summary>
internal sealed class NavSearch(NavGrid grid)
{
    /// <summary>Keeps paths a cell away from walls and drops where there is room.</summary>
    private const float EdgePenalty = 2.5f;

    /// <summary>Overrating the remaining distance searches far fewer cells; straightening hides the cost.</summary>
    private const float Greed = 1.4f;

    private const float Diagonal = 1.41421356f;

    private readonly PriorityQueue<int, float> _open = new(1024);
    private readonly List<int> _cells = new(256);
    private Visit[] _visits = new Visit[grid.Capacity];
    private int _search;
    private int _goal;
    private bool _isStraight;
    private Vec3 _from;
    private Vec3 _end;
    private Vec3 _destination;
    private Vec3 _target;

    /// <summary>The grid's version when the search began; the search means nothing once the ground has changed.</summary>
    public int Version { get; private set; }

    /// <summary>Fills a path from a point on a floor to the reachable point nearest to a destination.</summary>
    public void Find(int start, Vec3 from, Vec3 destination, NavPath path)
    {
        Begin(start, from, destination);
        var unlimited = int.MaxValue;
        Advance(ref unlimited);
        Finish(path);
    }

    /// <summary>Starts a search, which <see cref="Advance"/> carries on and <see cref="Finish"/> ends.</summary>
    public void Begin(int start, Vec3 from, Vec3 destination)
    {
        Version = grid.Version;
        _goal = grid.NearestReachable(start, destination);
        (_from, _end, _destination) = (from, grid.PointOn(_goal, destination), destination);
        _open.Clear();
        _isStraight = IsStraight(start, from, _goal, _end);
        if (_isStraight)
            return;
        if (_visits.Length < grid.Capacity)
            _visits = new Visit[grid.Capacity * 5 / 4];
        _search++;
        _target = grid.CenterOf(_goal);
        Reach(start, NavGrid.None, 0, _target);
    }

    /// <summary>Closes cells until the goal is reached, nothing is left open or the budget is spent.</summary>
    /// <returns>Whether the search is over.</returns>
    public bool Advance(ref int budget)
    {
        while (budget > 0 && _open.TryDequeue(out var floor, out _))
        {
            if (floor == _goal)
            {
                _open.Clear();
                break;
            }
            if (_visits[floor].IsClosed)
                continue;
            budget--;
            Close(floor);
        }
        return _open.Count == 0;
    }

    /// <summary>Fills the path that the search found, or the straight line that needed none.</summary>
    public void Finish(NavPath path)
    {
        path.Begin(_from, _end, _destination);
        _cells.Clear();
        if (!_isStraight && _visits[_goal].Search == _search)
        {
            for (var floor = _goal; floor != NavGrid.None; floor = _visits[floor].From)
                _cells.Add(floor);
            _cells.Reverse();
            AddCorners(path);
        }
        path.Add(_end);
    }

    private bool IsStraight(int start, Vec3 from, int goal, Vec3 to) =>
        grid.Trace(ref start, from, to, keepClear: true) && start == goal;

    private void Close(int floor)
    {
        _visits[floor].IsClosed = true;
        var cost = _visits[floor].Cost;
        var stride = NavGrid.CellSize * (grid.IsEdge(floor) ? EdgePenalty : 1);
        for (var side = 0; side < 4; side++)
        {
            var next = grid.Neighbour(floor, side);
            if (next == NavGrid.None)
                continue;
            Reach(next, floor, cost + stride, _target);
            var turn = (side + 1) % 4;
            var (across, beside) = (grid.Neighbour(next, turn), grid.Neighbour(floor, turn));
            if (across != NavGrid.None && beside != NavGrid.None && grid.Neighbour(beside, side) == across)
                Reach(across, floor, cost + stride * Diagonal, _target);
        }
    }

    private void Reach(int floor, int from, float cost, Vec3 target)
    {
        ref var visit = ref _visits[floor];
        if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost))
            return;
        visit = new Visit
        {
            Search = _search,
            From = from,
            Cost = cost,
        };
        _open.Enqueue(floor, cost + Greed * (grid.CenterOf(floor) - target).Length);
    }

    private void AddCorners(NavPath path)
    {
        var corner = 0;
        for (var i = 2; i < _cells.Count; i++)
        {
            var (from, to) = (_cells[corner], _cells[i]);
            if (IsStraight(from, grid.CenterOf(from), to, grid.CenterOf(to)))
                continue;
            corner = i - 1;
            path.Add(grid.CenterOf(_cells[corner]));
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsClosed;
    }
}
