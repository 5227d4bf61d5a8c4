namespace Corvane;

/// <summary>What the components that generate a flat mesh have in common.</summary>
internal static class FlatMeshes
{
    /// <summary>Fills an empty mesh that is lit from above.</summary>
    public static Mesh FillFlat(this Mesh mesh, IEnumerable<Vec3> vertices, IEnumerable<int> triangles)
    {
        mesh.Vertices.AddRange(vertices);
        mesh.Normals.AddRange(Enumerable.Repeat(Vec3.Up, mesh.VertexCount));
        mesh.Triangles.AddRange(triangles);
        return mesh.Optimize().Apply();
    }

    /// <summary>The renderer on or below a component's object, which is given one if it has none.</summary>
    public static MeshRenderer OwnMeshRenderer(this Component owner, ref MeshRenderer? cached) =>
        owner.AutoGetAndCache(ref cached, includeInactive: true) ?? owner.SceneObject.Add<MeshRenderer>();
}
