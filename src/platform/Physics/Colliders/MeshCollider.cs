namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

/// <summary>The hull of a mesh or, for static ground, each of its triangles.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Triangles reach this far behind their face, so that nothing slips through in one step.</summary>
    private const float TriangleDepth = 0.25f;

    private static readonly Vec3[] _axes = [Vec3.Right, Vec3.Left, Vec3.Up, Vec3.Down, Vec3.Forward, Vec3.Back];

    private ConvexHull[]? _hulls;

    /// <summary>Read when the collider is next used: set it again after editing the mesh.</summary>
    [Stored]
    public Mesh? Mesh
    {
        get;
        set
        {
            _hulls = null;
            Reshape(ref field, value);
        }
    }

    /// <summary>One solid piece around all the vertices, which is far cheaper than the triangles.</summary>
    [Stored]
    public bool Convex
    {
        get;
        set
        {
            _hulls = null;
            Reshape(ref field, value);
        }
    }

    private protected override int PieceCount => Hulls.Length;

    private ConvexHull[] Hulls => _hulls ??= BuildHulls();

    private protected override ConvexVolume Piece(int index, Vec3 scale) => new(scale, Hull: Hulls[index]);

    private ConvexHull[] BuildHulls()
    {
        if (Mesh == null)
            return [];
        Vec3[][] triangles =
        [
            .. Mesh
                .Triangles.Select(index => Mesh.Vertices[index])
                .Chunk(3)
                .Where(corners => NormalOf(corners) != Vec3.Zero),
        ];
        if (!Convex || triangles.Length == 0)
            return [.. triangles.Select(Prism)];
        return
        [
            new(
                [.. Mesh.Vertices.Distinct()],
                [.. triangles.Select(NormalOf).Concat(_axes).DistinctBy(normal => normal.ToString())]
            ),
        ];
    }

    private static ConvexHull Prism(Vec3[] corners)
    {
        Vec3 normal = NormalOf(corners);
        IEnumerable<Vec3> sides = corners.Select(
            (corner, i) => Vec3.Cross(corners[(i + 1) % 3] - corner, normal).Normalized
        );
        return new(
            [.. corners, .. corners.Select(corner => corner - normal * TriangleDepth)],
            [normal, -normal, .. sides]
        );
    }

    private static Vec3 NormalOf(Vec3[] corners) =>
        Vec3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
}
