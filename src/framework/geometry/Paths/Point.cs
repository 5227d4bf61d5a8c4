namespace Corvane.Pathing;

/// <summary>A measured corner of a path, linked to its neighbours.</summary>
public class Point(int index, Vec3 pos, Vec3 dir, Vec3 up, float deltaDist, float totalDist)
{
    public int index = index;
    public Vec3 pos = pos;
    public Vec3 dir = dir;
    public Vec3 up = up;

    /// <summary>The length of the segment that ends here.</summary>
    public float deltaDist = deltaDist;

    /// <summary>The distance along the path from its first corner.</summary>
    public float totalDist = totalDist;

    public Point? prev { get; private set; }
    public Point? next { get; private set; }

    public void UpdateLinked(Point? pprev, Point? pnext) => (prev, next) = (pprev, pnext);
}
