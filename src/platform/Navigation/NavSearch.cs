namespace Dunegale.Platform;

/// <summary>Finds the way between two floors of a grid and straightens it into corners.</summary>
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

    /// <summary>Fills a path from a point on a floor to the reachable point nearest to a destination.</summary>
    public void Find(int start, Vec3 from, Vec3 destination, NavPath path)
    {
        var goal = grid.NearestReachable(start, destination);
        var end = grid.PointOn(goal, destination);
        path.Begin(from, end, destination);
        if (!IsStraight(start, from, goal, end))
        {
            Search(start, goal);
            AddCorners(path);
        }
        path.Add(end);
    }

    private bool IsStraight(int start, Vec3 from, int goal, Vec3 to) =>
        grid.Trace(ref start, from, to, keepClear: true) && start == goal;

    private void Search(int start, int goal)
    {
        if (_visits.Length < grid.Capacity)
            _visits = new Visit[grid.Capacity * 5 / 4];
        _search++;
        _open.Clear();
        var target = grid.CenterOf(goal);
        Reach(start, NavGrid.None, 0, target);
        while (_open.TryDequeue(out var floor, out _) && floor != goal)
        {
            if (_visits[floor].IsClosed)
                continue;
            _visits[floor].IsClosed = true;
            var cost = _visits[floor].Cost;
            var stride = NavGrid.CellSize * (grid.IsEdge(floor) ? EdgePenalty : 1);
            for (var side = 0; side < 4; side++)
            {
                var next = grid.Neighbour(floor, side);
                if (next == NavGrid.None)
                    continue;
                Reach(next, floor, cost + stride, target);
                var turn = (side + 1) % 4;
                var (across, beside) = (grid.Neighbour(next, turn), grid.Neighbour(floor, turn));
                if (across != NavGrid.None && beside != NavGrid.None && grid.Neighbour(beside, side) == across)
                    Reach(across, floor, cost + stride * Diagonal, target);
            }
        }

        _cells.Clear();
        if (_visits[goal].Search != _search)
            return;
        for (var floor = goal; floor != NavGrid.None; floor = _visits[floor].From)
            _cells.Add(floor);
        _cells.Reverse();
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
