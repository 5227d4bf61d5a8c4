namespace Dunegale.Game;

/// <summary>Lets the holder jump higher for as long as it keeps the weapon.</summary>
public sealed class HighJumpEquipWeaponView : WeaponPartView
{
    [Stored]
    internal float _multiplier = 1.5f;

    protected override void OnEquipWeapon(LimbsConfig limbs) =>
        Owner.Status.InvokeAddStatusEffect(Effect(StatusEffect.HighJump, multiplier: _multiplier));
}

/// <summary>Lets the holder run faster for as long as it keeps the weapon.</summary>
public sealed class SpeedUpEquipWeaponView : WeaponPartView
{
    [Stored]
    internal float _multiplier = 1.5f;

    protected override void OnEquipWeapon(LimbsConfig limbs) =>
        Owner.Status.InvokeAddStatusEffect(Effect(StatusEffect.SpeedUp, multiplier: _multiplier));
}

/// <summary>Turns the holder invisible when it uses the weapon.</summary>
public sealed class InvinsibleWeaponView : WeaponPartView
{
    private const float Duration = 10f;

    protected override void OnTriggerWeapon() =>
        Owner.Status.InvokeAddStatusEffect(Effect(StatusEffect.Invinsible, duration: Duration));
}
