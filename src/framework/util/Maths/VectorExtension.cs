/*
 * Maps flat positions to the world's ground plane and back, and measures or moves paths of points.
 * The path transforms pass through Looped, which can close the path, and return new arrays.
 * GetRangeAngle stands apart and finds an arc from directions around a point.
 */
namespace Corvane;

/// <summary>Conversions between grid and world, and measures of paths and arcs.</summary>
public static class VectorExtension
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    /// <summary>Lays a grid position on the ground: its y becomes z.</summary>
    public static Vec3 ToPosition(this Vec2Int v) => new(v.X, 0, v.Y);

    /// <summary>The height is 0 whatever the scale's y.</summary>
    public static Vec3 ToPosition(this Vec2Int v, Vec3 scale) => new(v.X * scale.X, 0, v.Y * scale.Z);

    public static Vec3 ToPosition(this Vec2 v) => new(v.X, 0, v.Y);

    public static Vec3 ToPosition(this Vec2 v, Vec3 scale) => v.ToPosition() * scale;

    public static Vec3 ToPosition(this Vec3 v, Vec3 scale) => v * scale;

    /// <summary>
    /// The casts cut towards zero: with scale 2, an x of 7.9 gives 3 and an x of -1 gives 0.
    /// </summary>
    public static Vec2Int ToCoord(this Vec3 v, Vec3 scale) => new((int)(v.X / scale.X), (int)(v.Z / scale.Z));

    public static float GetDuration(this IReadOnlyList<Vec3> path, float speed)
    {
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vec3.Distance(path[i - 1], path[i]);
        return length / speed;
    }

    /// <summary>
    /// Counts the leg from start to the first point; an empty path takes no time, whatever the
    /// speed.
    /// </summary>
    public static float GetDuration(this IReadOnlyList<Vec3> path, Vec3 start, float speed) =>
        path.Count == 0 ? 0 : GetDuration([start, .. path], speed);

    /// <summary>The path relative to a point.</summary>
    public static Vec3[] GetPointPath(this IReadOnlyList<Vec3> path, Vec3 v, bool isLoop = false) =>
        path.GetTransformPath(-v, isLoop);

    public static Vec3[] GetTransformPath(this IReadOnlyList<Vec3> path, Transform t, bool isLoop = false) =>
        [.. Looped(path, isLoop).Select(t.TransformPoint)];

    public static Vec3[] GetTransformPath(this IReadOnlyList<Vec3> path, Vec3 v, bool isLoop = false) =>
        [.. Looped(path, isLoop).Select(point => point + v)];

    /// <summary>The smallest arc around the root that holds every position, in degrees counter-clockwise from +x.</summary>
    public static (float Start, float End) GetRangeAngle(this Vec2 root, IReadOnlyList<Vec2> positions)
    {
        if (positions.Count < 2)
            return (0, FullTurn);

        var angles = positions.Select(position => Vec2.SignedAngle(Vec2.Right, position - root)).Order().ToArray();
        // The arc is the full turn less the widest gap between neighbouring angles, beginning with
        // the gap across the wrap. Angles -170, 10 and 170 have gaps 20, 180 and 160, so the arc
        // runs from 10 to 190.
        var (start, widestGap) = (angles[0], angles[0] + FullTurn - angles[^1]);
        // The gaps add up to 360, so none can beat one of 180 or more.
        for (var i = 1; i < angles.Length && widestGap < HalfTurn; i++)
        {
            if (angles[i] - angles[i - 1] > widestGap)
                (start, widestGap) = (angles[i], angles[i] - angles[i - 1]);
        }
        return (start, FullTurn - widestGap + start);
    }

    /// <summary>
    /// 360 itself is kept and not wrapped.
    /// </summary>
    public static float LimitAngleTo360(this float angle) =>
        angle is >= 0 and <= FullTurn ? angle : Maths.Repeat(angle, FullTurn);

    /// <summary>
    /// Repeats the first point at the end; an empty path stays empty.
    /// </summary>
    private static IEnumerable<Vec3> Looped(IReadOnlyList<Vec3> path, bool isLoop) =>
        isLoop ? path.Concat(path.Take(1)) : path;
}
