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
    private float _hopEnd;

    /// <summary>Sets the body running over the ground at a horizontal velocity.</summary>
    public void Run(Vec3 velocity, bool isGrounded)
    {
        var feet = body.Position;
        var isStanding = (isGrounded || _wasOnSlope) && Clock.Time >= _hopEnd;
        var isOnSlope = false;

        velocity.Y = body.Velocity.Y;
        if (Probe(feet, Knee + Reach, out var floor) && isStanding && floor.Normal.Y > Steepest)
        {
            // On a slope the capsule rests on its side, with its lowest point a little off the ground.
            var gap = feet.Y - floor.Point.Y - Radius * (1 / floor.Normal.Y - 1);
            if (gap < LowestKerb && KerbAhead(feet, velocity.Flat.Normalized) is > 0 and var height)
            {
                velocity.Y = MathF.Sqrt(-2 * Physics.Gravity.Y * height);
                _hopEnd = Clock.Time - velocity.Y / Physics.Gravity.Y;
            }
            else if ((isOnSlope = floor.Normal.Y < Level) || _wasOnSlope)
            {
                velocity.Y = -Vec3.Dot(floor.Normal, velocity.Flat) / floor.Normal.Y - Math.Max(gap, 0) * SettleRate;
            }
        }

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

    /// <summary>The height of a low edge just ahead, or 0.</summary>
    private float KerbAhead(Vec3 feet, Vec3 heading)
    {
        if (heading == Vec3.Zero)
            return 0;
        // The capsule is wider than a ray, so an edge met at a slant is felt for on either side too.
        foreach (var turn in (ReadOnlySpan<float>)[0, -45, 45])
        {
            var way = Quat.Euler(0, turn, 0) * heading;
            if (
                IsBlocked(feet, LowestKerb, way, Toe)
                && !IsBlocked(feet, Knee, way, Toe + Radius / 2)
                && Probe(feet + way * Toe, Knee - LowestKerb, out var top)
            )
                return top.Point.Y - feet.Y;
        }
        return 0;
    }

    private bool IsBlocked(Vec3 feet, float height, Vec3 way, float distance) =>
        Physics.Raycast(feet + Vec3.Up * height, way, out var hit, distance, ground, Triggers.Ignore)
        && hit.Normal.Y < Steepest;

    private bool Probe(Vec3 feet, float length, out RayHit hit) =>
        Physics.Raycast(feet + Vec3.Up * Knee, Vec3.Down, out hit, length, ground, Triggers.Ignore);
}
