namespace Corvane.PathFinding;

/// <summary>Lists the connections between the <see cref="Node"/>s on and below its object.</summary>
public class GraphMap : Component
{
    public List<Edge?> edges = [];

    /// <summary>A snapshot of the graph, which later changes to the nodes do not reach.</summary>
    public GraphMapData Bake() => new(GetAllInChildren<Node>(includeInactive: true), edges);
}

/// <summary>A waypoint of a <see cref="GraphMap"/>.</summary>
public class Node : Component;

/// <summary>A connection that can be travelled both ways.</summary>
[Serializable]
public class Edge
{
    public Node? node1;
    public Node? node2;
}
