/*
 * Turns the rays of one cast into the mesh of what is in sight. CastAndBake hands its result to
 * UpdateMesh, which empties and refills the one mesh that Render draws. AddFan or AddQuads writes
 * world positions, and the move into this object's space comes last, to match the matrix that
 * Render picks from localMesh.
 */
namespace Corvane;

public partial class LOSCaster
{
    /// <summary>The second texture channel holds each vertex's place across the cone and its share of the reach.</summary>
    public void UpdateMesh(LOSCastData castData)
    {
        // The mesh's own lists keep their memory, so they serve as the buffers.
        if (mesh == null)
            mesh = new() { Name = FormattableString.Invariant($"line-of-sight-generated-{Clock.Time}") };
        mesh.Clear();
        // A cast without lines leaves the mesh empty.
        if (castData.lines is { } lines)
        {
            if (meshType == MeshType.Fan)
                AddFan(mesh, castData, lines);
            else
                AddQuads(mesh, castData, lines);
        }
        if (localMesh)
            for (int i = 0; i < mesh.VertexCount; i++)
                mesh.Vertices[i] = Transform.InverseTransformPoint(mesh.Vertices[i]);
        mesh.Apply();
    }

    private static void AddFan(Mesh fan, LOSCastData cast, LOSLine[] lines)
    {
        AddVertex(fan, cast.position, cast.up, new(0.5f, 0), new(0.5f, 0));
        for (int i = 0; i < lines.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(lines[i].sweepRatio * MathF.PI);
            // The rim is laid on a half circle: ratios 0, 0.5 and 1 map to (1, 0), (0.5, 1) and
            // (0, 0).
            AddVertex(fan, lines[i].nearEnd, cast.up, new(0.5f + 0.5f * cos, sin), EndOf(lines[i], cast));
            // Vertex 0 is the centre, so ray i is vertex i + 1.
            if (i > 0)
                fan.AddTriangle(0, i, i + 1);
        }
    }

    private static void AddQuads(Mesh strip, LOSCastData cast, LOSLine[] lines)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            (Vec2 start, Vec2 end) = (new(lines[i].sweepRatio, 0), EndOf(lines[i], cast));
            AddVertex(strip, cast.position, cast.up, start, start);
            AddVertex(strip, lines[i].nearEnd, cast.up, end, end);
            if (i == 0)
                continue;
            // Ray i owns vertices 2i and 2i + 1; ray 1 adds triangles 0, 1, 2 and 1, 3, 2.
            strip.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i);
            strip.AddTriangle(2 * i - 1, 2 * i + 1, 2 * i);
        }
    }

    /// <summary>
    /// A hit at 2 in a cone of 8 gives 0.25; a cone without reach gives 0 instead of dividing by
    /// zero.
    /// </summary>
    private static Vec2 EndOf(LOSLine line, LOSCastData cast) =>
        new(line.sweepRatio, cast.coneData.distance == 0 ? 0 : line.nearDistance / cast.coneData.distance);

    private static void AddVertex(Mesh target, Vec3 position, Vec3 normal, Vec2 uv, Vec2 secondUv)
    {
        target.Vertices.Add(position);
        target.Normals.Add(normal);
        target.Uvs.Add(uv);
        target.UvChannel(1).Add(secondUv);
    }
}
