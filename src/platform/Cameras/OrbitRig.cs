namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>A circle around the followed object on which the camera travels.</summary>
public readonly record struct Orbit(float Height, float Radius);

/// <summary>
/// Carries its transform, usually a camera's, around a followed object, and pulls it in before walls and
/// ceilings so that the object stays in view.
/// </summary>
public sealed partial class OrbitRig : Component
{
    /// <summary>Wider than the near plane's corners, so that no wall is ever cut open.</summary>
    private const float LensRadius = 0.25f;

    /// <summary>A fatter probe that meets walls early, so the camera glides in before it has to jump.</summary>
    private const float FeelerRadius = 0.55f;
    private const float ShakeFadeTime = 0.18f;
    private const float ShakeFrequency = 24;
    private const float GlideInTime = 0.1f;
    private const float GlideOutTime = 0.4f;
    private const float StoopTime = 0.15f;
    private const float MinDistance = 0.05f;
    private const float CrampedDistance = 1.5f;
    private const float CrampedTilt = -12;

    /// <summary>A target that moves further than this in one frame was teleported.</summary>
    private const float TeleportDistance = 3f;

    private readonly RayHit[] _hits = new RayHit[16];
    private Vec3? _lastTarget;
    private Vec3 _anchor;
    private Vec3 _lead;
    private float _shake;
    private float _distance;
    private float _glideSpeed;
    private float _stoop;

    [Stored]
    public Transform? Follow { get; set; }

    /// <summary>What the camera aims at; the followed object when empty.</summary>
    [Stored]
    public Transform? LookAt { get; set; }

    /// <summary>Lifts the aim from the target's feet to about its head.</summary>
    [Stored]
    public Vec3 AimOffset { get; set; } = new(0, 1.4f, 0);

    /// <summary>The bearing from the target to the camera in degrees: the target's yaw less 180 is behind it.</summary>
    [Stored]
    public float Heading { get; set; } = 180f;

    /// <summary>0 on the lowest orbit, 0.5 on the middle one, 1 on the highest.</summary>
    [Stored]
    public float Elevation { get; set; } = 0.5f;

    [Stored]
    public Orbit Lowest { get; set; } = new(0.8f, 5f);

    [Stored]
    public Orbit Middle { get; set; } = new(4.4f, 7f);

    [Stored]
    public Orbit Highest { get; set; } = new(10f, 4f);

    /// <summary>The aim of the camera, which its three orbits share.</summary>
    [Stored]
    public OrbitAim Aim { get; set; } = new();

    /// <summary>How the camera follows the target, which its three orbits share.</summary>
    [Stored]
    public OrbitBody Body { get; set; } = new();

    /// <summary>Degrees by which the view is raised, which puts the target below the middle of the picture.</summary>
    [Stored]
    public float Tilt { get; set; }

    /// <summary>Layers that push the camera in. Colliders with a body only keep the lens out of themselves.</summary>
    [Stored]
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>Rattles the view by about so many degrees; it dies away unless it is renewed.</summary>
    public void Shake(float degrees) => _shake = MathF.Max(_shake, degrees);

    protected override void OnLateUpdate()
    {
        if (Follow == null)
            return;
        var target = Follow.Position;
        var isCut = Track(target);
        var pivot = (LookAt == null ? target : LookAt.Position) + AimOffset;
        var arm = Dodge(pivot, Duck(pivot, _anchor + OrbitOffset() - pivot, isCut), isCut);
        var direction = arm.Normalized;

        var limit = FreeDistance(pivot, direction, arm.Length, LensRadius);
        var felt = FreeDistance(pivot, direction, arm.Length, FeelerRadius) + FeelerRadius;
        var wanted = MathF.Min(limit, MathF.Max(felt, ComfortableDistance));
        var glideTime = wanted < _distance || _distance < CrampedDistance ? GlideInTime : GlideOutTime;
        _distance = isCut ? wanted : Maths.SmoothDamp(_distance, wanted, ref _glideSpeed, glideTime, Clock.Delta);
        _distance = KeptOut(pivot, direction, MathF.Max(MinDistance, MathF.Min(_distance, limit)), isCut);

        Transform.Position = pivot + direction * _distance;
        SightLine.Current.Aim(Transform.Position, target);
        var lowered = Lowered(arm.Length);
        Transform.Rotation = Facing(_lead - direction * _distance, lowered) * Quat.Euler(lowered, 0, 0) * Rattle();
    }

    /// <summary>
    /// Degrees by which the view is lowered from the aim: it gives up the tilt and aims lower as the camera is pushed
    /// in, to keep the whole target in the picture.
    /// </summary>
    private float Lowered(float armLength)
    {
        var room = Maths.InverseLerp(CrampedDistance, MathF.Max(armLength * 0.8f, ComfortableDistance), _distance);
        return -Maths.Lerp(CrampedTilt, Tilt, room);
    }

    /// <summary>Lowers the arm under a ceiling, so that indoors the camera keeps its distance and shows the room.</summary>
    private Vec3 Duck(Vec3 pivot, Vec3 arm, bool isCut)
    {
        var headroom = arm.Y > 0 ? FreeDistance(pivot, Vec3.Up, arm.Y, LensRadius) : arm.Y;
        var wanted = headroom < arm.Y ? arm.Y - MathF.Max(headroom + LensRadius - FeelerRadius, 0) : 0;
        _stoop = isCut ? wanted : Maths.Lerp(_stoop, wanted, CatchUp(StoopTime));
        return arm + Vec3.Down * _stoop;
    }

    // Pitch and roll only: yaw would steer the player, who moves relative to the camera.
    private Quat Rattle()
    {
        _shake *= 1 - CatchUp(ShakeFadeTime);
        var phase = Clock.Time * ShakeFrequency;
        return Quat.Euler(new Vec3(Maths.Noise(phase, 0) - 0.5f, 0, Maths.Noise(phase, 9) - 0.5f) * (2 * _shake));
    }

    /// <returns>Whether the camera cuts to the target instead of following it.</returns>
    private bool Track(Vec3 target)
    {
        var moved = target - _lastTarget;
        _lastTarget = target;
        if (moved is not { Length: < TeleportDistance } step)
        {
            (_anchor, _lead, _glideSpeed) = (target, Vec3.Zero, 0);
            return true;
        }
        var damping = Body.Damping;
        _anchor += (target - _anchor) * new Vec3(CatchUp(damping.X), CatchUp(damping.Y), CatchUp(damping.Z));
        if (Clock.Delta > 0)
            _lead = Vec3.Lerp(_lead, step * (Aim.LookAheadTime / Clock.Delta), CatchUp(Aim.LookAheadSmoothing));
        return false;
    }

    private static float CatchUp(float lag) => lag > 0 ? 1 - MathF.Exp(-Clock.Delta / lag) : 1;

    private Vec3 OrbitOffset()
    {
        var height = Blend(Lowest.Height, Middle.Height, Highest.Height);
        var radius = Blend(Lowest.Radius, Middle.Radius, Highest.Radius);
        return Quat.Euler(0, Heading, 0) * new Vec3(0, height, radius);
    }

    /// <summary>The parabola through the three orbits' values, at the current elevation.</summary>
    private float Blend(float low, float middle, float high)
    {
        var t = Math.Clamp(Elevation, 0, 1) * 2 - 1;
        return middle + t * (high - low) / 2 + t * t * ((high + low) / 2 - middle);
    }

    private float FreeDistance(Vec3 pivot, Vec3 direction, float length, float radius)
    {
        var count = Physics.SphereCast(pivot, radius, direction, _hits, length, Obstacles, Triggers.Ignore);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (!hit.Collider.IsStatic)
                continue;
            if (hit.Distance > 0)
                return hit.Distance;
            // The probe starts in a wall beside the target, which matters only where the arm itself meets the wall.
            // Judged by the closest point alone, an arm that merely ran along it flicked the camera into the head.
            if (radius <= LensRadius && hit.Collider.Raycast(new Ray(pivot, direction), out RayHit met, length))
                return MathF.Max(met.Distance - radius, 0);
        }
        return length;
    }
}
