namespace Corvane.Pathing;

/// <summary>A journey along a measured path in world space, which changes its facing at the corners.</summary>
public class MovementFixedPath : Movement
{
    public MovementFixedPath() { }

    public MovementFixedPath(ProcessedLinearPath p) => SetPath(p);

    /// <summary>A journey through the points, which are measured as they stand now.</summary>
    public MovementFixedPath(List<Vec3> points)
        : this(new ProcessedLinearPath(new LinearPath { points = points })) { }

    public ProcessedLinearPath? Path { get; private set; }

    public MovementFixedPath SetPath(ProcessedLinearPath p)
    {
        (Path, Length) = (p, p.length);
        UpdateCurrentMovement();
        return this;
    }

    protected override void UpdateCurrentMovement()
    {
        if (Path?.Interpolate(Distance) is { } place)
            (Position, Rotation) = (place.position, Quat.LookRotation(place.snapDirection, place.snapUp));
    }
}

/// <summary>A journey through waypoints, as they stood when it was planned.</summary>
public class MovementNodes : MovementFixedPath
{
    public MovementNodes(IEnumerable<OWNode> nodes) => SetNodes(nodes);

    public List<OWNode> Nodes { get; } = [];

    public static ProcessedLinearPath NodesToPath(IEnumerable<OWNode> nodes) =>
        ProcessedLinearPath.Through(nodes.Select(node => node.Transform.Position));

    public MovementNodes SetNodes(IEnumerable<OWNode> nodes)
    {
        // Read first, since the new nodes may be a query over the old.
        OWNode[] route = [.. nodes];
        Nodes.Clear();
        Nodes.AddRange(route);
        SetPath(NodesToPath(route));
        return this;
    }
}
