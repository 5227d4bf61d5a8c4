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

    private bool _footstepsPlaying;

    protected override Body Body => rb;
    protected override float MaxSpeed => maxSpeed;
    protected override Transform RotateTarget => rotateTarget;

    private bool IsRunning =>
        IsInControl && Data.IsGrounded && Data.IsMove && Owner.Animation.State == AnimationState.Run;

    protected override void OnLateUpdate() => PlayFootsteps(Data is not null && Clock.Delta > 0 && IsRunning);

    protected override void OnDisable() => PlayFootsteps(false);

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

    private void PlayFootsteps(bool playing)
    {
        if (playing == _footstepsPlaying)
            return;
        _footstepsPlaying = playing;
        if (AudioManager.Current != null)
            AudioManager.Current.PlayFootStep(playing, CharacterSounds.Footsteps);
    }
}
