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

    /// <summary>
    /// The same walk, with the cells beside each step that lie less than a cell from the segment, each given before
    /// the cell that the step reaches.
    /// </summary>
    public static IEnumerable<Vec2Int> SegmentCoordinatesAA(Vec2Int from, Vec2Int to)
    {
        var (dx, sx) = (Math.Abs(to.X - from.X), from.X < to.X ? 1 : -1);
        var (d, sy) = (Math.Abs(to.Y - from.Y), from.Y < to.Y ? 1 : -1);
        // The error of the cell one step ahead on both axes, in units of the segment's length.
        var error = dx - d;
        var ed = dx == d ? 1 : (int)Math.Sqrt((double)dx * dx + (double)d * d);
        for (var cell = from; ; )
        {
            yield return cell;
            if (cell == to)
                yield break;
            var (e2, x) = (error, cell.X);
            if (2 * e2 >= -d)
            {
                if (e2 + d < ed)
                    yield return new(cell.X, cell.Y + sy);
                (error, cell.X) = (error - d, cell.X + sx);
            }
            if (2 * e2 <= dx)
            {
                if (dx - e2 < ed)
                    yield return new(x + sx, cell.Y);
                (error, cell.Y) = (error + dx, cell.Y + sy);
            }
        }
    }
}
