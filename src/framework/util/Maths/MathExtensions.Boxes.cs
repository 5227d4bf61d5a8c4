namespace Corvane;

public static partial class MathExtensions
{
    private const int BoxCorners = 8;
    private const int EdgeCornersKey = 9827459;

    // csharpier-ignore
    private static readonly (int From, int To)[] BoxEdges =
        [(0, 1), (0, 2), (0, 4), (3, 1), (3, 2), (3, 7), (6, 2), (6, 4), (6, 7), (5, 1), (5, 4), (5, 7)];

    /// <summary>The bits of a corner's number, worth 4, 2 and 1, choose the far side in x, y and z.</summary>
    public static IEnumerable<Vec3> GetCorners(this Box b) => Enumerable.Range(0, BoxCorners).Select(k => b.Corner(k));

    public static IEnumerable<Vec3Int> GetCorners(this IntBox b) =>
        from x in new[] { b.Min.X, b.Max.X }
        from y in new[] { b.Min.Y, b.Max.Y }
        from z in new[] { b.Min.Z, b.Max.Z }
        select new Vec3Int(x, y, z);

    /// <summary>
    /// The corners are kept in one shared list while the edges are read, so only one of these sequences can be
    /// enumerated at a time.
    /// </summary>
    public static IEnumerable<(Vec3 From, Vec3 To)> GetEdges(this Box b)
    {
        var corners = b.GetCorners().ToCachedList(EdgeCornersKey);
        foreach (var (from, to) in BoxEdges)
            yield return (corners[from], corners[to]);
    }

    /// <summary>Left, back, down, right, forward, up.</summary>
    public static IEnumerable<Plane> GetPlanes(this Box b, bool normalsInside) =>
        from side in new[] { (Point: b.Min, Outwards: -1), (Point: b.Max, Outwards: 1) }
        from axis in new[] { Vec3.Right, Vec3.Forward, Vec3.Up }
        select new Plane(axis * (normalsInside ? -side.Outwards : side.Outwards), side.Point);

    public static Box Grown(this Box b, float h) => b.Grown(Vec3.One * h);

    public static Box Grown(this Box b, Vec3 half) => b with { Extents = b.Extents + half };

    public static Box Offset(this Box b, Vec3 v) => b with { Center = b.Center + v };

    /// <summary>The part of the box between two relative points.</summary>
    public static Box Extract(this Box bounds, Vec3 from, Vec3 to, bool clamped = true)
    {
        Vec3 p = bounds.PointAt(from, clamped);
        Vec3 half = (bounds.PointAt(to, clamped) - p) * 0.5f;
        return new() { Center = p + half, Extents = half };
    }

    /// <summary>The box seen along z.</summary>
    public static Rect AsRect(this Box b) =>
        new(b.Center.X - b.Extents.X, b.Center.Y - b.Extents.Y, 2 * b.Extents.X, 2 * b.Extents.Y);

    public static Rect AsRectTopDown(this Box b) =>
        new(b.Center.X - b.Extents.X, b.Center.Z - b.Extents.Z, 2 * b.Extents.X, 2 * b.Extents.Z);

    public static Vec3 InnerLerp(this Box r, float x, float y, float z) => r.PointAt(new(x, y, z), clamped: true);

    public static Vec3 InnerLerpUnclamped(this Box r, float x, float y, float z) =>
        r.PointAt(new(x, y, z), clamped: false);

    public static Vec3 InnerInverseLerp(this Box r, Vec3 pos, bool clamped = true)
    {
        return new(Along(0), Along(1), Along(2));

        float Along(int axis) => new RangeFloat(r.Min[axis], r.Max[axis]).InverseLerp(pos[axis], unclamped: !clamped);
    }

    public static Vec3 RandomPosition(this Box r) => r.InnerLerp(Rng.Value, Rng.Value, Rng.Value);

    public static Vec3 Clamp(this Box b, Vec3 v) => v.Clamp(b.Min, b.Max);

    public static bool Contains(this Box b, Box another) => b.Contains(another.Min) && b.Contains(another.Max);

    public static Box ToEnvelopedWorld(this Box bounds, Transform t) => bounds.Enveloped(t.LocalToWorld);

    public static Box ToEnvelopedLocal(this Box bounds, Transform t) => bounds.Enveloped(t.WorldToLocal);

    /// <summary>
    /// Whether the ray starts inside, and how far it goes before it leaves, counted in lengths of its direction as
    /// it is given.
    /// </summary>
    public static bool IntersectRayFromInside(this Box b, Ray ray, out float dist)
    {
        dist = 0;
        if (!b.Contains(ray.Origin))
            return false;
        float best = -1;
        foreach (var face in b.GetPlanes(normalsInside: true))
        {
            float den = Vec3.Dot(ray.Direction, face.Normal);
            if (Maths.Approximately(den, 0))
                continue;
            float t = (-Vec3.Dot(ray.Origin, face.Normal) - face.Distance) / den;
            if (t > 0 && (best < 0 || t < best))
                best = t;
        }
        if (best >= 0)
            dist = best;
        return true;
    }

    /// <summary>The distance to the nearest of the planes that the faces lie in.</summary>
    public static float InsideDistance(this Box b, Vec3 pos) =>
        Vec3.Min((pos - b.Min).Abs(), (pos - b.Max).Abs()).Dimensions().Min();

    /// <summary>Leaves the point as it is.</summary>
    public static Vec3 ClosestPointToOutside(this Box b, Vec3 pos) => pos;

    public static void Encapsulate(this ref IntBox b, Vec3Int v) =>
        b = Between(Vec3Int.Min(b.Min, v), Vec3Int.Max(b.Max, v));

    public static IntBox Grown(this IntBox b, int i) => b.Grown(Vec3Int.One * i);

    public static IntBox Grown(this IntBox b, Vec3Int i) => Between(b.Min - i, b.Max + i);

    private static IntBox Between(Vec3Int min, Vec3Int max) => new(min, max - min);

    private static Vec3 Corner(this Box b, int k) =>
        new(((k & 4) == 0 ? b.Min : b.Max).X, ((k & 2) == 0 ? b.Min : b.Max).Y, ((k & 1) == 0 ? b.Min : b.Max).Z);

    private static Vec3 PointAt(this Box b, Vec3 relative, bool clamped) =>
        b.Min + (b.Max - b.Min) * (clamped ? relative.Clamp(Vec3.Zero, Vec3.One) : relative);

    private static Box Enveloped(this Box bounds, in Mat4 matrix)
    {
        Vec3 min = Vec3.One * float.PositiveInfinity;
        Vec3 max = Vec3.One * float.NegativeInfinity;
        for (int k = 0; k < BoxCorners; k++)
        {
            Vec3 corner = matrix.TransformPoint(bounds.Corner(k));
            (min, max) = (Vec3.Min(min, corner), Vec3.Max(max, corner));
        }
        return Box.FromMinMax(min, max);
    }
}
