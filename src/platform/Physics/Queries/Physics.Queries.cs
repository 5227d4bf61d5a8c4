/*
 * Answers what a ray, a moving volume or a resting one meets in the world. The methods place a
 * Probe, pack layers and triggers into a QueryFilter, and leave the search to Probe.Sweep or
 * Probe.Overlap, where the rules on length, order and starting inside are kept. Linecast and the
 * two checks get there by way of Raycast and the overlap methods.
 */
namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

// Forms that fill a buffer keep the nearest, nearest first, return how many, and allocate nothing.
// A sweep reports the colliders it starts inside, at distance 0; a ray does not.
public static partial class Physics
{
    /// <summary>
    /// Every bit is set, so no layer is left out unless the caller passes a narrower mask.
    /// </summary>
    private const int AllLayers = ~0;

    /// <summary>
    /// The direction may have any length but zero, as the sweep normalises it. A miss leaves the
    /// hit at its default, with a null Collider, so test the result before reading Body or
    /// Transform.
    /// </summary>
    public static bool Raycast(
        Vec3 origin,
        Vec3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Point(origin).Sweep(direction, distance, new(layers, triggers), out hit);

    /// <summary>
    /// The buffer's length is the limit: with room for 4 and 9 colliders on the way, the nearest 4
    /// are written and 4 is returned. An empty buffer gives 0.
    /// </summary>
    public static int Raycast(
        Vec3 origin,
        Vec3 direction,
        Span<RayHit> hits,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Point(origin).Sweep(direction, distance, new(layers, triggers), hits);

    /// <summary>
    /// With a radius of 0 this is a ray, and passes over the colliders it starts inside.
    /// </summary>
    public static bool SphereCast(
        Vec3 origin,
        float radius,
        Vec3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Sphere(origin, radius).Sweep(direction, distance, new(layers, triggers), out hit);

    public static int SphereCast(
        Vec3 origin,
        float radius,
        Vec3 direction,
        Span<RayHit> hits,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Sphere(origin, radius).Sweep(direction, distance, new(layers, triggers), hits);

    public static bool BoxCast(
        Vec3 center,
        Vec3 halfSize,
        Quat rotation,
        Vec3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Box(center, halfSize, rotation).Sweep(direction, distance, new(layers, triggers), out hit);

    public static int BoxCast(
        Vec3 center,
        Vec3 halfSize,
        Quat rotation,
        Vec3 direction,
        Span<RayHit> hits,
        float distance = float.PositiveInfinity,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Box(center, halfSize, rotation).Sweep(direction, distance, new(layers, triggers), hits);

    /// <summary>
    /// The length is passed apart, since the sweep keeps only the heading of the direction: (0, 0,
    /// 0) to (0, 0, 5) goes 5 along z. Equal ends give no direction, and so no hit.
    /// </summary>
    public static bool Linecast(
        Vec3 from,
        Vec3 to,
        out RayHit hit,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Raycast(from, to - from, out hit, Vec3.Distance(from, to), layers, triggers);

    /// <summary>
    /// Nearness is measured from the centre to each collider's closest point. Slots past the
    /// returned count keep what they held.
    /// </summary>
    public static int OverlapSphere(
        Vec3 center,
        float radius,
        Span<Collider?> found,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Sphere(center, radius).Overlap(new(layers, triggers), found);

    public static int OverlapBox(
        Vec3 center,
        Vec3 halfSize,
        Quat rotation,
        Span<Collider?> found,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => Probe.Box(center, halfSize, rotation).Overlap(new(layers, triggers), found);

    /// <summary>
    /// One slot is enough to tell whether anything is there. The search does not stop at the first
    /// find, so this saves no tests over OverlapSphere.
    /// </summary>
    public static bool CheckSphere(
        Vec3 center,
        float radius,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => OverlapSphere(center, radius, [null], layers, triggers) > 0;

    public static bool CheckBox(
        Vec3 center,
        Vec3 halfSize,
        Quat rotation,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    ) => OverlapBox(center, halfSize, rotation, [null], layers, triggers) > 0;
}
