namespace Corvane.Tests;

/// <summary>Measures by which a generated mesh is judged.</summary>
internal static class MeshMeasures
{
    public static IEnumerable<Vec3[]> Faces(this Mesh mesh) => mesh.Triangles.Select(i => mesh.Vertices[i]).Chunk(3);

    /// <summary>A face's normal times its area.</summary>
    public static Vec3 AreaVector(this Vec3[] face) => Vec3.Cross(face[1] - face[0], face[2] - face[0]) / 2;

    /// <summary>Faces that look down count against it.</summary>
    public static float UpwardArea(this Mesh mesh) => mesh.Faces().Sum(face => face.AreaVector().Y);

    public static void AssertFacesAgreeWithNormals(this Mesh mesh) =>
        Assert.All(
            mesh.Faces().Index(),
            face => Assert.True(Vec3.Dot(face.Item.AreaVector(), mesh.Normals[mesh.Triangles[face.Index * 3]]) > -1e-7f)
        );

    /// <summary>The edges that no other triangle runs along the other way.</summary>
    public static int OpenEdges(this Mesh mesh)
    {
        HashSet<(int, int)> edges =
        [
            .. mesh.Triangles.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }),
        ];
        return edges.Count(edge => !edges.Contains((edge.Item2, edge.Item1)));
    }
}
