namespace Corvane.Pathing;

/// <summary>A path measured once, so that movers can ask where any distance along it lies.</summary>
public class ProcessedLinearPath
{
    public const bool AllowCachedInterpolation = true;
    public const bool PreCacheInterpolations = true;

    /// <summary>Cached places per unit of distance.</summary>
    public const long CachedPrecision = 8;

    public readonly bool isClosed;
    public readonly List<Point> points;

    /// <summary>The length without the closing segment.</summary>
    public readonly float openLength;
    public readonly float length;

    private readonly Dictionary<long, Interpolation?> cachedInterps;
    private bool preCachedAllInterps;

    public ProcessedLinearPath(LinearPath p)
    {
        isClosed = p.isClosed;
        points = Process(p);
        if (points is [var first, ..])
        {
            openLength = points[^1].totalDist;
            length = openLength + first.deltaDist;
        }
        cachedInterps = new((int)(length * CachedPrecision / 4));
    }

    /// <summary>An open path through the positions.</summary>
    public static ProcessedLinearPath Through(IEnumerable<Vec3> positions) =>
        new(new LinearPath { points = [.. positions] });

    public static List<Point> Process(LinearPath p)
    {
        var points = new List<Point>(p.Count);
        var total = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var arriving = Neighbour(i - 1) is { } before ? p[i] - p[before] : Vec3.Zero;
            var leaving = Neighbour(i + 1) is { } after ? p[after] - p[i] : arriving;
            total += i == 0 ? 0 : arriving.Length;
            points.Add(new(i, p[i], leaving.Normalized, Vec3.Up, arriving.Length, total));
        }
        foreach (var point in points)
            point.UpdateLinked(PointAt(point.index - 1), PointAt(point.index + 1));
        return points;

        int? Neighbour(int i) => p.isClosed || (i >= 0 && i < p.Count) ? MathUtils.Repeat(i, p.Count) : null;
        Point? PointAt(int i) => Neighbour(i) is { } found ? points[found] : null;
    }

    /// <summary>
    /// Wraps round a closed path and stops at the ends of an open one.
    /// While an engine runs the answers are cached, and the distance is rounded down to the cache's precision.
    /// </summary>
    public Interpolation? Interpolate(float dist)
    {
        if (PreCacheInterpolations && !preCachedAllInterps)
            DoPreCacheAllInterps();
        dist = isClosed ? Maths.Repeat(dist, length) : Maths.Clamp(dist, 0, length);
        return AllowCachedInterpolation && Engine.IsRunning
            ? GetOrCreateInterpolation(dist)
            : PathProcessUtils.Interpolate(points, dist);
    }

    public Interpolation? GetOrCreateInterpolation(float d)
    {
        if (float.IsNaN(d))
            return null;
        var key = (long)(d * CachedPrecision);
        return cachedInterps.GetValueOrDefault(key) ?? (cachedInterps[key] = PathProcessUtils.Interpolate(points, d));
    }

    public void DoPreCacheAllInterps()
    {
        preCachedAllInterps = true;
        for (long key = 0; key < length * CachedPrecision; key++)
            GetOrCreateInterpolation((float)key / CachedPrecision);
    }

    public List<Vec3> Explode(int steps) => PathProcessUtils.Explode(points, steps, length);

    public List<Vec3> SmoothExplode(int steps) => PathProcessUtils.SmoothExplode(points, steps, length);

    /// <summary>The distance along the path of the crossing nearest to a, or -1. The closing segment is not tested.</summary>
    public bool IntersectSegment(Vec3 a, Vec3 b, ref float dist)
    {
        dist = -1;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (!Math3DUtils.SegmentsApproxIntersect(a, b, from.pos, to.pos, out var crossing))
                continue;
            if ((crossing - a).LengthSquared > nearest)
                continue;
            nearest = (crossing - a).LengthSquared;

            // Measured along the segment, because a line that passes above it crosses in mid-air.
            dist = from.totalDist + Maths.Clamp(Vec3.Dot(crossing - from.pos, from.dir), 0, to.deltaDist);
        }
        return dist >= 0;
    }
}
