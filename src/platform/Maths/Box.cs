/*
 * Holds an axis-aligned box as a centre and half size, from which size and corners are worked out
 * on demand. The corner setters and both Encapsulate methods rebuild the box through FromMinMax,
 * which doesn't sort its corners, so min must not exceed max. Containment and line tests come down
 * to Intersects, where touching counts as overlap.
 */
namespace Dunegale.Platform.Maths;

/// <summary>An axis-aligned box, made from its centre and full size.</summary>
public record struct Box
{
    public Vec3 Center;
    public Vec3 Extents;

    public Box(Vec3 center, Vec3 size) => (Center, Extents) = (center, size / 2);

    public Vec3 Size
    {
        readonly get => Extents * 2;
        set => Extents = value / 2;
    }
    public Vec3 Min
    {
        readonly get => Center - Extents;
        set => this = FromMinMax(value, Max);
    }
    public Vec3 Max
    {
        readonly get => Center + Extents;
        set => this = FromMinMax(Min, value);
    }

    public static Box FromMinMax(Vec3 min, Vec3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// A default box is a point at the origin, so growing one from it keeps the origin inside;
    /// start from the first point instead.
    /// </summary>
    public void Encapsulate(Vec3 point) => this = FromMinMax(Vec3.Min(Min, point), Vec3.Max(Max, point));

    public void Encapsulate(Box other) => this = FromMinMax(Vec3.Min(Min, other.Min), Vec3.Max(Max, other.Max));

    public readonly Vec3 ClosestPoint(Vec3 point) => Vec3.Min(Vec3.Max(point, Min), Max);

    public readonly bool Contains(Vec3 point) => Intersects(new Box(point, Vec3.Zero));

    public readonly bool Intersects(Box other)
    {
        Vec3 gap = Vec3.Abs(Center - other.Center) - Extents - other.Extents;
        return gap is { X: <= 0, Y: <= 0, Z: <= 0 };
    }

    /// <summary>Whether any of the line between two points lies in the box.</summary>
    public readonly bool IsCrossedBy(Vec3 from, Vec3 to)
    {
        // Separating axis test: Intersects covers the box's own axes, the cross product those
        // square to both line and box edge. With half size 1 at the origin, a line from (2.5, 0,
        // 0) to (0, 2.5, 0) overlaps on the box's axes, but across.Z is 3.125 against 2.5, so it
        // misses.
        Vec3 half = (to - from) / 2;
        Vec3 offset = from + half - Center;
        Vec3 reach = Vec3.Abs(half);
        Vec3 across = Vec3.Abs(Vec3.Cross(half, offset));
        return Intersects(new Box(from + half, reach * 2))
            && across.X <= Extents.Y * reach.Z + Extents.Z * reach.Y
            && across.Y <= Extents.X * reach.Z + Extents.Z * reach.X
            && across.Z <= Extents.X * reach.Y + Extents.Y * reach.X;
    }

    /// <summary>The smallest axis-aligned box around this one after it is transformed.</summary>
    public readonly Box Transformed(in Mat4 matrix) =>
        new()
        {
            Center = matrix.TransformPoint(Center),
            Extents =
                Vec3.Abs((Vec3)matrix.Column(0)) * Extents.X
                + Vec3.Abs((Vec3)matrix.Column(1)) * Extents.Y
                + Vec3.Abs((Vec3)matrix.Column(2)) * Extents.Z,
        };

    public override readonly string ToString() => $"{Min} to {Max}";
}
