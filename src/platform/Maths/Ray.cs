namespace Dunegale.Platform.Maths;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly struct Ray(Vec3 origin, Vec3 direction)
{
    public Vec3 Origin { get; } = origin;
    public Vec3 Direction { get; } = direction.Normalized;

    public Vec3 PointAt(float distance) => Origin + Direction * distance;
}
