namespace Dunegale.Game;

/// <summary>Makes a character jump higher until it changes weapon.</summary>
public abstract class HighJumpEffectView<T> : StatusEffectView<T>
    where T : BaseStatus
{
    protected abstract void Apply(float multiplier);

    protected override void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        if (info.Status == StatusEffect.HighJump)
            Apply(info.Multiplier);
    }

    protected override void Data_OnWeaponChanged(WeaponCSO weapon) => Owner.Jump.SetForceMultiplier(1f);
}

/// <summary>The player's high jump, by the weapon's own multiplier.</summary>
public sealed class PlayerHighJumpEffectView : HighJumpEffectView<PlayerStatus>
{
    protected override void Apply(float multiplier)
    {
        Owner.Jump.SetForceMultiplier(multiplier);
        Log.Info($"Jump {multiplier} {Owner.Jump.ForceMultiplier}");
    }
}

/// <summary>A bot's high jump, always twofold.</summary>
public sealed class BotHighJumpEffectView : HighJumpEffectView<BotStatus>
{
    protected override void Apply(float multiplier) => Owner.Jump.SetForceMultiplier(2f);
}
