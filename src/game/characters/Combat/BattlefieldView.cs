namespace Dunegale.Game;

/// <summary>The battlefield's rule: every knockback and stun costs a point of health.</summary>
public abstract class BattlefieldView<T> : StatusEffectView<T>
    where T : BaseStatus
{
    protected override void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        if (info.Status is StatusEffect.KnockBack or StatusEffect.Stunned)
            Owner.Health.TakeDamage(1);
    }
}

/// <summary>The battlefield's rule for the player.</summary>
public sealed class PlayerBattlefieldView : BattlefieldView<PlayerStatus>;

/// <summary>The battlefield's rule for a bot.</summary>
public sealed class BotBattlefieldView : BattlefieldView<BotStatus>;
