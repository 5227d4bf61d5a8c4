namespace Corvane.Pathing;

/// <summary>A trail that grows at its end and is cut short at its start, measured as it goes.</summary>
public class AppendingPath
{
    public const float DistanceSqrEpsilon = float.Epsilon;
    public const float AngleEpsilon = float.Epsilon;

    public Vec3 upVec = Vec3.Up;

    /// <summary>The corners themselves, oldest first.</summary>
    public List<Point> Points { get; } = [];

    public float Length => Points is [.., var last] ? last.totalDist : 0;

    public void Clear() => Points.Clear();

    /// <summary>A position straight ahead moves the newest corner instead of adding one.</summary>
    public void Append(Vec3 v)
    {
        if (Points is not [.., var last])
        {
            Points.Add(new(0, v, Vec3.Forward, upVec, 0, 0));
            return;
        }
        if (!((v - last.pos).LengthSquared > DistanceSqrEpsilon))
            return;

        if (last.prev is { } before && Vec3.Angle(last.pos - before.pos, v - last.pos) < AngleEpsilon)
        {
            last.pos = v;
            Join(before, last);
        }
        else
        {
            Points.Add(new(last.index + 1, v, Vec3.Forward, upVec, 0, 0));
            Join(last, Points[^1]);
        }
    }

    public void TrimStart(float distance)
    {
        if (distance > Length)
            Clear();
        if (!(distance > 0) || Points.Count == 0)
            return;

        Points.RemoveRange(0, Points.FindLastIndex(point => point.totalDist <= distance));
        var first = Points[0];
        if (first.next is { } next)
        {
            var cut = distance - first.totalDist;
            first.pos = Vec3.Lerp(first.pos, next.pos, cut / next.deltaDist);
            next.deltaDist -= cut;
        }
        for (var i = 0; i < Points.Count; i++)
            (Points[i].index, Points[i].totalDist) = (i, Points[i].totalDist - distance);
        (first.deltaDist, first.totalDist) = (0, 0);

        // A link back would keep every corner that the trail ever had alive.
        first.UpdateLinked(null, first.next);
    }

    public Interpolation? Interpolate(float dist) => PathProcessUtils.Interpolate(Points, Maths.Clamp(dist, 0, Length));

    public Interpolation? InterpolateFromEnd(float dist) => Interpolate(Length - dist);

    private static void Join(Point before, Point end)
    {
        end.deltaDist = Vec3.Distance(before.pos, end.pos);
        end.totalDist = before.totalDist + end.deltaDist;
        end.dir = before.dir = (end.pos - before.pos) / end.deltaDist;
        end.UpdateLinked(before, null);
        before.UpdateLinked(before.prev, end);
    }
}
