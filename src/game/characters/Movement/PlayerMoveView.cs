namespace Dunegale.Game;

/// <summary>Runs the player where the move stick points, as seen from the camera. The movement keys work that stick.</summary>
public class PlayerMoveView : RunnerView<PlayerMove>
{
    private bool _footstepsPlaying;

    private bool IsRunning =>
        IsInControl && Data.IsGrounded && Data.IsMove && Owner.Animation.State == AnimationState.Run;

    protected override void OnLateUpdate() => PlayFootsteps(Data is not null && Clock.Delta > 0 && IsRunning);

    protected override void OnDisable() => PlayFootsteps(false);

    protected override void ReadInput()
    {
        JoystickInput = new Vec2(Data.Joystick.Horizontal, Data.Joystick.Vertical);
        Data.SetIsMove(JoystickInput.LengthSquared > 0);
        if (!Data.IsMove || Owner.IsClimbing)
            return;

        var camera = Data.Player.Camera.Transform;
        DesiredDirection =
            camera.Forward.Flat.Normalized * JoystickInput.Y + camera.Right.Flat.Normalized * JoystickInput.X;
    }

    protected override void Data_OnForceStop()
    {
        JoystickInput = Vec2.Zero;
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
