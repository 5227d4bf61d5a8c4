using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>
/// Drops the triangles of a built mesh that lie inside another of its closed, convex solids, or on it facing into it:
/// where two blocks touch, or a ball sinks into a bigger one. No eye can see them, yet a rasteriser pays for each.
/// </summary>
internal static class HiddenFaces
{
    /// <summary>How far, in a solid's own units, a corner may stand out of it and still count as on its surface.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>A closed surface's areas, each along its normal, add up to nothing; this share is left for rounding.</summary>
    private const float Openness = 1e-3f;

    private static readonly ConditionalWeakTable<Mesh, Plane[]?> _sides = [];

    /// <summary>One placed solid of the mesh: its pose, and the triangle corners it added.</summary>
    public readonly record struct Solid(Mesh Source, Mat4 Pose, int FirstCorner, int Corners);

    /// <summary>One closed, convex solid that a built mesh is made of, by the planes of its sides and its pose in the mesh.</summary>
    public readonly record struct Piece(Plane[] Sides, Mat4 Pose, Box Bounds);

    /// <summary>The convex solids of a mesh being built, those of a whole mesh added as one solid among them.</summary>
    public static Piece[] PiecesOf(IReadOnlyList<Solid> solids)
    {
        List<Piece> pieces = [];
        foreach (Solid solid in solids)
        {
            if (SidesOf(solid.Source) is { } sides)
                pieces.Add(new(sides, solid.Pose, solid.Source.Bounds.Transformed(solid.Pose)));
            else
                foreach (Piece inner in solid.Source.Pieces)
                    pieces.Add(
                        inner with
                        {
                            Pose = solid.Pose * inner.Pose,
                            Bounds = inner.Bounds.Transformed(solid.Pose),
                        }
                    );
        }
        return [.. pieces];
    }

    /// <summary>Whether a triangle, in the piece's space, lies within it and not on one of its sides facing its way.</summary>
    public static bool Hides(in Piece piece, in Mat4 toPiece, Vec3 a, Vec3 b, Vec3 c) =>
        Hides(piece.Sides, toPiece, a, b, c);

    public static void Drop(Mesh mesh, IReadOnlyList<Solid> solids)
    {
        var hulls = solids
            .Select(solid => (Sides: SidesOf(solid.Source), ToSolid: solid.Pose.Inverse, Around: BoundsOf(mesh, solid)))
            .ToArray();
        if (hulls.All(hull => hull.Sides is null))
            return;
        List<int> corners = mesh.Triangles;
        var kept = new List<int>(corners.Count);
        for (int owner = 0; owner < solids.Count; owner++)
        {
            Solid solid = solids[owner];
            for (int i = solid.FirstCorner; i < solid.FirstCorner + solid.Corners; i += 3)
            {
                (Vec3 a, Vec3 b, Vec3 c) = (
                    mesh.Vertices[corners[i]],
                    mesh.Vertices[corners[i + 1]],
                    mesh.Vertices[corners[i + 2]]
                );
                bool isHidden = false;
                for (int other = 0; other < hulls.Length && !isHidden; other++)
                    isHidden =
                        other != owner
                        && hulls[other].Sides is { } sides
                        && hulls[other].Around.Contains(a)
                        && hulls[other].Around.Contains(b)
                        && hulls[other].Around.Contains(c)
                        && Hides(sides, hulls[other].ToSolid, a, b, c);
                if (!isHidden)
                    kept.AddRange(corners[i], corners[i + 1], corners[i + 2]);
            }
        }
        corners.Clear();
        corners.AddRange(kept);
    }

    /// <summary>Whether the triangle lies within the solid, and not on one of its sides facing the same way as it.</summary>
    private static bool Hides(Plane[] sides, in Mat4 toSolid, Vec3 a, Vec3 b, Vec3 c)
    {
        (a, b, c) = (toSolid.TransformPoint(a), toSolid.TransformPoint(b), toSolid.TransformPoint(c));
        // A mirrored solid turns the triangle's corners the other way round.
        Vec3 facing = Vec3.Cross(b - a, c - a) * MathF.Sign(toSolid.Determinant);
        foreach (Plane side in sides)
        {
            (float da, float db, float dc) = (Height(side, a), Height(side, b), Height(side, c));
            if (da > Tolerance || db > Tolerance || dc > Tolerance)
                return false;
            bool liesOnSide = da > -Tolerance && db > -Tolerance && dc > -Tolerance;
            if (liesOnSide && Vec3.Dot(facing, side.Normal) > 0)
                return false;
        }
        return true;
    }

    private static float Height(in Plane side, Vec3 point) => side.SignedDistanceTo(point);

    private static Box BoundsOf(Mesh mesh, in Solid solid)
    {
        Box bounds = solid.Source.Bounds.Transformed(solid.Pose);
        return Box.FromMinMax(bounds.Min - Vec3.One * Tolerance * 10, bounds.Max + Vec3.One * Tolerance * 10);
    }

    /// <summary>The planes of a closed, convex mesh's triangles, or none for a mesh that is open or dented.</summary>
    public static Plane[]? SidesOf(Mesh mesh) => _sides.GetValue(mesh, Measure);

    private static Plane[]? Measure(Mesh mesh)
    {
        if (mesh.SubMeshCount != 1 || mesh.Triangles.Count == 0)
            return null;
        List<Plane> sides = [];
        Vec3 summed = Vec3.Zero;
        float total = 0;
        List<int> corners = mesh.Triangles;
        for (int i = 0; i < corners.Count; i += 3)
        {
            Vec3 a = mesh.Vertices[corners[i]];
            Vec3 area = Vec3.Cross(mesh.Vertices[corners[i + 1]] - a, mesh.Vertices[corners[i + 2]] - a);
            (summed, total) = (summed + area, total + area.Length);
            if (area.LengthSquared > Tolerance * Tolerance)
                sides.Add(new(area, a));
        }
        bool isClosed = summed.Length <= Openness * total;
        bool isConvex = mesh.Vertices.All(vertex => sides.All(side => Height(side, vertex) <= Tolerance));
        return isClosed && isConvex ? [.. sides] : null;
    }
}
