namespace Corvane;

/// <summary>Line segments to draw.</summary>
public static class DrawingGenerator
{
    /// <summary>The four edges of a rectangle and then, for a positive spacing, its hatching from top right to bottom left.</summary>
    public static IEnumerable<(Vec2 From, Vec2 To)> GenerateCrossedRectLines(
        Vec2 from,
        Vec2 to,
        float spacing,
        float offset
    )
    {
        var rect = Rect.FromMinMax(from, to);
        var corners = rect.GetCorners();
        for (var i = 0; i < corners.Length; i++)
            yield return (corners[i], corners.GetRepeat(i + 1));
        if (!(spacing > 0 && rect.Width > 0))
            yield break;

        var shift = Maths.Repeat(offset, Math.Min(spacing, rect.Width));
        for (var i = shift > 0 ? 1 : 0; i * spacing - shift <= rect.Width + rect.Height; i++)
        {
            // Each line comes down at 45° from this far along the top edge, and is cut to where it is inside.
            var along = i * spacing - shift;
            var top = new Vec2(rect.XMin + along, rect.YMax);
            yield return (
                top - Vec2.One * Math.Max(along - rect.Width, 0),
                top - Vec2.One * Math.Min(along, rect.Height)
            );
        }
    }
}
