/*
 * Hands each value to the parent's own conversion, because a local pose is measured in the
 * parent's space; without a parent that space is the world, so the value comes back unchanged.
 */
namespace Corvane;

/// <summary>Converts between the world and the space in which a transform's own local pose is given.</summary>
public static class TransformExtensions
{
    public static Vec3 ParentTransformPoint(this Transform t, Vec3 p) => t.Parent?.TransformPoint(p) ?? p;

    /// <summary>
    /// Undoes ParentTransformPoint, turning a world point into one that fits the transform's local
    /// position.
    /// </summary>
    public static Vec3 ParentInverseTransformPoint(this Transform t, Vec3 p) => t.Parent?.InverseTransformPoint(p) ?? p;

    public static Vec3 ParentTransformVector(this Transform t, Vec3 p) => t.Parent?.TransformVector(p) ?? p;

    public static Vec3 ParentInverseTransformVector(this Transform t, Vec3 p) =>
        t.Parent?.InverseTransformVector(p) ?? p;

    public static Vec3 ParentTransformDirection(this Transform t, Vec3 p) => t.Parent?.TransformDirection(p) ?? p;

    public static Vec3 ParentInverseTransformDirection(this Transform t, Vec3 p) =>
        t.Parent?.InverseTransformDirection(p) ?? p;
}
