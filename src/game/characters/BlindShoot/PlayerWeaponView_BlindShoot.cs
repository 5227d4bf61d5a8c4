/*
 * Passes the weapon manager's equipped weapon on to the player's weapon part, once after setup and
 * again whenever the equipment changes.
 */
namespace Dunegale.Game;

/// <summary>Arms the player with the gun that is equipped in the coin shop.</summary>
public sealed class PlayerWeaponView_BlindShoot : PlayerWeaponHolderView
{
    [Stored]
    internal WeaponManagerCSO _weaponManager = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        _weaponManager.OnEquipWeapons += Data_OnEquipWeapons;
    }

    /// <summary>
    /// The event reports only later changes, so the current weapon is announced once by hand.
    /// </summary>
    protected override void OnAfterSetup() => Data_OnEquipWeapons();

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _weaponManager.OnEquipWeapons -= Data_OnEquipWeapons;
    }

    /// <summary>
    /// With nothing equipped the first weapon in the list stands in, so the list must not be empty.
    /// </summary>
    private void Data_OnEquipWeapons() =>
        Data.InvokeOnWeaponChanged(_weaponManager.CurrentEquipped ?? _weaponManager.Weapons[0]);
}
