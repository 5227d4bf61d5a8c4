namespace Corvane.PathFinding;

/// <summary>Best-first search over a graph that the caller describes through callbacks.</summary>
/// <remarks>Searches over one node type share their working containers, so a callback must not start another.</remarks>
public static class PathFindings
{
    private const int Capacity = 64;

    /// <summary>Finds the cheapest way to a node that meets the predicate, and lists it, both ends included, in the result.</summary>
    public static bool ShortestPath<T>(
        T n1,
        Func<T, bool> predicate,
        Func<T, List<T>> neighborsFunc,
        Func<T, T, float>? costFunc = null,
        Func<T, float>? heuristicFunc = null,
        List<T>? result = null
    )
        where T : class
    {
        var (frontier, reached) = Engine.Local<Workspace<T>>().Begin(n1);
        while (frontier.Dequeue() is { } current)
        {
            if (predicate(current))
            {
                Trace(current, reached, result);
                return true;
            }

            foreach (var next in neighborsFunc(current))
            {
                var step = costFunc?.Invoke(current, next) ?? 1;
                ArgumentOutOfRangeException.ThrowIfLessThan(step, 0, nameof(costFunc));
                var cost = reached[current].Cost + step;
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (current, cost);
                frontier.Enqueue(next, cost + (heuristicFunc?.Invoke(next) ?? 0));
            }
        }
        result?.Clear();
        return false;
    }

    public static bool AStar<T>(
        T n1,
        T n2,
        Func<T, List<T>> neighborsFunc,
        Func<T, T, float>? costFunc = null,
        Func<T, T, float>? heuristicFunc = null,
        List<T>? result = null
    )
        where T : class =>
        Engine.Local<AStarCached<T>>().AStar_NonAlloc(n1, n2, neighborsFunc, costFunc, heuristicFunc, result);

    /// <summary>An empty list to take a result, valid until the next call for the same node type.</summary>
    public static List<T> GetCachedList<T>()
        where T : class
    {
        var list = Engine.Local<Workspace<T>>().Result;
        list.Clear();
        return list;
    }

    private static void Trace<T>(T goal, Dictionary<T, (T? Parent, float Cost)> reached, List<T>? result)
        where T : class
    {
        if (result == null)
            return;
        result.Clear();
        for (var node = goal; node is not null; node = reached[node].Parent)
            result.Add(node);
        result.Reverse();
    }

    /// <summary>Runs searches towards one goal without building a closure for each.</summary>
    public sealed class AStarCached<T>
        where T : class
    {
        private readonly Func<T, bool> _isGoal;
        private readonly Func<T, float> _estimate;
        private T? _cached_n2;
        private Func<T, T, float>? _cached_heuristic;

        public AStarCached() => (_isGoal, _estimate) = (_Cache_Predicate, _Cache_Heuristic);

        public bool AStar_NonAlloc(
            T n1,
            T n2,
            Func<T, List<T>> neighborsFunc,
            Func<T, T, float>? costFunc = null,
            Func<T, T, float>? heuristicFunc = null,
            List<T>? result = null
        )
        {
            (_cached_n2, _cached_heuristic) = (n2, heuristicFunc);
            return ShortestPath(n1, _isGoal, neighborsFunc, costFunc, _estimate, result);
        }

        private bool _Cache_Predicate(T node) => ReferenceEquals(node, _cached_n2);

        private float _Cache_Heuristic(T node) => _cached_heuristic?.Invoke(node, _cached_n2!) ?? 0;
    }

    private sealed class Workspace<T>
        where T : class
    {
        private readonly PriorityQueue<T> _frontier = new(Capacity);
        private readonly Dictionary<T, (T? Parent, float Cost)> _reached = new(Capacity);

        public List<T> Result { get; } = new(Capacity);

        public (PriorityQueue<T>, Dictionary<T, (T? Parent, float Cost)>) Begin(T start)
        {
            _frontier.Clear();
            _frontier.Enqueue(start, 0);
            _reached.Clear();
            _reached[start] = (null, 0);
            return (_frontier, _reached);
        }
    }
}
