using System.Diagnostics.CodeAnalysis;

namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;

// A target that drops off a ledge is watched from the ledge for a while, and one that falls into the open from above.
public sealed partial class OrbitRig
{
    /// <summary>A drop deeper than this from the floor is watched from above rather than from the ledge.</summary>
    private const float DeepestWatchedDrop = 1.5f;

    /// <summary>
    /// How steeply the camera looks down on a fall into the open, from above the ground it was on: short of straight
    /// down, so that from a little way back it still sees past the edge of a next step that the fall drifts under.
    /// </summary>
    private const float OverheadPitch = 70;

    /// <summary>A fall with no ground within this depth beneath it goes into the open, to water or to nothing.</summary>
    private const float OpenDrop = 40f;

    /// <summary>How far above and below its feet the ground under the target is looked for.</summary>
    private const float GroundProbe = 0.5f;

    private float _lift;
    private bool _watchesDrop;
    private bool _gaveUpWatching;
    private Collider? _ground;
    private float _overhead;

    /// <returns>How far above the target the camera acts as if it were.</returns>
    private float Linger(Vec3 target, bool isCut)
    {
        if (isCut)
            (Floor, _lift) = (float.NegativeInfinity, 0);
        var settling = _lift * (1 - CatchUp(StoopTime));
        // Once the ledge hides a target that fell from it, or the fall goes deep, the camera follows it down after all.
        var isLost =
            Floor - target.Y > DeepestWatchedDrop
            || _lift > 0
                && Physics.Linecast(Transform.Position, target + AimOffset, out RayHit hit, Obstacles, Triggers.Ignore)
                && hit.Collider.IsStatic;
        // Unless it falls past the ground into the open: then the camera stays above that ground and looks down. No
        // camera up there could see a target that drifts in under lower ground: that fall is followed after all.
        if (Floor <= target.Y)
        {
            (_watchesDrop, _gaveUpWatching) = (false, false);
            if (IsStaticHit(target + Vec3.Up * GroundProbe, Vec3.Down, 2 * GroundProbe, out var ground))
                _ground = ground;
        }
        else if (_watchesDrop || isLost && !_gaveUpWatching)
            (_watchesDrop, _gaveUpWatching) = IsInTheOpen(target) ? (true, false) : (false, true);
        return _lift = isLost && !_watchesDrop ? settling : MathF.Max(Floor - target.Y, settling);
    }

    /// <summary>Swings the arm up over a target that falls past the ground, so that the edge does not hide it.</summary>
    private Vec3 Overhead(Vec3 arm, bool isCut)
    {
        _overhead = isCut ? 0 : Maths.Lerp(_overhead, _watchesDrop ? 1 : 0, CatchUp(DodgeTime));
        return Swung(arm, new(0, MathF.Max(OverheadPitch - PitchOf(arm), 0) * _overhead));
    }

    /// <summary>
    /// Whether the target falls with no ground beneath it, to water or to nothing, and none over it but the rim of
    /// the ground it fell from, which it soon leaves behind, or ground about as high, which it barely gets under: a
    /// camera that went after a fall short of the next step would end up under the ground the target fell from.
    /// </summary>
    private bool IsInTheOpen(Vec3 target)
    {
        var head = target + AimOffset;
        var overhead = Transform.Position.Y - head.Y;
        return !IsStaticHit(target, Vec3.Down, OpenDrop, out _)
            && !(
                overhead > 0
                && IsStaticHit(head, Vec3.Up, overhead, out var roof)
                && roof != _ground
                && roof.Bounds.Max.Y < Floor - DeepestWatchedDrop
            );
    }

    private bool IsStaticHit(Vec3 from, Vec3 direction, float length, [NotNullWhen(true)] out Collider? hitCollider)
    {
        var isHit =
            Physics.Raycast(from, direction, out RayHit hit, length, Obstacles, Triggers.Ignore)
            && hit.Collider.IsStatic;
        hitCollider = isHit ? hit.Collider : null;
        return isHit;
    }
}
