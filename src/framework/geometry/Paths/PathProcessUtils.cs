namespace Corvane.Pathing;

/// <summary>Searches and samples any list of measured corners. A place off the path is null.</summary>
public static class PathProcessUtils
{
    public static Interpolation? Interpolate<T>(IReadOnlyList<T> points, float dist)
        where T : Point
    {
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var point = points[i];
            var beyond = dist - point.totalDist;
            if (beyond == 0)
                return new(point);
            if (beyond > 0)
                return point.next is { } next ? new(point, next, Maths.Clamp01(beyond / next.deltaDist)) : null;
        }
        return null;
    }

    public static Interpolation? InterpolateFromPoint<T>(IReadOnlyList<T> points, int pointIndex, float distance)
        where T : Point =>
        points.TryGet(pointIndex) is { } point ? Interpolate(points, point.totalDist + distance) : null;

    /// <summary>1.5 is halfway from corner 1 to corner 2. From the last index to the count, it is the last corner.</summary>
    public static Interpolation? InterpolatePosition<T>(IReadOnlyList<T> points, float index, bool clamped)
        where T : Point
    {
        if (clamped && index < 0)
            index = 0;
        if (points.Count == 0 || !(index >= 0 && index <= points.Count))
            return null;
        var first = (int)index;
        return new(points.GetClamped(first), points.GetClamped(first + 1), index - first);
    }

    /// <summary>Evenly spaced positions from the start to the length; a single step gives the start.</summary>
    public static List<Vec3> Explode<T>(IReadOnlyList<T> points, int steps, float length)
        where T : Point => [.. Sample(points, steps, length).Select(place => place.position)];

    public static List<Vec3> SmoothExplode<T>(IReadOnlyList<T> points, int steps, float length)
        where T : Point => [.. Sample(points, steps, length).Select(place => place.smoothPosition)];

    private static IEnumerable<Interpolation> Sample(IReadOnlyList<Point> points, int steps, float length)
    {
        for (var i = 0; i < steps && points.Count > 0; i++)
            yield return Interpolate(points, length * ((float)i / Math.Max(steps - 1, 1))) ?? new(points[^1]);
    }
}
