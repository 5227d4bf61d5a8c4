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
        var frontier = GetPriorityQueue<T>();
        frontier.Enqueue(n1, 0);
        var parents = GetDictionary<T, T>();
        var costs = GetDictionary<T, float>();
        parents[n1] = null!;
        costs[n1] = 0;

        T? goal = null;
        while (!frontier.IsEmpty)
        {
            var current = frontier.Dequeue()!;
            if (predicate(current))
            {
                goal = current;
                break;
            }

            foreach (var next in neighborsFunc(current))
            {
                var step = costFunc?.Invoke(current, next) ?? 1;
                ArgumentOutOfRangeException.ThrowIfLessThan(step, 0, nameof(costFunc));
                var cost = costs[current] + step;
                if (costs.TryGetValue(next, out var known) && !(cost < known))
                    continue;
                costs[next] = cost;
                frontier.Enqueue(next, cost + (heuristicFunc?.Invoke(next) ?? 0));
                parents[next] = current;
            }
        }

        if (goal is null)
        {
            result?.Clear();
            return false;
        }
        if (result == null)
            return true;

        result.Clear();
        for (var node = goal; !ReferenceEquals(node, n1); node = parents[node])
            result.Add(node);
        result.Add(n1);
        result.Reverse();
        return true;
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
        ShortestPath(
            n1,
            node => ReferenceEquals(node, n2),
            neighborsFunc,
            costFunc,
            node => heuristicFunc?.Invoke(node, n2) ?? 0,
            result
        );

    /// <summary>An empty list to take a result, valid until the next call for the same node type.</summary>
    public static List<T> GetCachedList<T>()
        where T : class
    {
        var lists = Engine.Local<Caches>().cachedLists;
        if (lists.GetValueOrDefault(typeof(T)) is not List<T> list)
            lists[typeof(T)] = list = new(Capacity);
        list.Clear();
        return list;
    }

    /// <summary>The frontier of searches over one node type, emptied.</summary>
    internal static PriorityQueue<T> GetPriorityQueue<T>()
    {
        var queues = Engine.Local<Caches>().cachedPriorityQueues;
        if (queues.GetValueOrDefault(typeof(T)) is not PriorityQueue<T> queue)
            queues[typeof(T)] = queue = new(Capacity);
        queue.Clear();
        return queue;
    }

    /// <summary>A working map of searches, one for each pair of key and value types, emptied.</summary>
    internal static Dictionary<T1, T2> GetDictionary<T1, T2>()
        where T1 : notnull
    {
        var maps = Engine.Local<Caches>().cachedDictionaries;
        if (maps.GetValueOrDefault((typeof(T1), typeof(T2))) is not Dictionary<T1, T2> map)
            maps[(typeof(T1), typeof(T2))] = map = new(Capacity);
        map.Clear();
        return map;
    }

    /// <summary>Runs searches towards one goal without building a capture for each.</summary>
    public sealed class AStarCached<T>
        where T : class
    {
        private T? _cached_n2;
        private Func<T, T, float>? _cached_heuristic;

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
            return ShortestPath(n1, _Cache_Predicate, neighborsFunc, costFunc, _Cache_Heuristic, result);
        }

        private bool _Cache_Predicate(T node) => ReferenceEquals(node, _cached_n2);

        private float _Cache_Heuristic(T node) => _cached_heuristic?.Invoke(node, _cached_n2!) ?? 0;
    }

    private sealed class Caches
    {
        public readonly Dictionary<Type, object> cachedLists = [];
        public readonly Dictionary<Type, IPriorityQueue> cachedPriorityQueues = [];
        public readonly Dictionary<(Type, Type), object> cachedDictionaries = [];
    }
}
