/*
 * Adds a stop flag to the base movement, raised when the round starts and lowered at the next
 * setup. While it is up, the player has no control and releasing the joystick changes no
 * animation.
 */
namespace Dunegale.Game;

/// <summary>The player's movement in the blind shoot: free while hiding, frozen while the shots are fired.</summary>
public sealed class PlayerMoveView_BlindShoot : PlayerMoveView
{
    private bool _forceStop;

    private MapBlindShoot Map => Data.Player.BlindShooter.MapBlindShoot;
    protected override bool IsInControl => !_forceStop && !Owner.Died.IsDead;

    protected override void OnSetup()
    {
        base.OnSetup();
        Map.OnSetupRound += Data_OnSetupRound;
        Map.OnStartRound += Data_OnStartRound;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Map.OnSetupRound -= Data_OnSetupRound;
        Map.OnStartRound -= Data_OnStartRound;
    }

    protected override void Joystick_PointerEvent(PointerData eventData, bool isDown)
    {
        // Only a release acts here: it returns a player who is free on the ground to the idle
        // pose.
        if (!_forceStop && !isDown && IsFreeOnGround)
            Owner.Animation.ChangeAnimationState(AnimationState.Idle);
    }

    private void Data_OnSetupRound() => _forceStop = false;

    private void Data_OnStartRound()
    {
        _forceStop = true;
        // Clears the last stick reading, so a direction held when the round starts does not
        // outlive the stop.
        _joystickInput = Vec2.Zero;
    }
}
