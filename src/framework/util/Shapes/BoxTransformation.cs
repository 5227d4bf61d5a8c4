namespace Corvane;

/// <summary>A turned box that can be carried between a transform's space and the world.</summary>
public struct BoxTransformation(Vec3 center, Vec3 size, Quat orient)
{
    public Vec3 center = center;
    public Vec3 size = size;
    public Quat orient = orient;

    public BoxTransformation(BoxTransformation proj, Transform transform, bool toWorld)
        : this(default, default, default(Quat)) => this = toWorld ? proj.ToWorld(transform) : proj.ToLocal(transform);

    public readonly BoxTransformation ToWorld(Transform t) =>
        new(t.TransformPoint(center), size * t.WorldScale, t.Rotation * orient);

    public readonly BoxTransformation ToLocal(Transform t) =>
        new(t.InverseTransformPoint(center), size.Divide(t.WorldScale), t.Rotation.Inverse * orient);

    public readonly IEnumerable<Vec3> GetCorners() => GetCorners(center, orient, new Box(center, size));

    // A separate method, so that the sequence keeps copies and not this value.
    private static IEnumerable<Vec3> GetCorners(Vec3 center, Quat orient, Box box) =>
        box.GetCorners().Select(corner => center + orient * (corner - center));
}
