namespace Corvane;

/// <summary>Geometry of space: projections, closest points, triangles, curves and bounding boxes.</summary>
public static partial class Math3DUtils
{
    private const float RightAngle = 90;

    /// <summary>The smallest positive float, below which a parametric term counts as zero.</summary>
    private const float Small = float.Epsilon;

    /// <summary>The part of a vector that goes along a direction; practically zero when it goes across or against it.</summary>
    public static Vec3 ProjectForward(Vec3 baseVec, Vec3 projectOn) =>
        projectOn.Normalized
        * baseVec.Length
        * MathF.Cos(Math.Min(Vec3.Angle(baseVec, projectOn), RightAngle) * Maths.DegToRad);

    public static Vec3 ProjectPointOnLine(Vec3 point, Vec3 linePoint, Vec3 lineDir) =>
        lineDir.LengthSquared < Small
            ? linePoint
            : linePoint + lineDir * (Vec3.Dot(point - linePoint, lineDir) / lineDir.LengthSquared);

    /// <summary>The shortest way from a point to a line.</summary>
    public static Vec3 PointToLine(Vec3 point, Vec3 linePoint, Vec3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>
    /// Projects onto the segment's line; true when that falls on the segment, where the factor runs from 0 to 1. A
    /// segment too short to have a direction projects everything onto its start.
    /// </summary>
    public static bool ProjectPointOnSegment(Vec3 point, Vec3 sA, Vec3 sB, out Vec3 proj, out float factor)
    {
        var length = (sB - sA).Length;
        var direction = (sB - sA).Normalized;
        var along = Vec3.Dot(point - sA, direction);
        proj = sA + direction * along;
        factor = length == 0 ? 0 : along / length;
        return factor is >= 0 and <= 1;
    }

    public static Vec3 ClosestPointOnSegment(Vec3 point, Vec3 sA, Vec3 sB, out float factor)
    {
        if (ProjectPointOnSegment(point, sA, sB, out var proj, out factor))
            return proj;
        factor = Maths.Clamp01(factor);
        return sA + (sB - sA) * factor;
    }

    /// <summary>The squared distance between two segments, and how far along each the closest points lie.</summary>
    public static float SegmentsShortestPath(Vec3 s1a, Vec3 s1b, Vec3 s2a, Vec3 s2b, out float r1, out float r2)
    {
        var (u, v, w) = (s1b - s1a, s2b - s2a, s1a - s2a);
        var (a, b, c) = (Vec3.Dot(u, u), Vec3.Dot(u, v), Vec3.Dot(v, v));
        var (d, e) = (Vec3.Dot(u, w), Vec3.Dot(v, w));
        var denominator = a * c - b * b;

        // A segment without length is a point, for which the fractions below would never leave the other's start.
        if (a < Small || c < Small)
            return ShortestFromPoint(s1a, s1b, s2a, s2b, a < Small, out r1, out r2);

        // Where along each segment, as a fraction sN / sD and tN / tD, held to the segments' ends.
        float sN,
            sD,
            tN,
            tD;
        if (denominator < Small)
            (sN, sD, tN, tD) = (0, 1, e, c);
        else
        {
            (sN, tN, sD, tD) = (b * e - c * d, a * e - b * d, denominator, denominator);
            if (sN < 0)
                (sN, tN, tD) = (0, e, c);
            else if (sN > sD)
                (sN, tN, tD) = (sD, e + b, c);
        }

        if (tN < 0)
        {
            tN = 0;
            HoldFirst(-d);
        }
        else if (tN > tD)
        {
            tN = tD;
            HoldFirst(-d + b);
        }

        r1 = MathF.Abs(sN) < Small ? 0 : sN / sD;
        r2 = MathF.Abs(tN) < Small ? 0 : tN / tD;
        return (w + u * r1 - v * r2).LengthSquared;

        void HoldFirst(float g)
        {
            if (g < 0)
                sN = 0;
            else if (g > a)
                sN = sD;
            else
                (sN, sD) = (g, a);
        }
    }

    private static float ShortestFromPoint(
        Vec3 s1a,
        Vec3 s1b,
        Vec3 s2a,
        Vec3 s2b,
        bool firstIsPoint,
        out float r1,
        out float r2
    )
    {
        if (firstIsPoint)
        {
            r1 = 0;
            return (s1a - ClosestPointOnSegment(s1a, s2a, s2b, out r2)).LengthSquared;
        }
        r2 = 0;
        return (s2a - ClosestPointOnSegment(s2a, s1a, s1b, out r1)).LengthSquared;
    }

    /// <summary>Whether two lines come closest within both segments, however far apart; the point is halfway between them.</summary>
    public static bool SegmentsApproxIntersect(Vec3 pa1, Vec3 pa2, Vec3 pb1, Vec3 pb2, out Vec3 intersect)
    {
        intersect = Vec3.Zero;
        var (da, db) = (pa2 - pa1, pb2 - pb1);
        var (a, b, e) = (Vec3.Dot(da, da), Vec3.Dot(da, db), Vec3.Dot(db, db));
        var d = a * e - b * b;
        if (d == 0)
            return false;

        var r = pa1 - pb1;
        var (c, f) = (Vec3.Dot(da, r), Vec3.Dot(db, r));
        var qa = pa1 + da * ((b * f - c * e) / d);
        var qb = pb1 + db * ((a * f - c * b) / d);
        if (!Within(qa, pa1, da) || !Within(qb, pb1, db))
            return false;
        intersect = (qa + qb) * 0.5f;
        return true;

        static bool Within(Vec3 q, Vec3 start, Vec3 direction) =>
            Vec3.Dot(direction, q - start) >= 0 && (q - start).LengthSquared <= direction.LengthSquared;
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

        var best = -1f;
        foreach (var (a, b) in objects.SelectMany(segmentFunc))
        {
            var point = ClosestPointOnSegment(from, posFunc(a), posFunc(b), out var along);
            if ((from - point).LengthSquared is var distance && (best < 0 || distance <= best))
                (pos, segment, factor, best) = (point, (a, b), along, distance);
        }
        return factor >= 0;
    }
}
