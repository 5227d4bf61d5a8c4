namespace Dunegale.Content;

/// <summary>Tells a runner, moment by moment, where to head and when to jump to get over a row of platforms.</summary>
/// <param name="locate">Where a platform that moves is at present.</param>
public sealed class LegGuide(IReadOnlyList<Foothold> path, Func<Foothold, Foothold> locate)
{
    private const float JumpSpeed = 10;
    private const float Gravity = 25;
    private const float EdgeMargin = 0.2f;

    /// <summary>A point nearer than this is no longer steered for, or the runner would circle it.</summary>
    private const float Passing = 0.8f;

    private int _index;

    /// <summary>The platform that the runner stands on, or last stood on.</summary>
    public Foothold Current => locate(path[_index]);
    public Foothold Next => locate(path[Math.Min(_index + 1, path.Count - 1)]);
    public bool IsOnLast => _index == path.Count - 1;
    public Vec3 Direction { get; private set; } = path[0].Rotation * Vec3.Forward;
    public bool ShouldJump { get; private set; }

    /// <summary>How long a jump lasts that ends some way above its start.</summary>
    public static float FlightSeconds(float rise) =>
        (JumpSpeed + MathF.Sqrt(MathF.Max(0, JumpSpeed * JumpSpeed - 2 * Gravity * rise))) / Gravity;

    public void Update(Vec3 feet, bool isGrounded)
    {
        if (isGrounded && !IsOnLast && Next.Covers(feet, -EdgeMargin) && !Current.Covers(feet))
            _index++;
        (Foothold current, Foothold next) = (Current, Next);
        bool isOnTheWayOut = !isGrounded || Vec3.Dot(current.Exit - feet, current.Rotation * Vec3.Forward) < Passing;
        Vec3 aim =
            IsOnLast && isGrounded ? current.Top
            : isOnTheWayOut ? next.Entry
            : current.Exit;
        Vec3 way = (aim - feet).Flat;
        if (way.Length > Passing)
            Direction = way.Normalized;

        bool isJoined = current.Kind == FootholdKind.Bridge || next.Kind == FootholdKind.Bridge;
        bool isInReach = way.Length <= CharacterFrame.RunSpeed * FlightSeconds(next.Top.Y - feet.Y);
        bool isAtEdge = !current.Covers(feet + Direction * EdgeMargin);
        ShouldJump = isGrounded && isOnTheWayOut && !IsOnLast && !isJoined && (isInReach || isAtEdge);
    }
}
