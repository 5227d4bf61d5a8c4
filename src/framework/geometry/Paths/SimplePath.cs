/*
 * Finds the place at a distance along a path on a scene object, and the distance nearest to a
 * given place. The corners are read in two ways: DistanceToPath, WorldPoints and DrawGizmos read
 * the editable path directly, while the other queries use the measured copy behind ProcessedPath.
 * After an edit RefreshProcessedPath must run, or the two disagree. Lookups by distance or by
 * corner end in Describe, which picks the direction and moves the result to world space on
 * request.
 */
namespace Corvane.Pathing;

/// <summary>A path placed in a scene: its corners are in its object's space, so it moves with the object.</summary>
public class SimplePath : Component
{
    private static readonly Color _gizmoColor = new(1, 0, 1, 0.5f);

    public string label = "";
    public LinearPath? path = new();

    /// <summary>
    /// Null until measured. While the path is null nothing is stored, so a path assigned later is
    /// picked up without a refresh.
    /// </summary>
    private ProcessedLinearPath? _plp;

    /// <summary>Measured on first use; later edits are not seen until <see cref="RefreshProcessedPath"/>.</summary>
    public ProcessedLinearPath? ProcessedPath => _plp ??= path == null ? null : new(path);

    /// <summary>
    /// On a closed path the last corner links to the first, so the closing segment is included.
    /// </summary>
    private IEnumerable<(Point From, Point To)> Segments =>
        (ProcessedPath?.points ?? []).Where(point => point.next != null).Select(point => (point, point.next!));

    public void RefreshProcessedPath() => _plp = null;

    public Interpolation? GetInterpolation(float distance) =>
        ProcessedPath is { points.Count: > 0 } processed ? processed.Interpolate(distance) : null;

    public bool GetPathPosition(
        float distance,
        bool worldSpace,
        ref Vec3 pos,
        ref Vec3 forward,
        ref Vec3 up,
        bool lerpDirection
    ) => Describe(GetInterpolation(distance), worldSpace, lerpDirection, out pos, out forward, out up);

    public bool GetPathStart(bool worldSpace, ref Vec3 pos, ref Vec3 forward, ref Vec3 up) =>
        _GetPathPoint(0, worldSpace, ref pos, ref forward, ref up);

    public bool GetPathEnd(bool worldSpace, ref Vec3 pos, ref Vec3 forward, ref Vec3 up) =>
        _GetPathPoint(-1, worldSpace, ref pos, ref forward, ref up);

    /// <summary>The corner at an index that wraps round at both ends.</summary>
    public bool _GetPathPoint(int index, bool worldSpace, ref Vec3 pos, ref Vec3 forward, ref Vec3 up)
    {
        // Index -1 wraps to the last corner, also on a closed path, where the end is therefore not
        // the start again.
        var corner = ProcessedPath?.points is [_, ..] points ? new Interpolation(points.GetRepeat(index)) : null;
        return Describe(corner, worldSpace, lerpDirection: false, out pos, out forward, out up);
    }

    /// <summary>The distance along the path of the place nearest to a position; -1 when there is no segment.</summary>
    public float GetNearestPathPoint(Vec3 pos, bool isWorldSpace)
    {
        if (isWorldSpace)
            pos = Transform.InverseTransformPoint(pos);
        var (nearest, distance) = (float.PositiveInfinity, -1f);
        foreach (var (from, to) in Segments)
        {
            var gap = (Math3DUtils.ClosestPointOnSegment(pos, from.pos, to.pos, out var factor) - pos).LengthSquared;
            // Built from the segment's start, because the closing segment ends at the first
            // corner, whose total is 0: in a unit square its middle is 3 + 1 * 0.5 = 3.5. On a tie
            // the earlier segment stays.
            if (gap < nearest)
                (nearest, distance) = (gap, from.totalDist + to.deltaDist * factor);
        }
        return distance;
    }

    /// <summary>The distances along this path and another at which they come closest in the world.</summary>
    public bool GetNearestPathPoint(SimplePath toPath, ref float fromDistance, ref float toDistance)
    {
        (fromDistance, toDistance) = (-1, -1);
        var nearest = float.PositiveInfinity;
        foreach (var (a, b) in Segments)
        foreach (var (c, d) in toPath.Segments)
        {
            // Compared in world space, since each path has its own object space; the factors then
            // scale lengths measured in each path's own space.
            var gap = Math3DUtils.SegmentsShortestPath(
                InWorld(a),
                InWorld(b),
                toPath.InWorld(c),
                toPath.InWorld(d),
                out var r1,
                out var r2
            );
            if (gap < nearest)
                (nearest, fromDistance, toDistance) = (
                    gap,
                    a.totalDist + b.deltaDist * r1,
                    c.totalDist + d.deltaDist * r2
                );
        }
        return fromDistance >= 0 && toDistance >= 0;
    }

    /// <summary>The squared distance to the path as it is now, edits included; -1 with fewer than two corners.</summary>
    public float DistanceToPath(Vec3 localPos, ref Vec3 localProj)
    {
        localProj = localPos;
        var nearest = -1f;
        if (path is not { Count: > 1 })
            return nearest;
        // A closed path has one more segment, which the modulo joins back to corner 0: four
        // corners give four segments, or three when open. A gap of 0 cannot be beaten, so the
        // search ends there.
        for (var i = 0; i < path.Count - (path.isClosed ? 0 : 1) && nearest != 0; i++)
        {
            var point = Math3DUtils.ClosestPointOnSegment(localPos, path[i], path[(i + 1) % path.Count], out _);
            var gap = (point - localPos).LengthSquared;
            if (nearest < 0 || gap <= nearest)
                (nearest, localProj) = (gap, point);
        }
        return nearest;
    }

    public IEnumerable<Vec3> WorldPoints() => path?.CompletePoints().Select(Transform.TransformPoint) ?? [];

    public void DrawGizmos()
    {
        if (path is not { Count: > 1 })
            return;
        foreach (var (from, to) in WorldPoints().Zip(WorldPoints().Skip(1)))
            DebugDraw.Line(from, to, _gizmoColor);
    }

    private Vec3 InWorld(Point point) => Transform.TransformPoint(point.pos);

    /// <summary>
    /// Overwrites all three outputs even when it returns false, so callers lose the values they
    /// passed in and get zero, forward and up.
    /// </summary>
    private bool Describe(
        Interpolation? place,
        bool worldSpace,
        bool lerpDirection,
        out Vec3 pos,
        out Vec3 forward,
        out Vec3 up
    )
    {
        (pos, forward, up) = (Vec3.Zero, Vec3.Forward, Vec3.Up);
        if (place == null)
            return false;
        pos = place.position;
        (forward, up) = lerpDirection ? (place.direction, place.up) : (place.snapDirection, place.snapUp);
        if (worldSpace)
        {
            pos = Transform.TransformPoint(pos);
            (forward, up) = (Transform.TransformDirection(forward), Transform.TransformDirection(up));
        }
        return true;
    }
}
