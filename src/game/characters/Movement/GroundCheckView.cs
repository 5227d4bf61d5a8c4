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

    private readonly RayHit[] _groundHits = new RayHit[1];

    public void UpdateScript()
    {
        if (Data.Owner.Died.IsDead || !IsDue())
            return;

        var origin = _target.Position + Vec3.Up * ProbeLift;
        var isGrounded =
            Physics.SphereCast(
                origin,
                _radius,
                Vec3.Down,
                _groundHits,
                groundCheckDistance,
                groundLayerMask,
                Triggers.Ignore
            ) > 0;
        if (isGrounded)
            Data.InvokeOnGrounded();
        Data.SetIsGrounded(isGrounded);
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
        _timer = _duration;
        return true;
    }
}
