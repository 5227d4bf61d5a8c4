namespace Corvane.Pathing;

public partial class NodeMover
{
    /// <summary>How far the mover reaches ahead of its position (x) and behind it (y).</summary>
    public Vec2 length = new(0.2f, 0.8f);

    /// <summary>Neither waits for other movers nor makes them wait.</summary>
    public bool passThrough;

    private readonly List<NodeSegment> _prevSegments = [];

    /// <summary>Finished segments that the mover's tail still reaches into.</summary>
    public IReadOnlyList<NodeSegment> PrevSegments => _prevSegments;

    /// <summary>Whether the mover is waiting behind another.</summary>
    public bool ChainPaused { get; private set; }

    // Places are compared by what is left to go, since a re-plan starts a new move part of the way along.
    private float DistanceToGo => Vec3.Distance(Transform.Position, LatestSegment.B.Position);

    public float GetDistanceFromPrevSegment(NodeSegment segment) =>
        Math.Max(CurrentDistance, Vec3.Distance(Transform.Position, segment.B.Position));

    public void DrawGizmos() =>
        DebugDraw.Line(
            Transform.Position + Transform.Forward * length.X,
            Transform.Position - Transform.Forward * length.Y
        );

    protected override void OnUpdate()
    {
        base.OnUpdate();
        LeavePassedSegments();

        var wasPaused = ChainPaused;
        ChainPaused = IsBlocked();
        if (ChainPaused)
            PauseMove();
        else if (wasPaused)
            ResumeMove();
    }

    private void Board(NodeSegment segment)
    {
        // A segment travelled again is no longer behind the mover, or its tail would take it off the riders it is on.
        _prevSegments.Remove(segment);
        if (!passThrough)
            NodeMoverUtils.RideOn(this, segment);
        LatestSegment = segment;
    }

    private void LeavePassedSegments()
    {
        for (var i = _prevSegments.Count - 1; i >= 0; i--)
        {
            var segment = _prevSegments[i];
            if (segment.B != null && GetDistanceFromPrevSegment(segment) < length.Y)
                continue;
            NodeMoverUtils.RideOff(this, segment);
            _prevSegments.RemoveAt(i);
        }
    }

    private bool IsBlocked()
    {
        var isOnSegment = IsMoving && CurrMoveParams == _directParams && LatestSegment.IsValid;
        if (passThrough || !isOnSegment || NodeMoverUtils.GetRiders(LatestSegment) is not { } riders)
            return false;
        foreach (var other in riders)
        {
            if (other != this && other != null && LeadOf(other) <= length.X + other.length.Y)
                return true;
        }
        return false;
    }

    /// <summary>How far ahead another rider of this segment is; null when it is not ahead.</summary>
    private float? LeadOf(NodeMover other)
    {
        if (other._prevSegments.Contains(LatestSegment))
            return DistanceToGo + other.GetDistanceFromPrevSegment(LatestSegment);
        if (other.LatestSegment != LatestSegment)
            return null;
        var lead = DistanceToGo - other.DistanceToGo;
        return lead > 0 || (lead == 0 && Transform.SiblingIndex < other.Transform.SiblingIndex) ? lead : null;
    }
}
