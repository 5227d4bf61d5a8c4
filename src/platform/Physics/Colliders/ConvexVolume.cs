using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dunegale.Platform;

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
        if (Hull is null)
        {
            Vec3 reach =
                Vec3.Abs(rotation * new Vec3(Extents.X, 0, 0))
                + Vec3.Abs(rotation * new Vec3(0, Extents.Y, 0))
                + Vec3.Abs(rotation * new Vec3(0, 0, Extents.Z));
            return new Box(position, 2 * (reach + Vec3.One * Radius));
        }
        Vec3 min = position,
            max = position;
        for (int axis = 0; axis < 3; axis++)
        {
            Vec3 along = default;
            along[axis] = 1;
            along = rotation.Inverse * along;
            max[axis] += Vec3.Dot(Furthest(along), along);
            min[axis] += Vec3.Dot(Furthest(-along), along);
        }
        return Box.FromMinMax(min, max);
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
internal sealed class ConvexHull(Vec3[] corners, Vec3[] normals)
{
    public Vec3 Center { get; } = corners.Aggregate((sum, corner) => sum + corner) / corners.Length;
    public IReadOnlyList<Vec3> Corners => corners;
    public ReadOnlySpan<Vec3> Normals => normals;

    public Vec3 Furthest(Vec3 direction)
    {
        (Vec3 best, float bestReach) = (default, float.MinValue);
        foreach (Vec3 corner in corners)
        {
            float reach = Vec3.Dot(corner, direction);
            if (reach > bestReach)
                (best, bestReach) = (corner, reach);
        }
        return best;
    }
}
