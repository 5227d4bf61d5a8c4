using Corvane.PathFinding;

namespace Corvane.Pathing;

/// <summary>Searches and edits the graph of waypoints.</summary>
public static class OWNodeUtils
{
    /// <summary>A link costs the square of its length, so many short links are preferred to one long one.</summary>
    public static bool FindPath(OWNode from, OWNode to, List<OWNode> path) =>
        PathFindings.AStar(
            from,
            to,
            static node => node.Connections,
            static (a, b) => (a.Position - b.Position).LengthSquared,
            result: path
        );

    /// <summary>Replaces the link in this one direction by a chain of equal links.</summary>
    public static void Subdivide(OWNode from, OWNode to, float maxStepDistance)
    {
        var steps =
            maxStepDistance > 0 ? Maths.CeilToInt(Vec3.Distance(from.Position, to.Position) / maxStepDistance) : 0;
        if (steps <= 1)
            return;
        from.Disconnect(to);
        var previous = from;
        for (var i = 1; i < steps; i++)
        {
            var node = CreateBeside(from, Vec3.Lerp(from.Position, to.Position, (float)i / steps));
            previous.Connect(node);
            previous = node;
        }
        previous.Connect(to);
    }

    public static OWNode Insert(OWNode from, OWNode to, Vec3 pos)
    {
        var node = CreateBeside(from, pos);
        Insert(from, to, node);
        return node;
    }

    /// <summary>Leads the link, and the one back if there is one, through another node.</summary>
    public static void Insert(OWNode from, OWNode to, OWNode toInsert)
    {
        Reroute(from, to);
        if (to.IsConnected(from))
            Reroute(to, from);
        from.Group?.RefreshNodes();
        to.Group?.RefreshNodes();

        void Reroute(OWNode start, OWNode end)
        {
            start.Disconnect(end);
            start.Connect(toInsert);
            toInsert.Connect(end);
        }
    }

    /// <summary>Where the links within two groups come closest; not valid when either has none.</summary>
    public static OWNodeGroupConnection FindShortestConnection(OWNodeGroup from, OWNodeGroup to)
    {
        var (nearest, result) = (float.PositiveInfinity, default(OWNodeGroupConnection));
        foreach (var s1 in from.IntraSegments)
        foreach (var s2 in to.IntraSegments)
        {
            var gap = Math3DUtils.SegmentsShortestPath(
                s1.A.Position,
                s1.B.Position,
                s2.A.Position,
                s2.B.Position,
                out var f1,
                out var f2
            );
            if (gap < nearest)
                (nearest, result) = (gap, new(new(from, s1, f1), new(to, s2, f2)));
        }
        return result;
    }

    public static OWNodePoint FindNearestPoint(OWNode n, OWNodeGroup g) =>
        g.GetNearestPoint(n.Position, out _, out var segment, out var factor) ? new(g, segment, factor) : new(g, null);

    private static OWNode CreateBeside(OWNode sibling, Vec3 position)
    {
        var holder = sibling.Transform.Parent?.SceneObject.AddChild(nameof(OWNode)) ?? new SceneObject(nameof(OWNode));
        holder.Transform.Position = position;
        return holder.Add<OWNode>();
    }
}
