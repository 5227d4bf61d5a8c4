namespace Corvane;

/// <summary>The cells of a grid along a segment, both ends included.</summary>
public static class Bresenham
{
    public static IEnumerable<Vec2Int> SegmentCoordinates(Vec2Int from, Vec2Int to)
    {
        var (dx, dy) = (Math.Abs(to.X - from.X), -Math.Abs(to.Y - from.Y));
        var error = dx + dy;
        for (var cell = from; cell != to; )
        {
            yield return cell;
            var doubled = 2 * error;
            if (doubled >= dy)
                (error, cell.X) = (error + dy, cell.X + Math.Sign(to.X - from.X));
            if (doubled <= dx)
                (error, cell.Y) = (error + dx, cell.Y + Math.Sign(to.Y - from.Y));
        }
        yield return to;
    }

    /// <summary>Also gives, before each diagonal step, the cell beside it that the segment covers more.</summary>
    public static IEnumerable<Vec2Int> SegmentCoordinatesAA(Vec2Int from, Vec2Int to)
    {
        var previous = from;
        foreach (var cell in SegmentCoordinates(from, to))
        {
            if (cell.X != previous.X && cell.Y != previous.Y)
            {
                Vec2Int across = new(cell.X, previous.Y),
                    along = new(previous.X, cell.Y);
                yield return OffLine(across) <= OffLine(along) ? across : along;
            }
            yield return previous = cell;
        }

        float OffLine(Vec2Int cell) => Math.Abs(Vec2.Cross(to - from, cell - from));
    }
}
