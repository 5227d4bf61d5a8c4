namespace Corvane;

/// <summary>Flattens meshes onto a plane along the light, and traces one outline round what they cover.</summary>
public static class ShadowMeshMakerUtils
{
    // A sample on the border of two cells must always count for the later one, or a column could be left bare.
    private const float BorderSlack = 0.001f;

    // Eight times the smallest normal single: below it, the light runs along the plane and never meets it.
    private const float ParallelDot = 8 * 1.17549435e-38f;

    /// <summary>The shadow in the maker's own space.</summary>
    public static Mesh Bake(
        ShadowMeshMaker maker,
        int resolution,
        Vec3 direction,
        Plane plane,
        IEnumerable<MeshRenderer> filters
    )
    {
        (List<Vec3> verts, List<int> tris) = ([], []);
        foreach (MeshRenderer filter in filters)
            Bake(direction, plane, filter, ref verts, ref tris);
        FindHull(verts, tris, resolution, plane, out List<Vec3> newVerts, out List<int> newTris);
        return new Mesh { Name = "baked_shadow" }.FillFlat(
            newVerts.Select(vertex => maker.Transform.InverseTransformPoint(vertex) + maker.offset),
            newTris
        );
    }

    /// <summary>Appends one flattened mesh to the lists.</summary>
    public static void Bake(Vec3 direction, Plane plane, MeshRenderer filter, ref List<Vec3> verts, ref List<int> tris)
    {
        if (filter.Mesh == null)
            return;
        int first = verts.Count;
        tris.AddRange(filter.Mesh.AllTriangles.Select(index => first + index));
        verts.AddRange(filter.Mesh.Vertices.Select(v => Project(filter.Transform.TransformPoint(v), direction, plane)));
    }

    /// <summary>Slides a point along a direction, forwards or back, onto a plane; it stays put if it would never get there.</summary>
    public static Vec3 Project(Vec3 worldVert, Vec3 direction, Plane plane)
    {
        Vec3 along = direction.Normalized;
        float approach = Vec3.Dot(plane.Normal, along);
        if (MathF.Abs(approach) < ParallelDot)
            return worldVert;
        return worldVert + along * (-plane.SignedDistanceTo(worldVert) / approach);
    }

    /// <summary>Replaces overlapping triangles in a plane with a single layer that covers the same ground.</summary>
    public static void FindHull(
        List<Vec3> verts,
        List<int> tris,
        int resolution,
        Plane plane,
        out List<Vec3> newVerts,
        out List<int> newTris
    )
    {
        Vec3 centre = plane.ClosestPoint(Vec3.Zero);
        Quat flatten = Quat.FromTo(plane.Normal, Vec3.Forward);
        Vec2[] points = [.. verts.Select(vertex => (Vec2)(flatten * (vertex - centre)))];
        Rect rect = Math2DUtils.GetVectorsRect(points);

        (newVerts, newTris) = ([], []);
        foreach (
            var region in TexToMesh.CreateTexMeshData(FlatMeshToCarvedGrid(resolution, points, rect, tris)).regions
        )
        {
            if (TexToMeshBuilder.BuildRaw(region) is not { } piece)
                continue;
            int first = newVerts.Count;
            newVerts.AddRange(piece.Vertices.Select(v => flatten.Inverse * (Vec3)(rect.Min + rect.Size * v) + centre));
            newTris.AddRange(piece.Triangles.Select(index => first + index));
        }
    }

    /// <summary>A grid over the rectangle, indexed [x, y], that is true wherever no triangle covers it.</summary>
    public static bool[,] FlatMeshToCarvedGrid(int resolution, IReadOnlyList<Vec2> points, Rect rect, List<int> tris)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        var carved = new bool[resolution, resolution];
        MathUtils.Recoords2D2D(new(0, 0, resolution, resolution), (x, y, _, _) => carved[x, y] = true);
        if (rect.Width <= Maths.Tolerance || rect.Height <= Maths.Tolerance)
            return carved;

        Vec2 step = rect.Size / resolution;
        for (int i = 0; i < tris.Count; i += 3)
            Cover(points[tris[i]], points[tris[i + 1]], points[tris[i + 2]]);
        return carved;

        void Cover(Vec2 a, Vec2 b, Vec2 c)
        {
            // Samples start at the triangle's own corner, not at cell centres, so a sliver can fall between them.
            // Counted in whole steps rather than summed, so that a far-off rectangle cannot stall the walk.
            Rect around = Math2DUtils.GetVectorsRect(a, b, c);
            for (int i = 0; around.XMin + step.X * i <= around.XMax; i++)
            for (int j = 0; around.YMin + step.Y * j <= around.YMax; j++)
                Sample(new(around.XMin + step.X * i, around.YMin + step.Y * j));

            void Sample(Vec2 point)
            {
                if (!Math2DUtils.IsPointInTriangle(point, a, b, c))
                    return;
                Vec2Int cell = CellOf(point);
                carved[cell.X, cell.Y] = false;
            }
        }

        Vec2Int CellOf(Vec2 point) =>
            Vec2Int.Min(
                (rect.InnerInverseLerp(point) * resolution + Vec2.One * BorderSlack).Floored(),
                Vec2Int.One * (resolution - 1)
            );
    }
}
