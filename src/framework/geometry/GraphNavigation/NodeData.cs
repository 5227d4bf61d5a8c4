namespace Corvane.PathFinding;

/// <summary>A node as it stood when its map was baked.</summary>
public class NodeData(Vec3 position)
{
    public readonly Vec3 position = position;
}

/// <summary>Two nodes, equal to the same two in either order.</summary>
public readonly record struct NodePair(NodeData node1, NodeData node2)
{
    public NodeData? GetOther(NodeData of) =>
        of == node1 ? node2
        : of == node2 ? node1
        : null;

    public bool Equals(NodePair other) =>
        (node1 == other.node1 && node2 == other.node2) || (node1 == other.node2 && node2 == other.node1);

    public override int GetHashCode() => HashCode.Combine(node1) ^ HashCode.Combine(node2);
}

/// <summary>A measured edge of a baked map.</summary>
public class EdgeData(NodeData node1, NodeData node2)
{
    public readonly NodePair pair = new(node1, node2);
    public readonly float length = Vec3.Distance(node1.position, node2.position);
}
