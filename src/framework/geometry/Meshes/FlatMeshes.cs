namespace Corvane;

/// <summary>Fills the level meshes that components generate.</summary>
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
}
