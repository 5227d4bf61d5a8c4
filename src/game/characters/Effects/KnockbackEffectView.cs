namespace Dunegale.Game;

/// <summary>Throws a character away from whoever hit it and takes its control for a while.</summary>
public abstract class KnockbackEffectView<T> : TimedEffectView<T>
    where T : BaseStatus
{
    [Stored]
    internal ParticleEffect _stunEffect = null!;

    [Stored]
    internal Body _rigidbody = null!;

    [Stored]
    internal float _knockbackUpward = 2f;

    protected override bool Accepts(StatusEffectInfo info) =>
        info.Status == StatusEffect.KnockBack && !Data.IsInvincible;

    protected override void Begin(StatusEffectInfo info)
    {
        if (Owner.IsNearPlayer())
            CharacterSounds.Play(CharacterSounds.Hit, CharacterSounds.CombatVolume);
        Owner.Animation.ChangeAnimationState(AnimationState.Hit);

        // Flattened after normalising, so a blow from above or below pushes less far.
        var away = (_rigidbody.Transform.Position - info.Owner.Position).Normalized;
        _rigidbody.Velocity = (away * info.Force) with { Y = _knockbackUpward };
        Owner.SetInControl(false);
        _stunEffect.Play();
    }

    protected override void End()
    {
        Owner.Animation.ChangeAnimationState(AnimationState.Idle);
        Owner.SetInControl(true);
        _stunEffect.Stop();
    }
}

/// <summary>The player's knockback.</summary>
public sealed class PlayerKnockbackEffectView : KnockbackEffectView<PlayerStatus>;

/// <summary>A bot's knockback, which also makes it forget what it was doing.</summary>
public sealed class BotKnockbackEffectView : KnockbackEffectView<BotStatus>
{
    protected override void Begin(StatusEffectInfo info)
    {
        Data.Bot.Brain.InvokeCancelCommand();
        Data.SetIsKnockbacked(true);
        // A walking bot is carried by its agent; the push needs the body to answer forces.
        _rigidbody.IsKinematic = false;
        base.Begin(info);
    }

    protected override void End()
    {
        base.End();
        Data.SetIsKnockbacked(false);
        _rigidbody.Velocity = Vec3.Zero;
    }
}
