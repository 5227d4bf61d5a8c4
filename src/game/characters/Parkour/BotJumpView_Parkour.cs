namespace Dunegale.Game;

/// <summary>A course bot's jump, which adds to the speed it already has.</summary>
public sealed class BotJumpView_Parkour : LeaperView<BotJump>
{
    protected override float LimitSpeed(float verticalSpeed) => Math.Clamp(verticalSpeed, maxFallSpeed, -maxFallSpeed);

    // A course bot's take-off also follows the tilt of its facing.
    protected override void TakeOff(Vec3 velocity) =>
        rigidbody.Velocity += velocity with { Y = velocity.Y + rotateTarget.Forward.Y * forwardJumpForce };
}
