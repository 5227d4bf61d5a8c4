namespace Corvane.Pathing;

/// <summary>Travels the graph of waypoints a segment at a time, keeping its distance from the movers ahead.</summary>
public partial class NodeMover : SimpleMover
{
    /// <summary>Whether a start node without a path may be swapped for its <see cref="OWNodeReplacement"/>.</summary>
    public bool smartMoveOnNoPath;

    public NodeMover() => _directParams = new() { onKill = OnSegmentKilled, onComplete = _OnSegmentMoved };

    public OWNode? CurrFrom { get; private set; }
    public OWNode? CurrTo { get; private set; }

    /// <summary>The node reached last, from which the next search starts.</summary>
    public OWNode? LastAt { get; private set; }
    public MoveParams? CurrParams { get; private set; }
    public int SegmentsCompleted { get; set; }
    public IReadOnlyList<OWNode> LatestPath { get; private set; } = [];
    public NodeSegment LatestSegment { get; private set; }
    public IReadOnlyList<OWNode> ListeningNodes => _listeningNodes;
    public bool IsWaitingForPathRetry => _retry is { IsDone: false };

    /// <summary>While there is no path, the mover waits and searches again every frame.</summary>
    public void MoveNodes(OWNode from, OWNode to, MoveParams? moveParams = null)
    {
        (CurrFrom, LastAt, CurrTo, CurrParams) = (from, from, to, moveParams);
        _ContinueNodeMove();
    }

    /// <summary>A straight move, outside the graph.</summary>
    public void MoveToNode(OWNode node, SimpleMover.MoveParams? moveParams = null) => MoveTo(node.Position, moveParams);

    /// <summary>A straight move to the nearest point on a group's links, or to the group itself when it has none.</summary>
    public void MoveToGroup(
        OWNodeGroup group,
        out NodeSegment segment,
        out float factor,
        SimpleMover.MoveParams? moveParams = null
    )
    {
        var found = group.GetNearestPoint(Transform.Position, out var point, out segment, out factor);
        MoveTo(found ? point : group.Transform.Position, moveParams);
    }

    /// <summary>Searches afresh from the node reached last. A segment left unfinished is reported killed.</summary>
    public void RetryCurrentNodeMove()
    {
        if (CurrTo == null || LastAt == null)
            return;
        ClearMove();
        _ContinueNodeMove();
    }

    public override void Stop()
    {
        base.Stop();
        (CurrFrom, CurrTo) = (null, null);
        StopRoutine(_retry);
        StopListeningToAll();
    }

    public void SnapToNode(OWNode? node)
    {
        LastAt = node;
        if (node != null)
            Transform.Position = node.Position;
    }

    public void SnapToGroup(OWNodeGroup group)
    {
        if (group.GetNearestNode(Transform.Position) is { } nearest)
            SnapToNode(nearest);
    }

    public void ClearLastAt() => LastAt = null;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListeningToAll();
        foreach (var segment in _prevSegments.Append(LatestSegment))
            NodeMoverUtils.RideOff(this, segment);
    }

    /// <summary>The callbacks of a whole chain of segments. Repeats, flip, offset and updates do not apply to it.</summary>
    [Serializable]
    public new class MoveParams : SimpleMover.MoveParams
    {
        /// <summary>Returning true halts the chain at the segment's end, until <see cref="RetryCurrentNodeMove"/>.</summary>
        public Func<NodeSegment, bool>? onSegmentCompleted;
    }
}
