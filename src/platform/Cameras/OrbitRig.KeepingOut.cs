namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;

// Moving bodies and the spaces of a disaster do not push the camera in as walls do, or debris would make it twitch;
// the lens only steps out of them.
public sealed partial class OrbitRig
{
    /// <summary>A moving body whose middle side is shorter than this hides no one.</summary>
    private const float HidingSize = 0.5f;
    private const float KeepOutStep = 0.1f;

    /// <summary>Through the whole depth of a wave.</summary>
    private const float FurthestPushOut = 32f;

    private readonly Collider?[] _touching = new Collider?[8];

    /// <summary>The space that came too near the target to keep the lens out of, while the lens is in it.</summary>
    private LensKeepOut? _gaveWay;

    /// <returns>The distance along the arm at which the lens is in no moving body and no kept-out space.</returns>
    private float KeptOut(Vec3 pivot, Vec3 direction, float distance, bool isCut)
    {
        distance = OutOfBodies(pivot, direction, distance);
        if (isCut || _gaveWay is { IsActiveAndEnabled: false })
            _gaveWay = null;
        foreach (LensKeepOut space in LensKeepOut.All)
        {
            if (!space.Touches(pivot + direction * distance, LensRadius))
            {
                if (space == _gaveWay)
                    _gaveWay = null;
                continue;
            }
            if (space == _gaveWay)
                distance = MathF.Min(distance, space.GivesWayWithin);
            else if (space.Touches(pivot, 0))
                distance = Beyond(
                    space,
                    pivot,
                    direction,
                    distance,
                    FreeDistance(pivot, direction, distance + FurthestPushOut, LensRadius)
                );
            else if (Before(space, pivot, direction, distance) is var free && free < space.GivesWayWithin)
                (_gaveWay, distance) = (space, MathF.Min(distance, space.GivesWayWithin));
            else
                distance = free;
        }
        return distance;
    }

    private float OutOfBodies(Vec3 pivot, Vec3 direction, float distance)
    {
        Vec3 lens = pivot + direction * distance;
        int count = Physics.OverlapSphere(lens, LensRadius, _touching, Obstacles, Triggers.Ignore);
        foreach (Collider? touched in _touching.AsSpan(0, count))
        {
            if (touched == null || touched.IsStatic || !Hides(touched.Bounds.Size))
                continue;
            // From outside the body the ray meets it where the lens must stop; from inside, the lens stays put.
            if (touched.Raycast(new Ray(pivot, direction), out RayHit hit, distance))
                distance = MathF.Max(MinDistance, MathF.Min(distance, hit.Distance - LensRadius));
        }
        return distance;
    }

    private static bool Hides(Vec3 size) =>
        MathF.Max(MathF.Min(size.X, size.Y), MathF.Min(MathF.Max(size.X, size.Y), size.Z)) >= HidingSize;

    /// <summary>The furthest the lens can be from a pivot outside the space without touching it.</summary>
    private static float Before(LensKeepOut space, Vec3 pivot, Vec3 direction, float distance)
    {
        float free = MinDistance;
        for (float along = MinDistance; along < distance; along += KeepOutStep)
        {
            if (space.Touches(pivot + direction * along, LensRadius))
                break;
            free = along;
        }
        return free;
    }

    /// <summary>
    /// The nearest the lens can be to a pivot inside the space while clear of it, short of any wall; or where it was,
    /// and what covers the target there fades.
    /// </summary>
    private static float Beyond(LensKeepOut space, Vec3 pivot, Vec3 direction, float distance, float reach)
    {
        for (float along = distance; along < reach; along += KeepOutStep)
            if (!space.Touches(pivot + direction * along, LensRadius))
                return along;
        return distance;
    }
}
