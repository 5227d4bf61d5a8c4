namespace Dunegale.Game;

/// <summary>Speeds a character up until it changes weapon.</summary>
public abstract class SpeedUpEffectView<T> : StatusEffectView<T>
    where T : BaseStatus
{
    protected abstract void Apply(float multiplier);

    protected override void Data_OnAddStatusEffect(StatusEffectInfo info)
    {
        if (info.Status == StatusEffect.SpeedUp)
            Apply(info.Multiplier);
    }

    protected override void Data_OnWeaponChanged(WeaponCSO weapon) => Owner.Move.SetSpeedMultiplier(1f);
}

/// <summary>The player's speed-up, by the weapon's own multiplier.</summary>
public sealed class PlayerSpeedUpEffectView : SpeedUpEffectView<PlayerStatus>
{
    protected override void Apply(float multiplier)
    {
        Owner.Move.SetSpeedMultiplier(multiplier);
        Log.Info($"Move {multiplier} {Owner.Move.SpeedMultiplier}");
    }
}

/// <summary>A bot's speed-up, always twofold.</summary>
public sealed class BotSpeedUpEffectView : SpeedUpEffectView<BotStatus>
{
    protected override void Apply(float multiplier) => Owner.Move.SetSpeedMultiplier(2f);
}
