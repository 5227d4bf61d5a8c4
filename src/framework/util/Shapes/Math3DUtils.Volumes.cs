namespace Corvane;

public static partial class Math3DUtils
{
    /// <summary>Seen from above, so heights play no part.</summary>
    public static bool IsPointInTriangle(Vec3 p, Vec3 t1, Vec3 t2, Vec3 t3) =>
        Math2DUtils.IsPointInTriangle(new(p.X, p.Z), new(t1.X, t1.Z), new(t2.X, t2.Z), new(t3.X, t3.Z));

    /// <summary>A point of the parallelogram's other half, as seen from above, is mirrored through the middle of b to c.</summary>
    public static Vec3 RandomPointInTriangle(Vec3 a, Vec3 b, Vec3 c)
    {
        var u = Rng.Value;
        var v = Rng.Value;
        var p = a + (b - a) * u + (c - a) * v;
        return IsPointInTriangle(p, a, b, c) ? p : (b + c) * 0.5f * 2 - p;
    }

    /// <summary>The uniform curve from p1 at t = 0 to p2 at t = 1.</summary>
    public static Vec3 GetCatmullRomPosition(float t, Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3) =>
        0.5f
        * (
            2 * p1
            + (p2 - p0) * t
            + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t)
            + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t)
        );

    public static Box GetBounds(IEnumerable<Vec3> vs)
    {
        var (min, max) = Extremes(vs, Vec3.Min, Vec3.Max);
        return Box.FromMinMax(min, max);
    }

    public static IntBox GetBounds(IEnumerable<Vec3Int> vs)
    {
        var (min, max) = Extremes(vs, Vec3Int.Min, Vec3Int.Max);
        return new(min, max - min);
    }

    public static Box UnionBounds(IEnumerable<Box> boxes) =>
        GetBounds(boxes.SelectMany(box => new[] { box.Min, box.Max }));

    /// <summary>The upright box round a box that is taken through one matrix and then another.</summary>
    public static Box ApproxTransformBounds(Box bounds, Mat4 from, Mat4 to)
    {
        var matrix = to * from;
        return GetBounds(bounds.GetCorners().Select(corner => ProjectivePoint(matrix, corner)));
    }

    /// <summary>A point through the whole matrix, its last row included.</summary>
    private static Vec3 ProjectivePoint(in Mat4 matrix, Vec3 point)
    {
        var mapped = matrix * new Vec4(point.X, point.Y, point.Z, 1);
        return (Vec3)mapped / mapped.W;
    }

    public static Vec3 AverageVectors(IEnumerable<Vec3> vs)
    {
        var (sum, count) = (Vec3.Zero, 0);
        foreach (var v in vs)
            (sum, count) = (sum + v, count + 1);
        return count == 0 ? sum : sum / count;
    }

    /// <summary>For a descendant, the local poses up to and including the parent's own; otherwise simply from one space to the other.</summary>
    public static Mat4 ChildToParentMatrix(
        Transform child,
        Transform parent,
        bool includeChild = true,
        bool excludeScales = false
    )
    {
        if (child == parent)
            return Mat4.Identity;
        if (!child.IsWithin(parent))
            return parent.WorldToLocal * child.LocalToWorld;

        var matrix = includeChild ? Local(child) : Mat4.Identity;
        while (child != parent)
            matrix = Local(child = child.Parent!) * matrix;
        return matrix;

        Mat4 Local(Transform t) =>
            Mat4.Compose(t.LocalPosition, t.LocalRotation, excludeScales ? Vec3.One : t.LocalScale);
    }

    private static (T Min, T Max) Extremes<T>(IEnumerable<T> points, Func<T, T, T> min, Func<T, T, T> max)
        where T : struct
    {
        (T Min, T Max)? soFar = null;
        foreach (var point in points)
            soFar = (min(soFar?.Min ?? point, point), max(soFar?.Max ?? point, point));
        return soFar ?? default;
    }
}
