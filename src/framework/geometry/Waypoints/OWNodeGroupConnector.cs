namespace Corvane.Pathing;

/// <summary>Links two groups while it and both of them are active: at given nodes, or else where they come closest.</summary>
public class OWNodeGroupConnector : Component
{
    public bool twoWay;
    public OWNodeGroup? fromGroup;
    public OWNodeGroup? toGroup;

    [OWNodePicker]
    public OWNode? fromNode;

    [OWNodePicker]
    public OWNode? toNode;

    public bool IsConnected { get; private set; }

    /// <summary>The connection made last, which is used again; the nodes inserted for it stay in their groups.</summary>
    public OWNodeGroupConnection Connection { get; private set; }

    public OWNodeGroup? FinalFromGroup => fromNode != null ? fromNode.Group : fromGroup;
    public OWNodeGroup? FinalToGroup => toNode != null ? toNode.Group : toGroup;

    public static OWNodeGroupConnection PrepareConnection(OWNodeGroupConnection conn)
    {
        conn.from.TryInsertNode();
        conn.to.TryInsertNode();
        return conn;
    }

    public void UpdateConnection()
    {
        var isWanted =
            IsActiveAndEnabled
            && FinalFromGroup is { IsActiveAndEnabled: true }
            && FinalToGroup is { IsActiveAndEnabled: true };
        if (isWanted && !IsConnected)
            Connect();
        else if (!isWanted && IsConnected)
            Disconnect();
    }

    public OWNodeGroupConnection GetCurrentConnection()
    {
        if (Connection.CanConnect)
            return Connection;
        var (a, b) = (FinalFromGroup, FinalToGroup);
        if (a == null || b == null)
            return default;
        if (fromNode == null && toNode == null)
            return OWNodeUtils.FindShortestConnection(a, b);
        return new(
            fromNode != null ? new(a, fromNode) : OWNodeUtils.FindNearestPoint(toNode!, a),
            toNode != null ? new(b, toNode) : OWNodeUtils.FindNearestPoint(fromNode!, b)
        );
    }

    public void Connect()
    {
        Connection = PrepareConnection(GetCurrentConnection());
        Connection.Connect(twoWay);
        IsConnected |= Connection.CanConnect;
    }

    public void Disconnect()
    {
        Connection.Disconnect();
        IsConnected &= !Connection.IsValid;
    }

    /// <summary>Forgets where the groups were joined, for when they have moved.</summary>
    public void ResetConnection()
    {
        Disconnect();
        Connection = default;
        UpdateConnection();
    }

    public void OnGroupEnabilityChanged(OWNodeGroup group) => UpdateConnection();

    protected override void OnWake()
    {
        foreach (var group in new[] { FinalFromGroup, FinalToGroup }.Distinct())
            group?.EnabilityCallback += OnGroupEnabilityChanged;
    }

    protected override void OnEnable() => UpdateConnection();

    // A connector that is destroyed leaves its links in the graph, on purpose.
    protected override void OnDisable()
    {
        if (!IsBeingDestroyed)
            UpdateConnection();
    }

    protected override void OnDestroy()
    {
        FinalFromGroup?.EnabilityCallback -= OnGroupEnabilityChanged;
        FinalToGroup?.EnabilityCallback -= OnGroupEnabilityChanged;
    }
}
