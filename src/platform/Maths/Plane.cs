namespace Dunegale.Platform.Maths;

/// <summary>The points p for which dot(Normal, p) + Distance is zero.</summary>
public readonly struct Plane(Vec3 normal, float distance)
{
    public Plane(Vec3 normal, Vec3 point)
        : this(normal, -Vec3.Dot(normal.Normalized, point)) { }

    public Plane(Vec3 a, Vec3 b, Vec3 c)
        : this(Vec3.Cross(b - a, c - a), a) { }

    public Vec3 Normal { get; } = normal.Normalized;
    public float Distance { get; } = distance;

    public float SignedDistanceTo(Vec3 point) => Vec3.Dot(Normal, point) + Distance;

    public Vec3 ClosestPoint(Vec3 point) => point - Normal * SignedDistanceTo(point);

    /// <summary>Whether the ray meets the plane; the distance is negative when the plane lies behind it.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        float approach = Vec3.Dot(ray.Direction, Normal);
        distance = Maths.Approximately(approach, 0) ? 0 : -SignedDistanceTo(ray.Origin) / approach;
        return distance > 0;
    }
}
