/*
 * Builds sample sculpts and measures how far each of their coarser detail copies departs from the
 * full mesh. The theory calls Farthest once in each direction for every level and holds the larger
 * result against the slip that the mesh states for that level. Farthest tries each used corner of
 * one mesh against the triangles of the other, and Closest supplies the exact nearest point of one
 * triangle.
 */
namespace Dunegale.Content.Tests;

public sealed class SculptFarCopyTests : EngineTest
{
    private const float Tolerance = 0.001f;

    [Theory]
    [InlineData("rounded head", 14f)]
    [InlineData("rounded thin slab", 9f)]
    [InlineData("small bevelled box", 3f)]
    public void EachFarCopyHasFewerTrianglesAndStraysNoFurtherThanItSays(string shape, float round)
    {
        // Apart, so that no solid hides another's faces, which the copies would hide differently.
        Sculpt sculpt = new Sculpt()
            .Box((0, 0, 0), shape.Contains("slab") ? (60, 8, 40) : (76, 66, 66), Palette.White, (0, 20, 0), round)
            .Ball((24, 0, 80), (11, 7, 4), Palette.Rose)
            .Twin()
            .Drum((0, -120, 0), (92, 28, 76), Palette.Wood, top: 0.76f);
        Mesh mesh = sculpt.Build(shape);
        int fine = mesh.Triangles.Count;

        for (int level = 0; level < DetailLevels.Count; level++)
        {
            Mesh copy = mesh.Details!.Ready(level)!;
            float slip = mesh.Details.SlipOf(level);
            Assert.True(copy.Triangles.Count < fine, $"{shape}, level {level}");
            // Measured both ways, since a copy that dropped a whole part would still have all its
            // own corners on the full mesh.
            float strays = MathF.Max(Farthest(copy, mesh), Farthest(mesh, copy));
            Assert.True(strays <= slip + Tolerance, $"{shape}, level {level}: {strays} > {slip}");
        }
        Assert.True(mesh.Details!.SlipOf(0) < mesh.Details.SlipOf(1), shape);
    }

    /// <summary>How far the farthest corner of one mesh's triangles lies from the surface of the other's.</summary>
    private static float Farthest(Mesh from, Mesh to)
    {
        float farthest = 0;
        List<int> corners = to.Triangles;
        foreach (int corner in from.Triangles.Distinct())
        {
            Vec3 point = from.Vertices[corner];
            float nearest = float.MaxValue;
            for (int i = 0; i < corners.Count; i += 3)
            {
                (Vec3 a, Vec3 b, Vec3 c) = (
                    to.Vertices[corners[i]],
                    to.Vertices[corners[i + 1]],
                    to.Vertices[corners[i + 2]]
                );
                // A triangle without area has no plane for Closest to work in. If no triangle
                // qualified, nearest would stay at float.MaxValue and the test would fail.
                if (Vec3.Cross(b - a, c - a).LengthSquared > 0)
                    nearest = MathF.Min(nearest, Vec3.Distance(point, Closest(point, a, b, c)));
            }
            farthest = MathF.Max(farthest, nearest);
        }
        return farthest;
    }

    /// <summary>The point of a triangle nearest to another, found by the region of the triangle's plane it falls in.</summary>
    private static Vec3 Closest(Vec3 p, Vec3 a, Vec3 b, Vec3 c)
    {
        Vec3 ab = b - a,
            ac = c - a,
            ap = p - a;
        float d1 = Vec3.Dot(ab, ap),
            d2 = Vec3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        Vec3 bp = p - b;
        float d3 = Vec3.Dot(ab, bp),
            d4 = Vec3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        // Zero or less means that the point lies outside edge ab. With a at the origin, b (4, 0,
        // 0), c (0, 4, 0) and p (1, -2, 0), vc is 4 * -8 - -12 * -8 = -128, and the answer is a +
        // ab * 4 / 16 = (1, 0, 0).
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        Vec3 cp = p - c;
        float d5 = Vec3.Dot(ab, cp),
            d6 = Vec3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // Only points above or below the inside get here, so the three weights have a positive
        // sum.
        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
