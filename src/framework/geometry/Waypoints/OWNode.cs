namespace Corvane.Pathing;

/// <summary>A waypoint with one-way links to others.</summary>
public class OWNode : Component
{
    /// <summary>Links to nodes of the same group.</summary>
    [Stored]
    internal List<OWNode> intraConnections = [];

    /// <summary>Links to nodes of other groups.</summary>
    [Stored]
    internal List<OWNode> extraConnections = [];

    private List<OWNode>? _connections;
    private List<int>? _pairHashes;
    private OWNodeGroup? _group;

    /// <summary>Raised after the node's links have changed.</summary>
    public event Action? OnChanged;

    public IReadOnlyList<OWNode> IntraConnections => intraConnections;
    public IReadOnlyList<OWNode> ExtraConnections => extraConnections;
    public List<OWNode> Connections => _connections ??= [.. intraConnections, .. extraConnections];

    /// <summary>The hash of the segment to each of <see cref="Connections"/>.</summary>
    public IReadOnlyList<int> ConnectionPairHashes => _pairHashes ??= HashConnections();
    public OWNodeGroup? Group => this.AutoGetParentAndCache(ref _group, includeInactive: true);

    internal Vec3 Position => Transform.Position;

    public void Connect(OWNode node)
    {
        var links = node.Group == Group ? intraConnections : extraConnections;
        if (links.Contains(node))
            return;
        links.Add(node);
        InvokeOnChanged();
    }

    public void Disconnect(OWNode node)
    {
        if (intraConnections.Remove(node) | extraConnections.Remove(node))
            InvokeOnChanged();
    }

    public bool IsConnected(OWNode node) => intraConnections.Contains(node) || extraConnections.Contains(node);

    public void InvokeOnChanged()
    {
        (_connections, _pairHashes) = (null, null);
        OnChanged?.Invoke();
    }

    private List<int> HashConnections() => Connections.ConvertAll(node => new NodeSegment(this, node).GetHashCode());
}
