/*
 * Copies components straight across in the same order, with no change of axis, sign or scale, so
 * values can go to the solver and back. A box crosses as its two corners.
 */
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>Between our maths types and the solver's, which share their conventions.</summary>
internal static class Conversions
{
    public static JVector ToSolver(this Vec3 v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToSolver(this Quat q) => new(q.X, q.Y, q.Z, q.W);

    public static JBoundingBox ToSolver(this Box box) => new(box.Min.ToSolver(), box.Max.ToSolver());

    public static Vec3 ToVec3(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quat ToQuat(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
