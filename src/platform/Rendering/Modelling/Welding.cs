namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>
/// Makes one vertex of those of an untextured model that look the same: a round solid repeats each ring of its sides
/// for every band, and its seam and poles for the texture. The GPU shades each vertex it is given, however many share
/// a place.
/// </summary>
internal static class Welding
{
    /// <summary>Closer than this, in the model's units, two places or normals are one; poles stray by less in rounding.</summary>
    private const float Snap = 1e-5f;

    /// <summary>Keeps the first of each set of vertices that look the same, and drops those that no triangle uses.</summary>
    public static void Weld(Mesh mesh)
    {
        var keptOf = new Dictionary<(Vec3Int, Vec3Int, Color), int>(mesh.VertexCount);
        var newIndex = new int[mesh.VertexCount];
        Array.Fill(newIndex, -1);
        (List<Vec3> vertices, List<Vec3> normals, List<Color> colors) = ([], [], []);
        for (int slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            List<int> triangles = mesh.SubMesh(slot);
            for (int i = 0; i < triangles.Count; i++)
                triangles[i] = Kept(triangles[i]);
        }
        mesh.Vertices.Clear();
        mesh.Vertices.AddRange(vertices);
        mesh.Normals.Clear();
        mesh.Normals.AddRange(normals);
        mesh.Colors.Clear();
        mesh.Colors.AddRange(colors);
        // Nothing is laid on the model, so where a texture would fall is nowhere.
        mesh.Uvs.Clear();
        mesh.Uvs.AddRange(Enumerable.Repeat(Vec2.Zero, vertices.Count));

        int Kept(int vertex)
        {
            if (newIndex[vertex] >= 0)
                return newIndex[vertex];
            Vec3 normal = vertex < mesh.Normals.Count ? mesh.Normals[vertex] : Vec3.Zero;
            Color color = vertex < mesh.Colors.Count ? mesh.Colors[vertex] : Color.White;
            var look = (Vec3Int.Round(mesh.Vertices[vertex] / Snap), Vec3Int.Round(normal / Snap), color);
            if (!keptOf.TryGetValue(look, out int kept))
            {
                keptOf[look] = kept = vertices.Count;
                vertices.Add(mesh.Vertices[vertex]);
                normals.Add(normal);
                colors.Add(color);
            }
            return newIndex[vertex] = kept;
        }
    }
}
