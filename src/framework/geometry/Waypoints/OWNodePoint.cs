namespace Corvane.Pathing;

/// <summary>A point on a link of a group, where a node may or may not stand.</summary>
public struct OWNodePoint(OWNodeGroup? group, NodeSegment segment, float factor)
{
    public OWNodeGroup? group = group;
    public NodeSegment segment = segment;
    public float factor = factor;
    public OWNode? node =
        factor <= 0 ? segment.A
        : factor >= 1 ? segment.B
        : null;

    public OWNodePoint(OWNodeGroup? group, OWNode? node)
        : this(group, node == null ? default : new(node, node), 0) { }

    public readonly bool IsValid => group != null && segment.IsValid;
    public readonly Vec3 Pos => Vec3.Lerp(segment.A.Position, segment.B.Position, factor);

    public void TryInsertNode()
    {
        if (IsValid && node == null)
            node = OWNodeUtils.Insert(segment.A, segment.B, Pos);
    }
}

/// <summary>A bridge between points of two groups.</summary>
public struct OWNodeGroupConnection(OWNodePoint from, OWNodePoint to)
{
    public OWNodePoint from = from;
    public OWNodePoint to = to;

    public readonly bool IsValid => from.IsValid && to.IsValid;
    public readonly bool CanConnect => IsValid && from.node != null && to.node != null;

    public readonly void Connect(bool twoWay)
    {
        if (!CanConnect)
            return;
        from.node!.Connect(to.node!);
        if (twoWay)
            to.node!.Connect(from.node);
    }

    /// <summary>Removes the links in both directions.</summary>
    public readonly void Disconnect()
    {
        if (!CanConnect)
            return;
        from.node!.Disconnect(to.node!);
        to.node!.Disconnect(from.node);
    }
}
