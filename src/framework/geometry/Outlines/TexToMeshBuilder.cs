namespace Corvane;

/// <summary>Makes a flat mesh of a region of pixels.</summary>
public static class TexToMeshBuilder
{
    /// <summary>The whole picture spans the two corners in x and z; the mesh lies at the height of the second, facing up.</summary>
    public static Mesh? Build(TexMeshData.PixelRegion region, Vec3 min, Vec3 max)
    {
        Mesh? mesh = _BuildTriangulated(region, min, max);
        if (mesh == null)
            return null;
        mesh.Normals.AddRange(Enumerable.Repeat(Vec3.Up, mesh.VertexCount));
        return mesh.Apply();
    }

    /// <summary>The region's triangles in the unit square; none when it has no outline.</summary>
    public static Triangulation? BuildRaw(TexMeshData.PixelRegion region) =>
        region.outLoop.Count == 0
            ? null
            : new(
                _RegionContour(region, region.outLoop),
                (region.inLoops ?? []).Select(hole => _RegionContour(region, hole))
            );

    public static Mesh? _BuildTriangulated(TexMeshData.PixelRegion region, Vec3 min, Vec3 max)
    {
        if (BuildRaw(region) is not { } raw)
            return null;
        var mesh = new Mesh();
        mesh.Vertices.AddRange(raw.Vertices.Select(vertex => _VertexToPos(region, vertex, min, max)));
        mesh.Uvs.AddRange(raw.Vertices);
        mesh.Triangles.AddRange(raw.ClockwiseTriangles);
        return mesh.Apply();
    }

    public static Vec2[] _RegionContour(TexMeshData.PixelRegion region, List<Vec2Int> outline) =>
        [.. region.PixelToNormalized(outline)];

    public static Vec3 _VertexToPos(TexMeshData.PixelRegion region, Vec2 vertex, Vec3 min, Vec3 max) =>
        new(Maths.Lerp(min.X, max.X, vertex.X), max.Y, Maths.Lerp(min.Z, max.Z, vertex.Y));
}
