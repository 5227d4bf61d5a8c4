namespace Dunegale.Game;

/// <summary>Plays the fall when the player drops off an edge without jumping.</summary>
public sealed class PlayerFallView : View<PlayerMove>, IUpdatable
{
    // Faster than running down a flight of stairs or off a kerb.
    private const float FallingSpeed = -6f;

    [Stored]
    internal Body _body = null!;

    public void UpdateScript()
    {
        var animation = Data.Player.Animation;
        if (
            !Data.IsGrounded
            && _body.Velocity.Y < FallingSpeed
            && animation.State is AnimationState.Run or AnimationState.Idle
        )
            animation.ChangeAnimationState(AnimationState.Fall);
    }
}
