/*
 * Finds the colliders that a point, sphere or box touches where it stands or along a straight way.
 * Both kinds of query take the same path: Candidates gathers shapes by their bounds, the filter
 * drops the unwanted, an exact test settles the rest, and a Ranking keeps the nearest until they
 * are copied to the caller's buffer.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Which colliders a query counts.</summary>
internal readonly record struct QueryFilter(LayerMask Layers, Triggers Triggers, Collider? Only = null)
{
    /// <summary>
    /// The layer is read from the scene object at the time of the query. A null Only lets any
    /// collider through.
    /// </summary>
    public bool Accepts(ColliderShape shape) =>
        Layers.Contains(shape.Collider.SceneObject.Layer)
        && (Triggers == Triggers.Include || !shape.IsTrigger)
        && (Only is null || Only == shape.Collider);
}

/// <summary>A volume placed in the world to ask what it overlaps, or would meet on its way.</summary>
internal readonly record struct Probe(ConvexVolume Solid, Vec3 Position, Quat Rotation)
{
    /// <summary>An endless sweep is cut to this, far beyond any map, to keep its bounds finite.</summary>
    private const float LongestSweep = 10_000;

    /// <summary>
    /// A volume without extents is a sphere, or a point when its radius is 0 too.
    /// </summary>
    private bool IsRound => Solid.Extents == Vec3.Zero;
    private bool IsPoint => IsRound && Solid.Radius == 0;

    public static Probe Point(Vec3 position) => Sphere(position, 0);

    public static Probe Sphere(Vec3 center, float radius) => new(new(Vec3.Zero, radius), center, Quat.Identity);

    /// <summary>
    /// Callers may pass a rotation that is not of unit length.
    /// </summary>
    public static Probe Box(Vec3 center, Vec3 halfSize, Quat rotation) =>
        new(new(halfSize), center, rotation.Normalized);

    public int Overlap(QueryFilter filter, Span<Collider?> found)
    {
        Ranking ranking = Engine.Local<Ranking>().Begin(found.Length);
        // Only the collider is read back, so point and normal stay empty. Equal distances, such as
        // several 0s, fall to the older collider.
        foreach (ColliderShape shape in Candidates(Vec3.Zero))
            if (filter.Accepts(shape) && Overlaps(shape))
                ranking.Offer(
                    new(shape.Collider, default, default, Vec3.Distance(shape.ClosestPoint(Position), Position)),
                    0
                );
        for (int i = 0; i < ranking.Count; i++)
            found[i] = ranking[i].Collider;
        return ranking.Count;
    }

    public bool Sweep(Vec3 direction, float distance, QueryFilter filter, out RayHit hit)
    {
        // The hit doubles as a buffer of one, and stays at its default when nothing is met.
        hit = default;
        return Sweep(direction, distance, filter, new Span<RayHit>(ref hit)) > 0;
    }

    public int Sweep(Vec3 direction, float distance, QueryFilter filter, Span<RayHit> hits)
    {
        (direction, distance) = (direction.Normalized, MathF.Min(distance, LongestSweep));
        // Written as a negation so that a NaN distance is turned away along with negative ones. A
        // distance of 0 still finds what the probe starts inside.
        if (direction == Vec3.Zero || !(distance >= 0))
            return 0;
        Ranking ranking = Engine.Local<Ranking>().Begin(hits.Length);
        // The exact test knows no end to the way, so the length is checked on its result. For the
        // tie-break, going down (0, -1, 0) from inside shapes centred at heights 0 and 3 gives 0
        // and 3, and the lower shape leads.
        foreach (ColliderShape shape in Candidates(direction * distance))
        {
            // Of several it starts inside, the one furthest ahead comes first: a probe going down finds the floor.
            if (filter.Accepts(shape) && Meets(shape, direction, out RayHit hit) && hit.Distance <= distance)
                ranking.Offer(hit, -MathF.Round(Vec3.Dot(shape.Position, direction), 2));
        }
        for (int i = 0; i < ranking.Count; i++)
            hits[i] = ranking[i];
        return ranking.Count;
    }

    /// <summary>The shapes whose bounds meet those of the probe on a way.</summary>
    public ReadOnlySpan<ColliderShape> Candidates(Vec3 way)
    {
        PhysicsWorld world = PhysicsWorld.Current;
        world.Sync();
        Box bounds = Solid.BoundsAt(Position, Rotation);
        // One box spans start and end: a sphere of radius 1 going 10 along x from 0 searches from
        // -1 to 11. On a slanted way it also takes in shapes far off the path, hence the exact
        // tests.
        bounds.Encapsulate(bounds with { Center = bounds.Center + way });
        return world.Search.Within(bounds);
    }

    /// <summary>
    /// A round probe needs only the closest point: at radius 0.5, a surface 0.5 away counts as
    /// touched, with the tolerance to absorb rounding.
    /// </summary>
    private bool Overlaps(ColliderShape shape) =>
        IsRound
            ? Vec3.Distance(shape.ClosestPoint(Position), Position) <= Solid.Radius + Maths.Tolerance
            : NarrowPhase.Overlap(
                Solid,
                shape.Solid,
                Rotation.ToSolver(),
                shape.Rotation.ToSolver(),
                Position.ToSolver(),
                shape.Position.ToSolver()
            );

    private bool Meets(ColliderShape shape, Vec3 direction, out RayHit hit)
    {
        // This is the answer for a probe that starts inside, and the fallback below.
        hit = new(shape.Collider, Position, -direction, 0);
        if (Overlaps(shape))
            return !IsPoint;
        // The shape stands still and the probe moves by a unit direction, so the time that comes
        // out is also the distance.
        if (
            !NarrowPhase.Sweep(
                shape.Solid,
                Solid,
                shape.Rotation.ToSolver(),
                Rotation.ToSolver(),
                shape.Position.ToSolver(),
                Position.ToSolver(),
                JVector.Zero,
                direction.ToSolver(),
                out JVector point,
                out _,
                out JVector normal,
                out float distance
            )
        )
            return false;
        if (normal != JVector.Zero)
            hit = new(shape.Collider, point.ToVec3(), normal.ToVec3(), distance);
        return true;
    }
}
