/*
 * Blends Position between the two ends by the share of Length covered, while SetDirect fixes the
 * facing once; Position follows when SetDistance next updates it.
 */
namespace Corvane.Pathing;

/// <summary>A straight journey between two points.</summary>
public class MovementDirect : Movement
{
    public MovementDirect(Vec3 from, Vec3 to, Vec3? up = null) => SetDirect(from, to, up);

    public Vec3 From { get; private set; }
    public Vec3 To { get; private set; }
    public Vec3 Up { get; private set; }

    public MovementDirect SetDirect(Vec3 from, Vec3 to, Vec3? up = null)
    {
        (From, To, Up) = (from, to, up ?? Vec3.Up);
        Length = Vec3.Distance(from, to);
        Rotation = Quat.LookRotation(to - from, Up);
        return this;
    }

    /// <summary>
    /// Equal ends give a length of 0, so To is used instead of dividing by it.
    /// </summary>
    protected override void UpdateCurrentMovement() =>
        Position = Length > 0 ? Vec3.Lerp(From, To, Distance / Length) : To;
}
