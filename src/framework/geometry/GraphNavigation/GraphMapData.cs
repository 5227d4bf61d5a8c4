namespace Corvane.PathFinding;

/// <summary>A baked graph of positions and two-way edges, which finds and remembers routes over itself.</summary>
public class GraphMapData
{
    private const int NeighbourListKey = 198745198;

    public readonly Dictionary<Node, NodeData> nodeDict = [];
    public readonly Dictionary<NodeData, Node> nodeDictRev = [];
    public readonly List<NodeData> nodes = [];

    /// <summary>Shortest first.</summary>
    public readonly List<EdgeData> edges = [];
    public readonly Dictionary<NodePair, EdgeData> edgesDict = [];

    /// <summary>The edges of each node, shortest first.</summary>
    public readonly Dictionary<NodeData, List<EdgeData>> map = [];

    private readonly Dictionary<NodePair, GraphPath?> cachedPath = [];

    public GraphMapData(IEnumerable<Node> ns, IEnumerable<Edge?> es)
    {
        foreach (var node in ns.Distinct())
        {
            var data = new NodeData(node.Transform.Position);
            (nodeDict[node], nodeDictRev[data], map[data]) = (data, node, []);
            nodes.Add(data);
        }
        foreach (var edge in es)
        {
            if (edge != null && edge.node1 != null && edge.node2 != null)
                AddEdge(edge.node1, edge.node2);
        }
        foreach (var list in map.Values.Append(edges))
            list.Sort(CompareEdge);
    }

    public static int CompareEdge(EdgeData? x, EdgeData? y) => Nullable.Compare(x?.length, y?.length);

    /// <summary>Overestimates slanting edges, so the search is quick and its route not always the shortest.</summary>
    public static float ManhattanDistance(NodeData a, NodeData b) => (a.position - b.position).ManhattanLength();

    /// <summary>One route serves both directions: ask it for the path that starts at your end.</summary>
    public GraphPath? GetPath(NodeData a, NodeData b)
    {
        if (nodeDictRev.ContainsKey(a) && nodeDictRev.ContainsKey(b))
            return cachedPath.GetValueOrDefault(new(a, b)) ?? (cachedPath[new(a, b)] = CalculatePath(a, b));
        Log.Error("Either node are not in the map");
        return null;
    }

    public GraphPath? CalculatePath(NodeData a, NodeData b)
    {
        var route = PathFindings.GetCachedList<NodeData>();
        return PathFindings.AStar(a, b, GetNeighbors_List, TraverseCost, ManhattanDistance, route)
            ? new(a, b, [.. route])
            : null;
    }

    public IEnumerable<NodeData> GetNeighbors(NodeData n) => map[n].Select(edge => edge.pair.GetOther(n)!);

    /// <summary>Valid until the next call.</summary>
    public List<NodeData> GetNeighbors_List(NodeData n) => GetNeighbors(n).ToCachedList(NeighbourListKey);

    public float TraverseCost(NodeData curr, NodeData next) => edgesDict[new(curr, next)].length;

    private void AddEdge(Node from, Node to)
    {
        if (!nodeDict.TryGetValue(from, out var a) || !nodeDict.TryGetValue(to, out var b))
        {
            Log.Warning($"The edge from {from.Name} to {to.Name} leaves the map and is skipped.", from);
            return;
        }
        var edge = new EdgeData(a, b);
        if (!edgesDict.TryAdd(edge.pair, edge))
            return;
        edges.Add(edge);
        map[a].Add(edge);
        map[b].Add(edge);
    }
}
