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
