using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>
/// A convex volume about its own origin: a box swollen by a radius, which also makes spheres and
/// capsules, or the hull of some corners, which <see cref="Extents"/> then scales.
/// </summary>
internal readonly record struct ConvexVolume(Vec3 Extents, float Radius = 0, ConvexHull? Hull = null) : ISupportMappable
{
    public bool IsBox => Radius == 0 && Hull is null;

    /// <summary>The corner of the box, before it is swollen, that lies furthest in a direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec3 Corner(Vec3 direction) =>
        new(
            MathF.CopySign(Extents.X, direction.X),
            MathF.CopySign(Extents.Y, direction.Y),
            MathF.CopySign(Extents.Z, direction.Z)
        );

    /// <summary>The point of the volume that lies furthest in a direction.</summary>
    public Vec3 Furthest(Vec3 direction)
    {
        if (Hull is not null)
            return Hull.Furthest(direction * Extents) * Extents;
        Vec3 corner = Corner(direction);
        if (Radius == 0)
            return corner;
        float length = direction.Length;
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>The bounds of the volume once it is turned.</summary>
    public Box BoundsAt(Vec3 position, Quat rotation)
    {
        (Vec3 x, Vec3 y, Vec3 z) = (
            rotation * new Vec3(Extents.X, 0, 0),
            rotation * new Vec3(0, Extents.Y, 0),
            rotation * new Vec3(0, 0, Extents.Z)
        );
        if (Hull is null)
            return new Box(position, 2 * (Vec3.Abs(x) + Vec3.Abs(y) + Vec3.Abs(z) + Vec3.One * Radius));
        (Vec3 min, Vec3 max) = Hull.Reach(x, y, z);
        return Box.FromMinMax(position + min, position + max);
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vec3 ClosestPoint(Vec3 point)
    {
        if (Hull is null)
        {
            Vec3 core = Vec3.Min(Vec3.Max(point, -Extents), Extents);
            return core + Vec3.ClampLength(point - core, Radius);
        }
        ConvexVolume dot = default;
        return NarrowPhase.Distance(
            this,
            dot,
            JQuaternion.Identity,
            point.ToSolver(),
            out JVector closest,
            out _,
            out _,
            out _
        )
            ? closest.ToVec3()
            : point;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Furthest(direction.ToVec3()).ToSolver();

    public void GetCenter(out JVector point) =>
        point = Hull is null ? JVector.Zero : (Hull.Center * Extents).ToSolver();
}

/// <summary>The corners of a convex volume and the directions its faces look in.</summary>
internal sealed class ConvexHull
{
    /// <summary>Below this many corners, going through them one by one is as quick.</summary>
    private const int LeastForLanes = 16;

    private readonly Vec3[] _corners;
    private readonly Vec3[] _normals;

    /// <summary>The corners' coordinates, axis by axis, filled up to whole lanes with corners that never win.</summary>
    private readonly float[]? _xs,
        _ys,
        _zs;

    public ConvexHull(Vec3[] corners, Vec3[] normals)
    {
        (_corners, _normals) = (corners, normals);
        Center = corners.Aggregate((sum, corner) => sum + corner) / corners.Length;
        if (corners.Length < LeastForLanes || !Vector256.IsHardwareAccelerated)
            return;
        int length = (corners.Length + Vector256<float>.Count - 1) / Vector256<float>.Count * Vector256<float>.Count;
        (_xs, _ys, _zs) = (new float[length], new float[length], new float[length]);
        for (int i = 0; i < length; i++)
        {
            Vec3 corner = i < corners.Length ? corners[i] : new(float.NaN, float.NaN, float.NaN);
            (_xs[i], _ys[i], _zs[i]) = (corner.X, corner.Y, corner.Z);
        }
    }

    public Vec3 Center { get; }
    public IReadOnlyList<Vec3> Corners => _corners;
    public ReadOnlySpan<Vec3> Normals => _normals;

    /// <summary>How far the corners reach, least and most along each axis, once the hull's axes become these.</summary>
    public (Vec3 Min, Vec3 Max) Reach(Vec3 x, Vec3 y, Vec3 z)
    {
        (Vec3 min, Vec3 max) = (Vec3.One * float.MaxValue, Vec3.One * float.MinValue);
        foreach (Vec3 corner in _corners)
        {
            Vec3 placed = x * corner.X + y * corner.Y + z * corner.Z;
            (min, max) = (Vec3.Min(min, placed), Vec3.Max(max, placed));
        }
        return (min, max);
    }

    /// <summary>The first of the corners that reach furthest, or none when no corner reaches anywhere.</summary>
    public Vec3 Furthest(Vec3 direction)
    {
        if (_xs is not null)
            return FurthestInLanes(direction);
        (Vec3 best, float bestReach) = (default, float.MinValue);
        foreach (Vec3 corner in _corners)
        {
            float reach = Vec3.Dot(corner, direction);
            if (reach > bestReach)
                (best, bestReach) = (corner, reach);
        }
        return best;
    }

    /// <summary>
    /// The same sums as one by one, eight corners at a time: each lane keeps its first best corner, and the lanes'
    /// winners are then weighed, the earlier corner winning a tie.
    /// </summary>
    private Vec3 FurthestInLanes(Vec3 direction)
    {
        (Vector256<float> x, Vector256<float> y, Vector256<float> z) = (
            Vector256.Create(direction.X),
            Vector256.Create(direction.Y),
            Vector256.Create(direction.Z)
        );
        Vector256<float> bestReach = Vector256.Create(float.MinValue);
        Vector256<int> best = Vector256.Create(-1);
        Vector256<int> index = Vector256<int>.Indices;
        Vector256<int> stride = Vector256.Create(Vector256<float>.Count);
        ref float xs = ref MemoryMarshal.GetArrayDataReference(_xs!);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(_ys!);
        ref float zs = ref MemoryMarshal.GetArrayDataReference(_zs!);
        for (int i = 0; i < _xs!.Length; i += Vector256<float>.Count)
        {
            Vector256<float> reach =
                Vector256.LoadUnsafe(ref xs, (nuint)i) * x
                + Vector256.LoadUnsafe(ref ys, (nuint)i) * y
                + Vector256.LoadUnsafe(ref zs, (nuint)i) * z;
            Vector256<float> further = Vector256.GreaterThan(reach, bestReach);
            bestReach = Vector256.ConditionalSelect(further, reach, bestReach);
            best = Vector256.ConditionalSelect(further.AsInt32(), index, best);
            index += stride;
        }
        (int winner, float winnerReach) = (-1, float.MinValue);
        for (int lane = 0; lane < Vector256<float>.Count; lane++)
        {
            (int candidate, float reach) = (best[lane], bestReach[lane]);
            if (candidate >= 0 && (reach > winnerReach || (reach == winnerReach && candidate < winner)))
                (winner, winnerReach) = (candidate, reach);
        }
        return winner < 0 ? default : _corners[winner];
    }
}
