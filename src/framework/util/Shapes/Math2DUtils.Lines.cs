namespace Corvane;

/// <summary>Geometry of the plane, with y up: distances, crossings, point location and polygons.</summary>
public static partial class Math2DUtils
{
    /// <summary>How far past its end, as a share of its length, a segment still counts as crossed.</summary>
    private const double EndSlack = 1e-6;

    public static float PointToRectSquared(Vec2 point, Rect r) => (point - r.Clamp(point)).LengthSquared;

    public static Vec2 ClosestPointOnLine(Vec2 p, Vec2 lp, Vec2 ld) => (Vec2)Math3DUtils.ProjectPointOnLine(p, lp, ld);

    public static float PointToLineSquared(Vec2 point, Vec2 lp, Vec2 ld) =>
        (point - ClosestPointOnLine(point, lp, ld)).LengthSquared;

    /// <summary>The projection onto the segment's line, held to the segment's ends.</summary>
    public static Vec2 ClosestPointOnSegment(Vec2 p, Vec2 sa, Vec2 sb)
    {
        if (sa == sb)
            return sa;
        var q = ClosestPointOnLine(p, sa, sb - sa);
        var f = sb.X == sa.X ? (q.Y - sa.Y) / (sb.Y - sa.Y) : (q.X - sa.X) / (sb.X - sa.X);
        return f >= 1 ? sb
            : f > 0 ? q
            : sa;
    }

    public static float PointToSegmentSquared(Vec2 point, Vec2 sa, Vec2 sb) =>
        (point - ClosestPointOnSegment(point, sa, sb)).LengthSquared;

    public static float SegmentToSegmentSquared(Vec2 s1a, Vec2 s1b, Vec2 s2a, Vec2 s2b)
    {
        if (SegmentsIntersect(s1a, s1b, s2a, s2b, out _, out _))
            return 0;
        return Math.Min(
            Math.Min(PointToSegmentSquared(s1a, s2a, s2b), PointToSegmentSquared(s1b, s2a, s2b)),
            Math.Min(PointToSegmentSquared(s2a, s1a, s1b), PointToSegmentSquared(s2b, s1a, s1b))
        );
    }

    /// <summary>Whether two lines cross in one point. Parallel ones don't, and overlap says whether they are the same line.</summary>
    public static bool LinesIntersect(Vec2 p1, Vec2 d1, Vec2 p2, Vec2 d2, out Vec2? intersect, out bool overlap) =>
        Intersect(new(p1, d1, IsSegment: false), new(p2, d2, IsSegment: false), out intersect, out overlap);

    /// <summary>Segments on one line overlap whether or not they meet.</summary>
    public static bool SegmentsIntersect(
        Vec2 s1a,
        Vec2 s1b,
        Vec2 s2a,
        Vec2 s2b,
        out Vec2? intersect,
        out bool overlap
    ) =>
        Intersect(
            new(s1a, s1b - s1a, IsSegment: true),
            new(s2a, s2b - s2a, IsSegment: true),
            out intersect,
            out overlap
        );

    public static bool LineSegmentIntersect(Vec2 p, Vec2 d, Vec2 sa, Vec2 sb, out Vec2? intersect, out bool overlap) =>
        Intersect(new(p, d, IsSegment: false), new(sa, sb - sa, IsSegment: true), out intersect, out overlap);

    /// <summary>Whether a point lies in the rectangle that the segment spans, borders included.</summary>
    public static bool IsPointInSegmentRect(Vec2 p, Vec2 sa, Vec2 sb) =>
        p.Clamp(Vec2.Min(sa, sb), Vec2.Max(sa, sb)).Equals(p);

    public static bool IsPointOnSegment(Vec2 p, Vec2 sa, Vec2 sb) =>
        Vec2.Distance(p, ClosestPointOnSegment(p, sa, sb))
        < Math.Max(Maths.Tolerance, Vec2.Distance(sa, sb) * EndSlack);

    /// <summary>Compares the slopes exactly.</summary>
    public static bool AreParallel(Vec2 d1, Vec2 d2) =>
        d1.X == 0 || d2.X == 0 ? d1.X == d2.X : d1.Y / d1.X == d2.Y / d2.X;

    /// <summary>Whether b ends in the cell that a's direction reaches at b's x, so (2, 1) and (3, 1) count.</summary>
    public static bool AreParallel(Vec2Int a, Vec2Int b) =>
        a.X != 0 ? b.Y == a.Y * b.X / a.X : b.X == 0 && (a.Y == 0) == (b.Y == 0);

    // Judged by how far along each span the crossing lies: its rounded position may be a hair off a level segment.
    private static bool Intersect(Span2D a, Span2D b, out Vec2? intersect, out bool overlap)
    {
        var between = b.Start - a.Start;
        var turn = Cross(a.Direction, b.Direction);
        if (turn == 0 || AreParallel(a.Direction, b.Direction))
        {
            (intersect, overlap) = (null, between.IsZero() || AreParallel(a.Direction, between));
            return false;
        }

        var (alongA, alongB) = (Cross(between, b.Direction) / turn, Cross(between, a.Direction) / turn);
        var (onA, onB) = (a.At(alongA), b.At(alongB));
        var crossing = new Vec2((b.Direction.X == 0 ? onB : onA).X, (b.Direction.Y == 0 ? onB : onA).Y);
        (intersect, overlap) = (a.Reaches(alongA) && b.Reaches(alongB) ? crossing : null, false);
        return intersect != null;
    }

    private static double Cross(Vec2 a, Vec2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private readonly record struct Span2D(Vec2 Start, Vec2 Direction, bool IsSegment)
    {
        public Vec2 At(double along) =>
            new((float)(Start.X + Direction.X * along), (float)(Start.Y + Direction.Y * along));

        public bool Reaches(double along) => !IsSegment || along is >= -EndSlack and <= 1 + EndSlack;
    }
}
