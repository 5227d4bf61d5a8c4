/*
 * Maps a distance moved onto a stretch of a SimplePath and takes the pose found there. A null
 * limit stands for that end of the path, so the stretch follows the path's own length. Length and
 * IsReverse are stored, so UpdateLength must run again once the path's length has changed.
 */
namespace Corvane.Pathing;

/// <summary>A journey along a stretch of a placed path, backwards when the stretch ends before it starts.</summary>
public class MovementSimplePath : Movement
{
    public MovementSimplePath(SimplePath p)
    {
        Path = p;
        UpdateLength();
    }

    public SimplePath Path { get; }
    public float? FromPathDist { get; private set; }
    public float? ToPathDist { get; private set; }
    public bool IsReverse { get; private set; }

    private float PathLength => Path == null ? 0 : Path.ProcessedPath?.length ?? 0;

    public MovementSimplePath SetFromTo(float? from, float? to)
    {
        (FromPathDist, ToPathDist) = (from, to);
        return UpdateLength();
    }

    /// <summary>
    /// Factors 0 and 1 become open limits; on a path 8 long, 0.25 and 0.75 become 2 and 6.
    /// </summary>
    public MovementSimplePath SetFromToFactor(float fromU, float toU) =>
        SetFromTo(fromU == 0 ? null : PathLength * fromU, toU == 1 ? null : PathLength * toU);

    public MovementSimplePath UpdateLength()
    {
        // From 6 to 2 the span is -4: Length is 4, reversed, and distance 1 lies at 5.
        var span = (ToPathDist ?? PathLength) - (FromPathDist ?? 0);
        (Length, IsReverse) = (Math.Abs(span), span < 0);
        return this;
    }

    public float MoveDistanceToPathDistance(float dist) => (FromPathDist ?? 0) + (IsReverse ? -dist : dist);

    protected override void UpdateCurrentMovement()
    {
        Vec3 pos = default,
            forward = default,
            up = default;
        Path.GetPathPosition(
            MoveDistanceToPathDistance(Distance),
            worldSpace: true,
            ref pos,
            ref forward,
            ref up,
            lerpDirection: false
        );
        (Position, Rotation) = (pos, Quat.LookRotation(IsReverse ? -forward : forward, up));
    }
}
