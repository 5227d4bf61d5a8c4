/*
 * Drives a course bot by event instead of polling: each key sample sets the facing, the stick
 * input and the moving flag, and RunnerView's update methods turn and run the body from them.
 */
namespace Dunegale.Game;

/// <summary>Runs a course bot as the player runs, from replayed stick input.</summary>
public sealed class BotMoveView_Parkour : RunnerView<BotMove>
{
    [Stored]
    internal Body _rb = null!;

    [Stored]
    internal float _maxSpeed = 5f;

    [Stored]
    internal Transform _rotateTarget = null!;

    protected override Body Body => _rb;
    protected override float MaxSpeed => _maxSpeed;
    protected override Transform RotateTarget => _rotateTarget;
    protected override bool RunsOnGround => !Owner.IsClimbing && !Owner.Status.IsKnockbacked;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnKeyPressed += Data_OnKeyPressed;
        Owner.Died.OnDied += Data_OnDied;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnKeyPressed -= Data_OnKeyPressed;
        Owner.Died.OnDied -= Data_OnDied;
    }

    private void Data_OnKeyPressed(KeyEvent sample)
    {
        _desiredDirection = sample.desiredDirection;
        _joystickInput = sample.joystickInput;
        // The run stops only on a stick of exactly zero length, as there is no dead zone.
        Data.SetIsMove(_joystickInput.LengthSquared > 0);
        if (sample.isJump && !Owner.Jump.IsJumping)
            Owner.Jump.InvokeOnJump();
    }

    /// <summary>
    /// The last sample's flag would otherwise outlive the death and set the bot running as soon as
    /// it regains control.
    /// </summary>
    private void Data_OnDied() => Data.SetIsMove(false);
}
