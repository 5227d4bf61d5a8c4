namespace Corvane;

public static partial class MathExtensions
{
    private const int BoxCorners = 8;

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

    public static IEnumerable<(Vec3 From, Vec3 To)> GetEdges(this Box b) =>
        BoxEdges.Select(edge => (b.Corner(edge.From), b.Corner(edge.To)));

    /// <summary>Left, back, down, right, forward, up.</summary>
    public static IEnumerable<Plane> GetPlanes(this Box b, bool normalsInside) =>
        from side in new[] { (Point: b.Min, Outwards: -1), (Point: b.Max, Outwards: 1) }
        from axis in new[] { Vec3.Right, Vec3.Forward, Vec3.Up }
        select new Plane(axis * (normalsInside ? -side.Outwards : side.Outwards), side.Point);

    public static Box Grown(this Box b, float h) => b.Grown(Vec3.One * h);

    public static Box Grown(this Box b, Vec3 half) => b with { Extents = b.Extents + half };

    public static Box Offset(this Box b, Vec3 v) => b with { Center = b.Center + v };

    /// <summary>The part of the box between two relative points.</summary>
    public static Box Extract(this Box bounds, Vec3 from, Vec3 to, bool clamped = true) =>
        Box.FromMinMax(bounds.PointAt(from, clamped), bounds.PointAt(to, clamped));

    /// <summary>The box seen along z.</summary>
    public static Rect AsRect(this Box b) => new((Vec2)b.Min, (Vec2)b.Size);

    public static Rect AsRectTopDown(this Box b) => new(b.Min.X, b.Min.Z, b.Size.X, b.Size.Z);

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

    public static Box ToEnvelopedWorld(this Box bounds, Transform t) => bounds.Transformed(t.LocalToWorld);

    public static Box ToEnvelopedLocal(this Box bounds, Transform t) => bounds.Transformed(t.WorldToLocal);

    /// <summary>Whether the ray starts inside, and how far it goes before it leaves.</summary>
    public static bool IntersectRayFromInside(this Box b, Ray ray, out float dist)
    {
        dist = 0;
        if (!b.Contains(ray.Origin))
            return false;
        foreach (var face in b.GetPlanes(normalsInside: true))
        {
            if (face.Raycast(ray, out var distance) && distance > 0 && (dist == 0 || distance < dist))
                dist = distance;
        }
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
        b.Min + b.Size * (clamped ? relative.Clamp(Vec3.Zero, Vec3.One) : relative);
}
