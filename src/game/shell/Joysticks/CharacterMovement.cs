namespace Dunegale.Game;

/// <summary>Twin-stick movement along the world's axes, for trying a character out on its own.</summary>
public sealed class CharacterMovement : Component
{
    [Stored]
    internal float speed = 5;

    [Stored]
    internal float turnSmoothTime = 0.2f;

    /// <summary>Move by the keyboard in place of the left stick.</summary>
    [Stored]
    internal bool PC = true;

    [Stored]
    internal Joystick? m_inpul_left;

    [Stored]
    internal Joystick m_inpul_Right = null!;

    private CharacterMover controller = null!;
    private float turnnSmoothVelocity;

    /// <summary>The last heading aimed at, in degrees.</summary>
    private float rotAngle;

    protected override void OnStart() => controller = Require<CharacterMover>();

    protected override void OnUpdate()
    {
        Vec2 move = PC ? Input.MoveAxes : m_inpul_left!.Direction;
        controller.Move(new Vec3(move.X, 0, move.Y) * (speed * Clock.Delta));

        Vec2 aim = m_inpul_Right.Direction;
        if (aim.X == 0 || aim.Y == 0)
            return;
        rotAngle = MathF.Atan2(aim.X, aim.Y) * Maths.RadToDeg;
        float yaw = Maths.SmoothDampAngle(
            Transform.EulerAngles.Y,
            rotAngle,
            ref turnnSmoothVelocity,
            turnSmoothTime,
            Clock.Delta
        );
        Transform.EulerAngles = new(0, yaw, 0);
    }
}
