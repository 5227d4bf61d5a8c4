namespace Corvane.Pathing;

/// <summary>Gathers the waypoints on and below its object.</summary>
public class OWNodeGroup : Component
{
    private OWNode[]? _nodes;

    /// <summary>Raised when the group becomes active, and again when it becomes inactive.</summary>
    public event Action<OWNodeGroup>? EnabilityCallback;

    /// <summary>Inactive ones included. Nodes added later are found after <see cref="RefreshNodes"/>.</summary>
    public OWNode[] Nodes => _nodes ??= GetAllInChildren<OWNode>(includeInactive: true);
    public IEnumerable<NodeSegment> IntraSegments => SegmentsTo(node => node.IntraConnections);
    public IEnumerable<NodeSegment> ExtraSegments => SegmentsTo(node => node.ExtraConnections);
    public IEnumerable<NodeSegment> Segments => IntraSegments.Concat(ExtraSegments);

    public void RefreshNodes() => _nodes = null;

    public OWNode? GetNearestNode(Vec3 from) => Nodes.MinBy(node => (node.Position - from).LengthSquared);

    /// <summary>The nearest point on the links within the group.</summary>
    public bool GetNearestPoint(Vec3 from, out Vec3 point, out NodeSegment segment, out float factor)
    {
        var found = Math3DUtils.GetNearestPositionOnSegments(
            from,
            Nodes,
            node => node.IntraConnections.Select(linked => (node, linked)),
            node => node.Position,
            out point,
            out var ends,
            out factor
        );
        segment = new(ends.Item1, ends.Item2);
        return found;
    }

    /// <summary>The nearest pair of a node of this group and a node of another, linked or not.</summary>
    public NodeSegment GetShortestSegment(OWNodeGroup other) =>
        Nodes.Length == 0 || other.Nodes.Length == 0
            ? default
            : Nodes
                .SelectMany(_ => other.Nodes, (a, b) => new NodeSegment(a, b))
                .MinBy(pair => (pair.A.Position - pair.B.Position).LengthSquared);

    /// <summary>The nodes that link to nothing, and that nothing in the group links to.</summary>
    public IEnumerable<OWNode> GetInternalFreeNodes() =>
        Nodes.Where(node => node.Connections.Count == 0).Except(Nodes.SelectMany(node => node.Connections));

    /// <summary>Each direction of a two-way link gets new nodes of its own.</summary>
    public void Subdivide(float distance)
    {
        foreach (var (from, to) in SegmentsTo(node => node.Connections).ToArray())
            OWNodeUtils.Subdivide(from, to, distance);
        RefreshNodes();
    }

    protected override void OnEnable() => EnabilityCallback?.Invoke(this);

    protected override void OnDisable() => EnabilityCallback?.Invoke(this);

    private IEnumerable<NodeSegment> SegmentsTo(Func<OWNode, IEnumerable<OWNode>> links) =>
        Nodes.SelectMany(links, (node, linked) => new NodeSegment(node, linked));
}
