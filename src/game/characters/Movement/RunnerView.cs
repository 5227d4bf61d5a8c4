namespace Dunegale.Game;

/// <summary>Turns stick input into facing and body velocity; a character always runs the way it faces.</summary>
public abstract class RunnerView<T> : View<T>, IUpdatable, IFixedUpdatable
    where T : BaseMove
{
    // Stands in for friction, of which the capsule has none, when a blow sends it sliding.
    private const float SkidDeceleration = 15f;

    [Stored]
    internal float turnSpeed = 10f;

    [Stored]
    internal LayerMask groundLayerMask = LayerMask.All;

    /// <summary>The movement input: x to the right, y forward.</summary>
    protected internal Vec2 _joystickInput;

    /// <summary>The world direction the character wants to face.</summary>
    protected internal Vec3 _desiredDirection;

    private Footing _footing = null!;

    protected abstract Body Body { get; }
    protected abstract float MaxSpeed { get; }
    protected abstract Transform RotateTarget { get; }
    protected Character Owner => Data.Owner;
    protected virtual bool IsInControl => !Owner.Died.IsDead && Data.CanMove;

    protected override void OnSetup()
    {
        _footing = new Footing(Body, groundLayerMask);
        Data.OnForceStop += Data_OnForceStop;
        Data.OnGrounded += Data_OnGrounded;
    }

    protected override void OnTeardown()
    {
        Data.OnForceStop -= Data_OnForceStop;
        Data.OnGrounded -= Data_OnGrounded;
    }

    public void UpdateScript()
    {
        if (!IsInControl)
            return;
        ReadInput();
        if (Data.IsMove && !Owner.IsClimbing)
            Turn();
    }

    public void FixedUpdateScript()
    {
        if (Owner.IsClimbing)
            return;
        var run = Data.IsMove
            ? RotateTarget.Forward * (MaxSpeed * Data.SpeedMultiplier * Data.SpeedDirection)
            : Vec3.Zero;
        if (IsInControl && !Owner.Jump.IsJumping)
        {
            _footing.Run(run, Data.IsGrounded);
            return;
        }

        _footing.Lose();
        if (IsInControl && Data.IsMove)
            Drive(run);
        else if (!IsInControl && Data.IsGrounded)
            Drive(Vec3.MoveTowards(Body.Velocity.Flat, Vec3.Zero, SkidDeceleration * Clock.FixedDelta));
    }

    protected virtual void ReadInput() { }

    protected virtual void Data_OnForceStop() => Body.Velocity = Vec3.Zero;

    private void Turn()
    {
        var step = turnSpeed * Clock.Delta;
        var facing = Vec3.RotateTowards(RotateTarget.Forward, _desiredDirection, step);
        RotateTarget.Rotation = Quat.Slerp(RotateTarget.Rotation, Quat.LookRotation(facing), step);
    }

    private void Drive(Vec3 run) => Body.Velocity = run with { Y = Body.Velocity.Y };

    private void Data_OnGrounded()
    {
        if (Owner.Died.IsDead || !Data.CanMove || Owner.Jump.IsJumping || !RunsOnGround)
            return;
        OnGroundReport();
        Owner.Animation.KeepRunOrIdle();
    }

    /// <summary>Runs on each report of ground that the character may run on, before its animation follows.</summary>
    protected virtual void OnGroundReport() { }

    /// <summary>Whether a ground report may also turn the animation to running or standing.</summary>
    protected virtual bool RunsOnGround => true;
}
