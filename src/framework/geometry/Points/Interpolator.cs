namespace Corvane.Points;

/// <summary>Finds places along a chain of linked points. A place off the chain is null.</summary>
public static class Interpolator
{
    /// <summary>Follows the links rather than the list, so a closed chain includes its closing segment.</summary>
    public static IT? Interpolate<PT, IT>(IReadOnlyList<PT> points, float dist)
        where PT : ALinked3DPoint<PT>
        where IT : AInterpolation<PT>, new()
    {
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var point = points[i];
            var beyond = dist - point.TotalDist;
            if (beyond == 0)
                return new IT { A = point, B = point };
            if (beyond > 0)
                return point.Next is { } next
                    ? new IT
                    {
                        A = point,
                        B = next,
                        Ratio = Maths.Clamp01(beyond / next.DeltaDist),
                    }
                    : null;
        }
        return null;
    }

    public static IT? InterpolateFromPoint<PT, IT>(IReadOnlyList<PT> points, int pointIndex, float distance)
        where PT : ALinked3DPoint<PT>
        where IT : AInterpolation<PT>, new() =>
        points.TryGet(pointIndex) is { } point ? Interpolate<PT, IT>(points, point.TotalDist + distance) : null;

    /// <summary>1.5 is halfway from point 1 to point 2. From the last index up to the count, it is the last point.</summary>
    public static IT? InterpolateIndex<PT, IT>(IReadOnlyList<PT> points, float index, bool clamped)
        where PT : ALinked3DPoint<PT>
        where IT : AInterpolation<PT>, new()
    {
        if (clamped && index < 0)
            index = 0;
        if (!(index >= 0 && index < points.Count))
            return null;
        var first = (int)index;
        return new IT
        {
            A = points[first],
            B = points.GetClamped(first + 1),
            Ratio = index - first,
        };
    }
}
