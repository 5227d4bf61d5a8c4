/*
 * Completes the shared leap for the player by setting the body's velocity directly and adding two
 * boosters. The shifter changes the multiplier used by ground and mid-air jumps alike, while the
 * double jump spends a count that the base class refills on landing.
 */
namespace Dunegale.Game;

/// <summary>The player's jump, made higher by the shifter booster and repeatable in mid-air by the double-jump one.</summary>
public sealed class PlayerJumpView : LeaperView<PlayerJump>
{
    private const float ShifterMultiplier = 1.5f;

    private BoosterCSO _shifter = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        _shifter = BoosterType.Shifter.GetBooster();
        _shifter.OnActiveBooster += ShifterBooster_OnActiveShifter;
        _shifter.OnDeactiveBooster += ShifterBooster_OnDeActiveShifter;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _shifter.OnActiveBooster -= ShifterBooster_OnActiveShifter;
        _shifter.OnDeactiveBooster -= ShifterBooster_OnDeActiveShifter;
    }

    /// <summary>
    /// With the default limit of -20, a fall of -35 becomes -20 and a rise of 8 stays.
    /// </summary>
    protected override float LimitSpeed(float verticalSpeed) => Math.Max(verticalSpeed, maxFallSpeed);

    protected override void TakeOff(Vec3 velocity)
    {
        rigidbody.Velocity = velocity;
        CharacterSounds.Play(CharacterSounds.Jump);
    }

    protected override void OnGroundJump() => PlayerMoveView.PlayFootsteps(false);

    protected override void JumpInMidAir()
    {
        if (!Data.Player.DoubleJump.CanDoubleJump || jumpCount <= 0)
            return;
        Jump(jumpMultiphier);
        // Must follow Jump, which sets the plain jump state; this change also sets off
        // PlayerDoubleJumpView's effects.
        Owner.Animation.ChangeAnimationState(AnimationState.DoubleJump);
        jumpCount--;
    }

    private void ShifterBooster_OnActiveShifter() => jumpMultiphier = ShifterMultiplier;

    private void ShifterBooster_OnDeActiveShifter() => jumpMultiphier = 1f;
}
