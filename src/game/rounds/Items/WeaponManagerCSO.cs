/*
 * Finds, sells and equips weapons, and saves which one is equipped. The equipped weapon is kept as
 * an item id and looked up in _weapons, so a weapon from the melee or projectile lists is found by
 * id only if it is in _weapons as well.
 */
namespace Dunegale.Game;

/// <summary>The catalogue of weapons, and the one the player has equipped; the first is always owned.</summary>
public sealed class WeaponManagerCSO : ComposedSO
{
    private const string EquippedKey = "CurrentEquippedID";

    [Stored]
    internal WeaponCSO[] _weapons = [];

    [Stored]
    internal WeaponCSO[] _meeleWeapons = [];

    [Stored]
    internal WeaponCSO[] _projectileWeapons = [];

    public event Action? OnEquipWeapons;

    public WeaponCSO[] Weapons => _weapons;
    public WeaponCSO[] MeeleWeapons => _meeleWeapons;

    /// <summary>An item id, not an index.</summary>
    private int _currentEquippedID;

    public int CurrentEquippedID => _currentEquippedID;
    public WeaponCSO? CurrentEquipped => GetWeapon(_currentEquippedID);

    public WeaponCSO? GetWeapon(int id) => Array.Find(_weapons, weapon => weapon.ItemID == id);

    public void Equip(int id)
    {
        // Set before the event, so that listeners reading CurrentEquipped get the new weapon.
        _currentEquippedID = id;
        OnEquipWeapons?.Invoke();
    }

    /// <summary>
    /// Takes a position in _weapons, unlike Equip and GetWeapon, which take an item id.
    /// </summary>
    public void BuyWeapon(int index) => _weapons[index].UnlockWeapon();

    public WeaponCSO? GetRandomWeapon() => _weapons.GetRandom();

    public WeaponCSO? GetMeeleWeapon() => _meeleWeapons.GetRandom();

    public WeaponCSO? GetProjectileWeapon() => _projectileWeapons.GetRandom();

    public override void WakeUp()
    {
        base.WakeUp();
        // Needs at least one weapon in the catalogue; an empty array throws here.
        _currentEquippedID = _weapons[0].ItemID;
        _weapons[0].Purchase();
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(EquippedKey, CurrentEquippedID);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _currentEquippedID = data.Get(EquippedKey, _weapons[0].ItemID);
    }
}
