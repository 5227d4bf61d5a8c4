namespace Dunegale.Platform.Maths;

/// <summary>A half-line, whose direction has length 1 unless it was made with <see cref="Unnormalized"/>.</summary>
public readonly struct Ray
{
    public Ray(Vec3 origin, Vec3 direction)
        : this(origin, direction.Normalized, 0) { }

    private Ray(Vec3 origin, Vec3 direction, int _) => (Origin, Direction) = (origin, direction);

    public Vec3 Origin { get; }
    public Vec3 Direction { get; }

    /// <summary>A ray that keeps its direction as given, so that distances along it count in lengths of that direction.</summary>
    public static Ray Unnormalized(Vec3 origin, Vec3 direction) => new(origin, direction, 0);

    public Vec3 PointAt(float distance) => Origin + Direction * distance;
}
