/*
 * Runs the jump cycle for characters moved by their own physics body, leaving subclasses to decide
 * how the launch is applied, how fast a fall may be and what a mid-air request does. A jump
 * request on the ground goes through Jump to TakeOff; the physics step then limits the vertical
 * speed until a ground report ends the jump. The model's jumping flag links these stages.
 */
namespace Dunegale.Game;

/// <summary>The jump of a character that runs on its own body: take-off, fall limit and landing.</summary>
public abstract class LeaperView<T> : View<T>, IFixedUpdatable
    where T : BaseJump
{
    // The ground check still finds ground for a moment after take-off.
    private const float TakeOffTime = 0.3f;
    private const float HighJumpMultiplier = 3f;

    [Stored]
    internal Transform rotateTarget = null!;

    [Stored]
    internal Body rigidbody = null!;

    [Stored]
    internal float jumpForce = 10f;

    [Stored]
    internal float maxFallSpeed = -20f;

    [Stored]
    internal float forwardJumpForce = 2f;

    protected float jumpMultiphier = 1f;

    /// <summary>The double jumps left before landing.</summary>
    protected int jumpCount = 1;
    private float previousJumpTime;

    protected Character Owner => Data.Owner;

    protected override void OnSetup()
    {
        Data.CharacterController = rigidbody.Transform;
        Data.OnJump += DataOnJump;
        Data.OnHighJump += DataOnHighJump;
        Owner.Move.OnGrounded += Data_OnGrounded;
    }

    protected override void OnTeardown()
    {
        Data.OnJump -= DataOnJump;
        Data.OnHighJump -= DataOnHighJump;
        Owner.Move.OnGrounded -= Data_OnGrounded;
    }

    protected override void OnDestroy() => Teardown();

    public void FixedUpdateScript()
    {
        // Only the vertical part is replaced, and only during a jump; a plain drop off an edge is
        // not limited here.
        if (Data.CanJump && Data.IsJumping && !Owner.Died.IsDead)
            rigidbody.Velocity = rigidbody.Velocity with { Y = LimitSpeed(rigidbody.Velocity.Y) };
    }

    /// <summary>
    /// Takes the current vertical speed and returns the one to keep.
    /// </summary>
    protected abstract float LimitSpeed(float verticalSpeed);

    protected abstract void TakeOff(Vec3 velocity);

    protected virtual void JumpInMidAir() { }

    protected void Jump(float multiplier)
    {
        Owner.Animation.ChangeAnimationState(AnimationState.Jump);
        Data.SetJumping(true);
        // The heading gives the horizontal push and Y is set outright: force 10 with multiplier
        // 1.5 launches at 15.
        TakeOff((rotateTarget.Forward * forwardJumpForce) with { Y = jumpForce * multiplier });
    }

    private void DataOnJump()
    {
        if (Owner.Died.IsDead || !Data.CanJump)
            return;
        // Off the ground the request goes to the subclass, and the ground jump's time stamp and
        // hook are skipped.
        if (!Owner.Move.IsGrounded)
        {
            JumpInMidAir();
            return;
        }
        Jump(jumpMultiphier * Data.ForceMultiplier);
        previousJumpTime = Clock.Time;
        OnGroundJump();
    }

    protected virtual void OnGroundJump() { }

    private void DataOnHighJump()
    {
        if (!Owner.Died.IsDead && Owner.IsClimbing)
            Jump(HighJumpMultiplier);
    }

    private void Data_OnGrounded()
    {
        if (!Data.IsJumping || Clock.Time - previousJumpTime < TakeOffTime)
            return;
        jumpCount = 1;
        // The flag is cleared before the event, so landing listeners already see the jump as over.
        Data.SetJumping(false);
        Data.InvokeOnLanded();
    }
}
