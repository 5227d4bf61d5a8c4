namespace Corvane.Pathing;

/// <summary>A place between two corners of a measured path. Paths share these between callers.</summary>
public class Interpolation
{
    public readonly int index1;
    public readonly int index2;
    public readonly float ratio;

    public Interpolation(Point point)
        : this(point, point, 0) { }

    /// <summary>A place exactly at either end has that corner on both sides.</summary>
    public Interpolation(Point point1, Point point2, float ratio)
    {
        this.point1 = ratio == 1 ? point2 : point1;
        this.point2 = ratio == 0 ? point1 : point2;
        this.ratio = ratio;
        (index1, index2) = (this.point1.index, this.point2.index);
    }

    public Point point1 { get; }
    public Point point2 { get; }

    public Vec3 position => Vec3.Lerp(point1.pos, point2.pos, ratio);

    /// <summary>On the spline through the corners; on the straight line where a further neighbour is lacking.</summary>
    public Vec3 smoothPosition =>
        point1.prev is { } before && point2.next is { } after
            ? Math3DUtils.GetCatmullRomPosition(ratio, before.pos, point1.pos, point2.pos, after.pos)
            : position;

    /// <summary>Blended between the corners, and so shorter than 1 on the way to a turn.</summary>
    public Vec3 direction => Vec3.Lerp(point1.dir, point2.dir, ratio);

    /// <summary>The direction of the segment itself.</summary>
    public Vec3 snapDirection => point1.dir;
    public Vec3 up => Vec3.Lerp(point1.up, point2.up, ratio);
    public Vec3 snapUp => point1.up;
    public float totalDist => Maths.Lerp(point1.totalDist, point2.totalDist, ratio);
}
