namespace Corvane;

/// <summary>Geometry of space: projections, closest points, triangles, curves and bounding boxes.</summary>
public static partial class Math3DUtils
{
    /// <summary>The part of a vector that goes along a direction; zero when it goes against it.</summary>
    public static Vec3 ProjectForward(Vec3 baseVec, Vec3 projectOn) =>
        projectOn.Normalized * Math.Max(Vec3.Dot(baseVec, projectOn.Normalized), 0);

    public static Vec3 ProjectPointOnLine(Vec3 point, Vec3 linePoint, Vec3 lineDir) =>
        lineDir.LengthSquared == 0
            ? linePoint
            : linePoint + lineDir * (Vec3.Dot(point - linePoint, lineDir) / lineDir.LengthSquared);

    /// <summary>The shortest way from a point to a line.</summary>
    public static Vec3 PointToLine(Vec3 point, Vec3 linePoint, Vec3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>Projects onto the segment's line; true when that falls on the segment, where the factor runs from 0 to 1.</summary>
    public static bool ProjectPointOnSegment(Vec3 point, Vec3 sA, Vec3 sB, out Vec3 proj, out float factor)
    {
        factor = sA == sB ? 0 : Vec3.Dot(point - sA, sB - sA) / (sB - sA).LengthSquared;
        proj = Vec3.LerpUnclamped(sA, sB, factor);
        return factor is >= 0 and <= 1;
    }

    public static Vec3 ClosestPointOnSegment(Vec3 point, Vec3 sA, Vec3 sB, out float factor)
    {
        ProjectPointOnSegment(point, sA, sB, out _, out factor);
        factor = Maths.Clamp01(factor);
        return factor == 1 ? sB : Vec3.Lerp(sA, sB, factor);
    }

    /// <summary>The squared distance between two segments, and how far along each the closest points lie.</summary>
    public static float SegmentsShortestPath(Vec3 s1a, Vec3 s1b, Vec3 s2a, Vec3 s2b, out float r1, out float r2)
    {
        // Start from where the lines come closest, then let each segment in turn answer the other's point.
        var first = Vec3.Lerp(s1a, s1b, ClosestOfLines(s1a, s1b - s1a, s2a, s2b - s2a)?.First ?? 0);
        var second = ClosestPointOnSegment(first, s2a, s2b, out r2);
        return (ClosestPointOnSegment(second, s1a, s1b, out r1) - second).LengthSquared;
    }

    /// <summary>Whether two lines come closest within both segments, however far apart; the point is halfway between them.</summary>
    public static bool SegmentsApproxIntersect(Vec3 pa1, Vec3 pa2, Vec3 pb1, Vec3 pb2, out Vec3 intersect)
    {
        intersect = Vec3.Zero;
        if (
            ClosestOfLines(pa1, pa2 - pa1, pb1, pb2 - pb1)
            is not
            (>= 0 and <= 1 and var alongA, >= 0 and <= 1 and var alongB)
        )
            return false;
        intersect = (Vec3.Lerp(pa1, pa2, alongA) + Vec3.Lerp(pb1, pb2, alongB)) / 2;
        return true;
    }

    /// <summary>The nearest point on the segments that the objects offer; of two equally near, the later.</summary>
    public static bool GetNearestPositionOnSegments<T>(
        Vec3 from,
        IEnumerable<T>? objects,
        Func<T, IEnumerable<(T, T)>>? segmentFunc,
        Func<T, Vec3>? posFunc,
        out Vec3 pos,
        out (T, T) segment,
        out float factor
    )
    {
        (pos, segment, factor) = (Vec3.Zero, default, -1);
        if (objects == null || segmentFunc == null || posFunc == null)
            return false;

        var best = float.PositiveInfinity;
        foreach (var (a, b) in objects.SelectMany(segmentFunc))
        {
            var point = ClosestPointOnSegment(from, posFunc(a), posFunc(b), out var along);
            if ((from - point).LengthSquared is var distance && distance <= best)
                (pos, segment, factor, best) = (point, (a, b), along, distance);
        }
        return factor >= 0;
    }

    /// <summary>How far along each of two lines they come closest; nothing when they are parallel.</summary>
    private static (float First, float Second)? ClosestOfLines(
        Vec3 start1,
        Vec3 direction1,
        Vec3 start2,
        Vec3 direction2
    )
    {
        var normal = Vec3.Cross(direction1, direction2);
        if (normal.LengthSquared == 0)
            return null;
        var between = start2 - start1;
        return (
            Vec3.Dot(Vec3.Cross(between, direction2), normal) / normal.LengthSquared,
            Vec3.Dot(Vec3.Cross(between, direction1), normal) / normal.LengthSquared
        );
    }
}
