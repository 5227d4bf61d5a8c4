/*
 * Measures how a point lies to the mesh's surface, to find nearby triangles, the nearest one or a
 * texture coordinate. Cells of the grid narrow the candidates, except when GetDistanceSqr has no
 * positive limit, and Project then measures each one exactly. A triangle is named by the position
 * of its first corner in tris, so 6 means the corners at 6, 7 and 8. Distances are squared.
 */
namespace Corvane;

public partial class MeshDetail
{
    /// <summary>Drops a point onto a triangle's plane, and finds the place within the triangle that is nearest to it.</summary>
    public static void ProjectPointOnTriangle(
        Vec3 point,
        Vec3 p1,
        Vec3 p2,
        Vec3 p3,
        out Vec3 projectedPoint,
        out Barycentric barycentricCoords,
        out Vec3 closestPointInTri,
        out float distanceSqr
    )
    {
        Vec3 projected = projectedPoint = new Plane(p1, p2, p3).ClosestPoint(point);
        barycentricCoords = new(p1, p2, p3, projected);
        closestPointInTri = barycentricCoords.IsInside
            ? projected
            : Nearer(Nearer(OnEdge(p1, p2), OnEdge(p1, p3)), OnEdge(p2, p3));
        // The sides were compared from the projected point, which ranks them alike because the
        // drop to the plane is common to them all. The distance handed out counts that drop too.
        distanceSqr = (point - closestPointInTri).LengthSquared;

        Vec3 OnEdge(Vec3 a, Vec3 b) => a == b ? a : Math3DUtils.ClosestPointOnSegment(projected, a, b, out _);

        Vec3 Nearer(Vec3 a, Vec3 b) => (a - projected).LengthSquared <= (b - projected).LengthSquared ? a : b;
    }

    public HashSet<int> GetNearbyTriIndices(Vec3 pos, float radiusSqr) =>
        [.. TrianglesNear(pos, radiusSqr).Where(triangle => Project(pos, triangle).DistanceSqr <= radiusSqr)];

    /// <summary>Finds the nearest triangle. A positive limit only chooses the cells to search; it does not cap the result.</summary>
    public bool GetDistanceSqr(Vec3 pos, float maxDistSqr, out float minDistSqr, out bool outside, out Vec3 projPos)
    {
        (minDistSqr, outside, projPos) = (-1, false, pos);
        IEnumerable<int> candidates =
            maxDistSqr > 0 ? TrianglesNear(pos, maxDistSqr) : Enumerable.Range(0, tris.Length / 3).Select(i => i * 3);
        foreach (int triangle in candidates)
        {
            var (_, closest, distanceSqr) = Project(pos, triangle);
            // A distance of -1 means that nothing has been found yet, and it remains when there
            // are no candidates. On a tie the later triangle wins, and its normal decides the
            // outside flag.
            if (minDistSqr < 0 || distanceSqr <= minDistSqr)
                (minDistSqr, outside, projPos) = (
                    distanceSqr,
                    Vec3.Dot(NormalOf(triangle), pos - closest) > 0,
                    closest
                );
        }
        return minDistSqr >= 0;
    }

    /// <summary>The texture coordinate of the surface under a point; false too when the mesh has none.</summary>
    public bool CalculateUVCoordinate(Vec3 point, out Vec2 uv, float? radiusSqr = null)
    {
        uv = Vec2.Zero;
        // The count is checked because MinBy throws on an empty list of integers, and the length
        // because a corner could otherwise index past the end of uvs.
        if (uvs.Length < verts.Length || GetNearestSpatial(point, radiusSqr) is not { tris.Count: > 0 } cell)
            return false;
        int nearest = cell.tris.MinBy(triangle => Project(point, triangle).DistanceSqr);
        uv = Project(point, nearest)
            .Weights.Interpolate(uvs[tris[nearest]], uvs[tris[nearest + 1]], uvs[tris[nearest + 2]]);
        return true;
    }

    private IEnumerable<int> TrianglesNear(Vec3 pos, float radiusSqr) =>
        GetNearbySpatials(pos, radiusSqr).SelectMany(cell => cell.tris);

    private (Barycentric Weights, Vec3 Closest, float DistanceSqr) Project(Vec3 point, int triangle)
    {
        (Vec3 a, Vec3 b, Vec3 c) = Corners(verts, triangle);
        ProjectPointOnTriangle(point, a, b, c, out _, out Barycentric weights, out Vec3 closest, out float distanceSqr);
        return (weights, closest, distanceSqr);
    }

    private Vec3 NormalOf(int triangle)
    {
        bool hasNormals = norms.Length >= verts.Length;
        (Vec3 a, Vec3 b, Vec3 c) = Corners(hasNormals ? norms : verts, triangle);
        // The sum is not brought to unit length, since GetDistanceSqr uses only the sign of its
        // dot product. Without normals, the winding of the corners sets the direction.
        return hasNormals ? a + b + c : Vec3.Cross(b - a, c - a);
    }

    private (Vec3, Vec3, Vec3) Corners(Vec3[] values, int triangle) =>
        (values[tris[triangle]], values[tris[triangle + 1]], values[tris[triangle + 2]]);
}
