namespace Dunegale.Game;

/// <summary>Roots a character to the spot. A stun does not prolong a running one.</summary>
public abstract class StunnedEffectView<T> : TimedEffectView<T>
    where T : BaseStatus
{
    [Stored]
    internal ParticleEffect _stunEffect = null!;

    public void TestStunnedEffect() => Test(StatusEffect.Stunned);

    protected override bool Accepts(StatusEffectInfo info) => info.Status == StatusEffect.Stunned && !Data.IsStunned;

    protected override void Begin(StatusEffectInfo info)
    {
        _stunEffect.Play();
        Data.SetStunned(true);
        Owner.SetInControl(false);
    }

    protected override void End()
    {
        _stunEffect.Stop();
        Data.SetStunned(false);
        Owner.SetInControl(true);
    }
}

/// <summary>The player's stun.</summary>
public sealed class PlayerStunnedEffectView : StunnedEffectView<PlayerStatus>;

/// <summary>A bot's stun, which also makes it forget what it was doing.</summary>
public sealed class BotStunnedEffectView : StunnedEffectView<BotStatus>
{
    protected override void Begin(StatusEffectInfo info)
    {
        Data.Bot.Brain.InvokeCancelCommand();
        // Cancelling a walk leaves the agent heading for its target; this stops it there.
        Data.Bot.Move.InvokeOnForceStop();
        base.Begin(info);
    }
}
