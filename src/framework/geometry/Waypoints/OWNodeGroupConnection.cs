/*
 * Links or unlinks the nodes that stand at two points, and does nothing while either point lacks
 * one.
 */
namespace Corvane.Pathing;

/// <summary>A bridge between points of two groups.</summary>
public struct OWNodeGroupConnection(OWNodePoint from, OWNodePoint to)
{
    public OWNodePoint from = from;
    public OWNodePoint to = to;

    public readonly bool IsValid => from.IsValid && to.IsValid;
    /// <summary>
    /// A point at factor 0.5 is valid but starts without a node, so TryInsertNode must run on it
    /// first.
    /// </summary>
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
