namespace Dunegale.Game;

/// <summary>A view that hears every status effect its character receives.</summary>
public abstract class StatusEffectView<T> : View<T>
    where T : BaseStatus
{
    protected Character Owner => Data.Owner;

    protected override void OnSetup()
    {
        Data.OnAddStatusEffect += Data_OnAddStatusEffect;
        Owner.Weapon.OnWeaponChanged += Data_OnWeaponChanged;
    }

    protected override void OnTeardown()
    {
        Data.OnAddStatusEffect -= Data_OnAddStatusEffect;
        Owner.Weapon.OnWeaponChanged -= Data_OnWeaponChanged;
    }

    protected abstract void Data_OnAddStatusEffect(StatusEffectInfo info);

    /// <summary>Effect views are set up before the weapon view, so this runs before the new weapon's own effects.</summary>
    protected virtual void Data_OnWeaponChanged(WeaponCSO weapon) { }
}

/// <summary>Groups the player's effect views.</summary>
public sealed class PlayerStatusEffectView : View<PlayerStatus>;

/// <summary>Groups a bot's effect views.</summary>
public sealed class BotStatusEffectView : View<BotStatus>;
