namespace Dunegale.Game;

/// <summary>
/// Fits a runner's velocity to the ground. Its body is a capsule without friction, which on its own would slide down
/// stairs, leap off their ends and stop dead at a kerb.
/// </summary>
internal sealed class Footing(Body body, LayerMask ground)
{
    private const float Knee = 0.55f;
    private const float Toe = 0.5f;
    private const float LowestKerb = 0.08f;

    // How far below the feet a slope may drop away and still be followed.
    private const float Reach = 0.45f;

    // Upward parts of the ground's normal.
    private const float Level = 0.99f;
    private const float Steepest = 0.64f;

    private const float Radius = 0.35f;
    private const float SettleRate = 20f;

    private bool _wasOnSlope;

    /// <summary>Sets the body running over the ground at a horizontal velocity.</summary>
    public void Run(Vec3 velocity, bool isGrounded)
    {
        var feet = body.Position;
        var hasGround =
            Probe(feet, Knee + Reach, out var hit) && (isGrounded || _wasOnSlope) && hit.Normal.Y > Steepest;
        var isOnSlope = hasGround && hit.Normal.Y < Level;

        velocity.Y = body.Velocity.Y;
        if (isOnSlope || (hasGround && _wasOnSlope))
            velocity.Y = RiseAlong(hit, feet, velocity);
        else if (hasGround && KerbAhead(feet, hit.Point.Y, velocity.Flat.Normalized) is > 0 and var height)
            velocity.Y = MathF.Sqrt(-2 * Physics.Gravity.Y * height);

        _wasOnSlope = isOnSlope;
        body.UseGravity = !isOnSlope;
        body.Velocity = velocity;
    }

    /// <summary>Leaves the body to gravity.</summary>
    public void Lose()
    {
        _wasOnSlope = false;
        body.UseGravity = true;
    }

    private static float RiseAlong(RayHit ground, Vec3 feet, Vec3 velocity)
    {
        // On a slope the capsule rests on its side, with its lowest point a little off the ground.
        var restingGap = Radius * (1 / ground.Normal.Y - 1);
        var gap = feet.Y - ground.Point.Y - restingGap;
        return -Vec3.Dot(ground.Normal, velocity.Flat) / ground.Normal.Y - Math.Max(gap, 0) * SettleRate;
    }

    /// <summary>The height of a low, level step just ahead of feet that are on the floor, or 0.</summary>
    private float KerbAhead(Vec3 feet, float floor, Vec3 heading)
    {
        if (heading == Vec3.Zero || feet.Y - floor > LowestKerb)
            return 0;
        if (!Probe(feet + heading * Toe, Knee - LowestKerb, out var top) || top.Normal.Y < Level)
            return 0;
        var isWall = Physics.Raycast(feet + Vec3.Up * Knee, heading, out _, Toe + Radius / 2, ground, Triggers.Ignore);
        return isWall ? 0 : top.Point.Y - feet.Y;
    }

    private bool Probe(Vec3 feet, float length, out RayHit hit) =>
        Physics.Raycast(feet + Vec3.Up * Knee, Vec3.Down, out hit, length, ground, Triggers.Ignore);
}
