namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Maths;

// Where a wall leaves the camera no room, it rises or steps aside rather than ending up in the target's head.
public sealed partial class OrbitRig
{
    private const float ComfortableDistance = 3.4f;
    private const float SteepestPitch = 89;

    /// <summary>From overhead the camera still looks a little forward, or forward would have no meaning.</summary>
    private const float SteepestView = 77;

    /// <summary>Just over the target's head, in the corner of a room, it shows the room rather than the floor.</summary>
    private const float SteepestCrampedView = 24;

    /// <summary>Well inside half the narrowest field of view, so that the whole target is in the picture round its aim.</summary>
    private const float FarthestAimFromMiddle = 18;
    private const float DodgeTime = 0.14f;

    /// <summary>The camera steps this far round without turning, so that a wall it brushes does not steer the player.</summary>
    private const float ShoulderAngle = 22;

    // What a degree of dodging is worth in lost distance. The last keeps the camera from dithering between two ways.
    private const float CostOfTurning = 0.014f;
    private const float CostOfRising = 0.007f;
    private const float CostOfChange = 0.004f;

    /// <summary>Degrees round (x) and up (y), the smallest first.</summary>
    private static readonly Vec2[] _dodges =
    [
        .. from round in (float[])[0, -11, 11, -22, 22, -45, 45, -70, 70, -90, 90]
        from up in (float[])[0, 25, 55, 89]
        orderby MathF.Abs(round) + up
        select new Vec2(round, up),
    ];

    private Vec2 _chosenDodge;
    private Vec2 _dodge;

    /// <summary>
    /// Looks along a line of sight, less the sidestep, as far as the target stays in the picture: a camera that a
    /// corner has pushed up over the target's head looks down at it, however much of the room that leaves out.
    /// </summary>
    /// <param name="lowered">Degrees by which the framing then lowers the view further.</param>
    private Quat Facing(Vec3 sight, float lowered)
    {
        var down = -PitchOf(sight);
        var steepest = Maths.Lerp(
            SteepestCrampedView,
            SteepestView,
            Maths.InverseLerp(CrampedDistance, ComfortableDistance, _distance)
        );
        var pitch = MathF.Min(down, MathF.Max(steepest, down - lowered - FarthestAimFromMiddle));
        return Quat.Euler(pitch, BearingOf(sight) - Math.Clamp(_dodge.X, -ShoulderAngle, ShoulderAngle), 0);
    }

    private Vec3 Dodge(Vec3 pivot, Vec3 arm, bool isCut)
    {
        var enough = MathF.Min(ComfortableDistance, arm.Length);
        var best = (Dodge: Vec2.Zero, Worth: float.NegativeInfinity);
        foreach (var dodge in _dodges)
        {
            var cost =
                MathF.Abs(dodge.X) * CostOfTurning
                + dodge.Y * CostOfRising
                + (dodge - _chosenDodge).Length * CostOfChange;
            if (enough - cost <= best.Worth)
                continue;
            var worth = FreeDistance(pivot, Swung(arm, dodge).Normalized, enough, LensRadius) - cost;
            if (worth > best.Worth)
                best = (dodge, worth);
        }

        // The camera gets out of the way quickly, and comes back at its leisure.
        var lag =
            _distance < CrampedDistance ? DodgeTime / 2
            : best.Dodge.Length < _dodge.Length ? GlideOutTime
            : DodgeTime;
        _chosenDodge = best.Dodge;
        _dodge = isCut ? _chosenDodge : Vec2.Lerp(_dodge, _chosenDodge, CatchUp(lag));
        return Swung(arm, _dodge);
    }

    private static Vec3 Swung(Vec3 arm, Vec2 dodge)
    {
        var pitch = PitchOf(arm);
        var raised = MathF.Max(pitch, MathF.Min(pitch + dodge.Y, SteepestPitch));
        return Quat.Euler(-raised, BearingOf(arm) + dodge.X, 0) * Vec3.Forward * arm.Length;
    }

    private static float PitchOf(Vec3 line) => MathF.Atan2(line.Y, line.Flat.Length) * Maths.RadToDeg;

    private static float BearingOf(Vec3 line) => MathF.Atan2(line.X, line.Z) * Maths.RadToDeg;
}
