/*
 * Casts a small sphere downwards and reports the result to the movement model, whose ground event
 * drives landings, animations and footsteps. The character's root view calls UpdateScript each
 * frame, and IsDue decides whether that frame probes: the player's always does, a bot's waits for
 * a timer.
 */
namespace Dunegale.Game;

/// <summary>Feels for ground under a character's feet.</summary>
public abstract class GroundCheckView<T> : View<T>, IUpdatable
    where T : BaseMove
{
    private const float ProbeLift = 0.1f;

    [Stored]
    internal Transform _target = null!;

    [Stored]
    internal float groundCheckDistance = 0.1f;

    [Stored]
    internal LayerMask groundLayerMask = LayerMask.All;

    [Stored]
    internal float _radius = 0.3f;

    /// <summary>
    /// One slot is enough: only the presence of a hit and its normal are used.
    /// </summary>
    private readonly RayHit[] _groundHits = new RayHit[1];
    private bool _isGrounded;
    internal Vec3 groundNormal;
    private Vec3 rayOrigin;

    public void UpdateScript()
    {
        if (Data.Owner.Died.IsDead || !IsDue())
            return;

        // With the default sizes the sphere's centre travels from 0.1 above the target down to its
        // height.
        rayOrigin = _target.Position + Vec3.Up * ProbeLift;
        _isGrounded =
            Physics.SphereCast(
                rayOrigin,
                _radius,
                Vec3.Down,
                _groundHits,
                groundCheckDistance,
                groundLayerMask,
                Triggers.Ignore
            ) > 0;
        if (_isGrounded)
        {
            groundNormal = _groundHits[0].Normal;
            Data.InvokeOnGrounded();
        }
        // Set after the event, so on touching down its listeners still read IsGrounded as false.
        Data.SetIsGrounded(_isGrounded);
    }

    protected virtual bool IsDue() => true;
}

/// <summary>The player's ground check, made every frame.</summary>
public sealed class PlayerGroundCheckView : GroundCheckView<PlayerMove>;

/// <summary>A bot's ground check, made a few times a second.</summary>
public sealed class BotGroundCheckView : GroundCheckView<BotMove>
{
    [Stored]
    internal float _duration = 0.2f;

    private float _timer;

    protected override bool IsDue()
    {
        _timer -= Clock.Delta;
        if (_timer > 0)
            return false;
        // With 0.2 seconds and frames of 0.06, the fourth frame after a probe makes the next one.
        _timer = _duration;
        return true;
    }
}
