namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;

/// <summary>One of the planes that fence in a solid, in world space.</summary>
internal readonly struct SolidFace(Vec3 normal, float reach)
{
    private static readonly Vec3[] _boxNormals = [Vec3.Right, Vec3.Left, Vec3.Up, Vec3.Down, Vec3.Forward, Vec3.Back];

    /// <summary>Towards the faces, edges and corners of a cube: near enough to round.</summary>
    private static readonly Vec3[] _roundNormals =
    [
        .. Enumerable
            .Range(0, 27)
            .Select(i => new Vec3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1).Normalized)
            .Where(normal => normal != Vec3.Zero),
    ];

    private readonly float _sideways = normal.Flat.Length;

    public Vec3 Normal { get; } = normal;

    /// <summary>Replaces a list's contents with the planes around a shape.</summary>
    public static void Collect(ColliderShape shape, List<SolidFace> faces)
    {
        faces.Clear();
        (ConvexVolume solid, Vec3 position, Quat rotation) = (shape.Solid, shape.Position, shape.Rotation);
        Vec3 scale = solid.Hull is null ? Vec3.One : solid.Extents;
        Vec3 normalScale = new(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        foreach (
            Vec3 unscaled in solid.Hull is { } hull ? hull.Normals
            : solid.IsBox ? _boxNormals
            : _roundNormals
        )
        {
            Vec3 local = (unscaled * normalScale).Normalized;
            Vec3 normal = rotation * local;
            faces.Add(new(normal, Vec3.Dot(normal, position) + Vec3.Dot(local, solid.Furthest(local))));
        }
    }

    /// <summary>How far behind the plane a point at height 0 lies, once the solid is widened by a margin.</summary>
    public float Room(float x, float z, float margin) => reach + margin * _sideways - Normal.X * x - Normal.Z * z;
}
