namespace Dunegale.Game;

/// <summary>Makes a character see-through and twice as fast, until the time is up or it changes weapon.</summary>
public abstract class InvinsibleEffectView<T> : TimedEffectView<T>
    where T : BaseStatus
{
    private const float SpeedMultiplier = 2f;

    protected abstract float Opacity { get; }

    public void TestInvinsible() => Test(StatusEffect.Invinsible);

    protected override bool Accepts(StatusEffectInfo info) => info.Status == StatusEffect.Invinsible;

    protected override void Begin(StatusEffectInfo info) => SetHidden(true);

    protected override void End() => SetHidden(false);

    protected override void Data_OnWeaponChanged(WeaponCSO weapon) => Finish();

    protected virtual void SetHidden(bool hidden)
    {
        Data.SetInvinsible(hidden);
        Owner.Move.SetSpeedMultiplier(hidden ? SpeedMultiplier : 1f);
        if (Owner.Visual.CurrentVisualConfig != null)
            Owner.Visual.CurrentVisualConfig.SetInvinsible(hidden ? Opacity : 1f);
    }
}

/// <summary>The player's invisibility, faint enough to tell and solid enough to steer.</summary>
public sealed class PlayerInvinsibleEffectView : InvinsibleEffectView<PlayerStatus>
{
    protected override float Opacity => 0.7f;
}

/// <summary>A bot's invisibility: it cannot be seen or hurt.</summary>
public sealed class BotInvinsibleEffectView : InvinsibleEffectView<BotStatus>
{
    [Stored]
    internal SceneObject _nameTag = null!;

    protected override float Opacity => 0f;

    protected override void SetHidden(bool hidden)
    {
        base.SetHidden(hidden);
        Data.SetInvincible(hidden);
        _nameTag.SetActive(!hidden);
    }
}
