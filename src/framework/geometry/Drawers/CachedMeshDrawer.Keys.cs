/*
 * Builds the keys under which drawers of the same shape find a shared mesh. GetDictKey folds the
 * outline, holes and winding into one number. ShapeKey uses that as its hash code, then settles
 * equality by comparing the points themselves.
 */
namespace Corvane;

public partial class CachedMeshDrawer
{
    /// <summary>A hash of the drawer's shape; different shapes may have the same one.</summary>
    public static long GetDictKey(CachedMeshDrawer drawer) =>
        drawer
            .holes.Select(hole => Hash(hole.points))
            .Where(hash => hash != 0)
            .Aggregate(
                drawer.path?.points is { } outline ? AddHash(drawer.reverseTriangles ? 1 : 0, Hash(outline))
                    : drawer.reverseTriangles ? 1
                    : 0,
                AddHash
            );

    /// <summary>
    /// Null or empty points give 0, which GetDictKey leaves out for holes.
    /// </summary>
    public static long Hash(IEnumerable<Vec3>? points) =>
        (points ?? [])
            .Select(p => (long)(p.X.GetHashCode() ^ (p.Y.GetHashCode() << 2) ^ (p.Z.GetHashCode() >> 2)))
            .Aggregate(0L, AddHash);

    /// <summary>
    /// Multiplying first makes order count: from 0, adding 1 then 2 gives 33, but 2 then 1 gives
    /// 63.
    /// </summary>
    public static long AddHash(long h0, long h2) => unchecked(h2 + h0 * 31);

    /// <summary>A copy of a drawer's shape, so that two which merely hash alike are told apart.</summary>
    private sealed class ShapeKey(CachedMeshDrawer drawer)
    {
        private readonly long _hash = GetDictKey(drawer);
        private readonly bool _isReversed = drawer.reverseTriangles;
        /// <summary>
        /// The outline keeps first place even when empty, so a hole is never compared as an
        /// outline.
        /// </summary>
        private readonly Vec3[][] _contours =
        [
            [.. drawer.path.points ?? []],
            .. drawer.holes.Select(hole => hole.points?.ToArray() ?? []).Where(points => points.Length > 0),
        ];

        public override int GetHashCode() => _hash.GetHashCode();

        public override bool Equals(object? obj) =>
            obj is ShapeKey other
            && _isReversed == other._isReversed
            && _contours.Length == other._contours.Length
            && _contours.Zip(other._contours).All(pair => pair.First.SequenceEqual(pair.Second));
    }
}
