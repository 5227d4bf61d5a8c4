namespace Corvane;

public static partial class Math2DUtils
{
    private const int TriangleCorners = 3;

    /// <summary>On which side of the line from p3 to p2 the point p1 lies.</summary>
    public static float _Sign(Vec2 p1, Vec2 p2, Vec2 p3) => Vec2.Cross(p1 - p3, p2 - p3);

    /// <summary>A point on an edge is inside for one winding and outside for the other.</summary>
    public static bool IsPointInTriangle(Vec2 pt, Vec2 a, Vec2 b, Vec2 c) =>
        (_Sign(pt, a, b) < 0, _Sign(pt, b, c) < 0, _Sign(pt, c, a) < 0) is (true, true, true) or (false, false, false);

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly(Vec2 p, IReadOnlyList<Vec2>? poly, bool preBoundsCheck = false)
    {
        if (poly == null || poly.Count == 0)
            return false;
        if (poly.Count < TriangleCorners)
            return IsPointOnSegment(p, poly[0], poly[^1]);
        if (preBoundsCheck && !GetVectorsRect(poly).Contains(p))
            return false;

        var inside = false;
        for (var i = 0; i < poly.Count; i++)
        {
            var (a, b) = (poly[i], poly.GetRepeat(i - 1));
            inside ^= (p.Y < a.Y) != (p.Y < b.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }
        return inside;
    }

    /// <summary>The crossings edge by edge, so one at a corner comes twice.</summary>
    public static IEnumerator<Vec2> SegmentPolyIntersect(Vec2 sa, Vec2 sb, IReadOnlyList<Vec2> poly)
    {
        for (var i = 0; i < poly.Count; i++)
        {
            if (SegmentsIntersect(sa, sb, poly[i], poly.GetRepeat(i - 1), out var crossing, out _))
                yield return crossing!.Value;
        }
    }

    public static Rect GetVectorsRect(params IEnumerable<Vec2> vs) =>
        vs.Any() ? Rect.FromMinMax(vs.Aggregate(Vec2.Min), vs.Aggregate(Vec2.Max)) : default;

    public static Rect GetVectorsRect(IReadOnlyList<Vec2Int>? vecs) =>
        GetVectorsRect((vecs ?? []).Select(cell => cell.ToVector()));

    public static Vec2 AverageVectors(IReadOnlyList<Vec2>? vs) =>
        (Vec2)Math3DUtils.AverageVectors((vs ?? []).Select(v => (Vec3)v));

    public static bool IsPolyClockwise(IReadOnlyList<Vec2> vs)
    {
        if (vs.Count < TriangleCorners)
            return false;
        var sum = 0f;
        for (var i = 0; i < vs.Count; i++)
        {
            var (corner, before) = (vs[i], vs.GetRepeat(i - 1));
            sum += (corner.X - before.X) * (before.Y + corner.Y);
        }
        return sum >= 0;
    }

    /// <summary>For each corner, the way it must move for both its edges to move outwards by 1.</summary>
    public static List<Vec2> GetPolyOutwards(IReadOnlyList<Vec2> vs)
    {
        var outwards = IsPolyClockwise(vs) ? 1 : -1;
        return [.. vs.Select((corner, i) => Miter(vs.GetRepeat(i - 1), corner, vs.GetRepeat(i + 1)) * outwards)];
    }

    /// <summary>The outline of a thickened line: out along one side and back along the other.</summary>
    public static List<Vec2> ExpandPolyline(List<Vec2> vs, float thicknessHalf)
    {
        if (vs.Count < 2)
            return vs;
        var (n, offsets) = (vs.Count, GetPolyOutwards(vs));
        offsets[0] = Vec2.Perpendicular((vs[0] - vs[1]).Normalized);
        offsets[n - 1] = Vec2.Perpendicular((vs[n - 2] - vs[n - 1]).Normalized);
        // The ends take the side of their neighbours.
        if (Vec2.Dot(offsets[0], offsets[1]) < 0)
            offsets[0] = -offsets[0];
        if (Vec2.Dot(offsets[n - 1], offsets[n - 2]) < 0)
            offsets[n - 1] = -offsets[n - 1];
        return
        [
            .. vs.Zip(offsets, (point, offset) => point + offset * thicknessHalf),
            .. vs.Zip(offsets, (point, offset) => point - offset * thicknessHalf).Reverse(),
        ];
    }

    /// <summary>Cuts away each small loop in which an edge crosses the next but one, leaving at least a triangle.</summary>
    public static List<Vec2> RemovePolygonIntersections(List<Vec2> poly)
    {
        if (poly.Count <= TriangleCorners)
            return poly;
        var work = new List<Vec2>(poly);
        while (work.Count > TriangleCorners && TryCutLoop(work)) { }
        return work;
    }

    /// <summary>The clockwise outline of the area that a rectangle sweeps when it is moved.</summary>
    public static List<Vec2> RectOffsetIntoPolygon(Rect rect, Vec2 off)
    {
        if (off.X < 0)
            (rect, off) = (rect.Offset(off), -off);
        var (left, right) = (rect.GetCorners(), rect.Offset(off).GetCorners());
        if (off.X == 0 || off.Y == 0)
            return [.. rect.Union(rect.Offset(off)).GetCorners()];
        return off.Y > 0
            ? [left[0], left[1], right[1], right[2], right[3], left[3]]
            : [left[0], left[1], left[2], right[2], right[3], right[0]];
    }

    /// <summary>The way a corner moves so that both its edges move by 1, to the left of the way round.</summary>
    private static Vec2 Miter(Vec2 previous, Vec2 corner, Vec2 next)
    {
        var (leaving, arriving) = ((next - corner).Normalized, (corner - previous).Normalized);
        var turn = Vec2.Angle(leaving, arriving);
        var s = MathF.Sin((180 - turn) * 0.5f * Maths.DegToRad);
        var k = s == 0 ? 1 : 1 / s;
        return Vec2.Perpendicular((leaving + arriving).Normalized) * k;
    }

    private static bool TryCutLoop(List<Vec2> work)
    {
        for (var i = 0; i < work.Count; i++)
        {
            var next = (i + 1) % work.Count;
            SegmentsIntersect(work[i], work.GetRepeat(i - 1), work[next], work.GetRepeat(i + 2), out var found, out _);
            if (found is not { } crossing || (crossing != work[i] && crossing == work[next]))
                continue;

            var atCorner = crossing == work[i];
            work[i] = crossing;
            work.RemoveAt(atCorner ? i : next);
            return true;
        }
        return false;
    }
}
