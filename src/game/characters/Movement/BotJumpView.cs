/*
 * Turns a bot's jump requests into a launch of its body and ends the jump when ground is reported.
 * A jump takes the body from the navigation agent; a later ground report gives it back and
 * announces the landing. In between, BotAgentView reads the same jumping flag each physics step
 * and keeps the agent off.
 */
namespace Dunegale.Game;

/// <summary>The jump of a bot that walks by navigation agent: the agent lets go until it lands.</summary>
public sealed class BotJumpView : View<BotJump>
{
    private const float TakeOffTime = 0.2f;
    private const float HighJumpMultiplier = 3f;

    [Stored]
    internal NavAgent _agent = null!;

    [Stored]
    internal Transform _rotateTarget = null!;

    [Stored]
    internal Body _rigidbody = null!;

    [Stored]
    internal float jumpForce = 10f;

    [Stored]
    internal float forwardJumpForce = 2f;

    [Stored]
    internal float jumpMultiphier = 1f;

    private float previousJumpTime;
    private Vec3 jumpVelocity;

    private Bot Bot => Data.Bot;

    protected override void OnSetup()
    {
        jumpMultiphier = 1f;
        Data.OnJump += Data_OnBotJump;
        Data.OnHighJump += Data_OnPlayerHighJump;
        Bot.Move.OnGrounded += Data_OnGrounded;
    }

    protected override void OnTeardown()
    {
        Data.OnJump -= Data_OnBotJump;
        Data.OnHighJump -= Data_OnPlayerHighJump;
        Bot.Move.OnGrounded -= Data_OnGrounded;
    }

    protected override void OnDestroy() => Teardown();

    private void Data_OnBotJump()
    {
        if (!Data.CanJump || Bot.Died.IsDead)
            return;
        Log.Info("Bot Jump!");
        if (!Bot.Move.IsGrounded)
            return;
        Jump(jumpMultiphier);
        previousJumpTime = Clock.Time;
    }

    private void Data_OnPlayerHighJump()
    {
        if (!Bot.Died.IsDead && Bot.IsClimbing)
            Jump(HighJumpMultiplier);
    }

    private void Jump(float multiplier)
    {
        // The agent lets go and the body turns dynamic first, since a kinematic body would not
        // follow the velocity set below.
        _agent.Enabled = false;
        _rigidbody.IsKinematic = false;
        Bot.Animation.ChangeAnimationState(AnimationState.Jump);
        Data.SetJumping(true);
        // Y is overwritten, not added: with the default forces and a level heading, a jump goes 2
        // forward and 10 up, a high jump 30 up.
        jumpVelocity = (_rotateTarget.Forward * forwardJumpForce) with { Y = jumpForce * multiplier };
        _rigidbody.Velocity = jumpVelocity;
        CharacterSounds.Play(CharacterSounds.Jump);
    }

    private void Data_OnGrounded()
    {
        // A report within 0.2 seconds of take-off is ignored, as the feet may still be near the
        // ground.
        if (!Data.CanJump || !Data.IsJumping || Clock.Time - previousJumpTime < TakeOffTime)
            return;
        Data.SetJumping(false);
        _agent.Enabled = true;
        Data.InvokeOnLanded();
    }
}
