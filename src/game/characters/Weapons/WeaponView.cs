namespace Dunegale.Game;

/// <summary>The root of a weapon's template; its sub-views are the parts that give the weapon its behaviour.</summary>
public sealed class WeaponView : View<Weapon>
{
    protected override void OnDestroy() => Teardown();
}

/// <summary>A part of a weapon, which answers the weapon's events by overriding their hooks.</summary>
public abstract class WeaponPartView : View<Weapon>
{
    protected Character Owner => Data.Owner;

    protected override void OnSetup()
    {
        Data.OnEquipWeapon += OnEquipWeapon;
        Data.OnTriggerEffect += OnTriggerEffect;
        Data.OnTriggerWeapon += OnTriggerWeapon;
        Data.OnRemoveWeapon += OnRemoveWeapon;
    }

    protected override void OnTeardown()
    {
        Data.OnEquipWeapon -= OnEquipWeapon;
        Data.OnTriggerEffect -= OnTriggerEffect;
        Data.OnTriggerWeapon -= OnTriggerWeapon;
        Data.OnRemoveWeapon -= OnRemoveWeapon;
    }

    protected virtual void OnEquipWeapon(LimbsConfig limbs) { }

    protected virtual void OnTriggerEffect() { }

    protected virtual void OnTriggerWeapon() { }

    protected virtual void OnRemoveWeapon() { }

    /// <summary>Builds an effect that comes from the weapon's holder.</summary>
    protected StatusEffectInfo Effect(StatusEffect kind, float force = 0, float duration = 0, float multiplier = 1) =>
        new StatusEffectInfo.Builder()
            .WithForce(force)
            .WithDuration(duration)
            .WithMultiplier(multiplier)
            .Build(Data.Collider.Transform, kind);
}
