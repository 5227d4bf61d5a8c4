namespace Dunegale.Game;

/// <summary>Runs the player where the move stick points, as seen from the camera. The movement keys work that stick.</summary>
public class PlayerMoveView : RunnerView<PlayerMove>
{
    [Stored]
    internal Body rb = null!;

    [Stored]
    internal float maxSpeed = 5f;

    [Stored]
    internal Transform rotateTarget = null!;

    protected override Body Body => rb;
    protected override float MaxSpeed => maxSpeed;
    protected override Transform RotateTarget => rotateTarget;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.Joystick.PointerEvent += Joystick_PointerEvent;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.Joystick.PointerEvent -= Joystick_PointerEvent;
    }

    protected override void OnDestroy() => PlayFootsteps(false);

    protected override void ReadInput()
    {
        _joystickInput = new Vec2(Data.Joystick.Horizontal, Data.Joystick.Vertical);
        Data.SetIsMove(_joystickInput.LengthSquared > 0);
        if (!Data.IsMove || Owner.IsClimbing)
            return;

        var camera = Data.Player.Camera.Transform;
        _desiredDirection =
            camera.Forward.Flat.Normalized * _joystickInput.Y + camera.Right.Flat.Normalized * _joystickInput.X;
    }

    protected override void Data_OnForceStop()
    {
        _joystickInput = Vec2.Zero;
        Data.SetIsMove(false);
        base.Data_OnForceStop();
    }

    /// <summary>The stick is touched or let go.</summary>
    protected virtual void Joystick_PointerEvent(PointerData eventData, bool isDown)
    {
        if (!Data.CanMove || !IsFreeOnGround)
            return;
        PlayFootsteps(Owner.Animation.State == AnimationState.Run);
        if (!isDown)
            Owner.Animation.ChangeAnimationState(AnimationState.Idle);
    }

    protected bool IsFreeOnGround =>
        !Owner.Died.IsDead && !Owner.Jump.IsJumping && !Owner.IsClimbing && Data.IsGrounded;

    // Each ground report also brings the footsteps in line with the run, before the animation follows it. Heard only
    // at a touch or a release of the stick, they would start as the player lets go and loop on while it stands, and
    // stay silent while it runs.
    protected override void OnGroundReport() => PlayFootsteps(Owner.Animation.State == AnimationState.Run);

    internal static void PlayFootsteps(bool playing)
    {
        if (AudioManager.Current != null)
            AudioManager.Current.PlayFootStep(playing, CharacterSounds.Footsteps);
    }
}
