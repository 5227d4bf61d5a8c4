/*
 * Fills the shop tab with weapons from the weapon manager and adds a price label. A purchase
 * checks the coins, unlocks the selected weapon and equips it through the base class, whose
 * repaint also refreshes the price.
 */
namespace Dunegale.Game;

/// <summary>The weapons, each for its price in coins.</summary>
public sealed class WeaponShop : ShopCategory
{
    [Stored]
    internal WeaponManagerCSO _weaponManager = null!;

    [Stored]
    internal UiLabel _priceTxt = null!;

    protected override IReadOnlyList<NonConsumableItemCSO> Items => _weaponManager.Weapons;
    protected override int EquippedID => _weaponManager.CurrentEquippedID;

    private WeaponCSO Weapon => _weaponManager.GetWeapon(SelectedID)!;

    public override void Populate()
    {
        base.Populate();
        _priceTxt.Text = $"{Weapon.Price}$";
    }

    protected override void MakeModel(Transform parent) => Weapon.Template.Instantiate(parent);

    protected override void Buy()
    {
        if (!CurrencyType.Coin.HasEnough(Weapon.Price))
        {
            MessageReceiver.SendMessage(new("Not enough money!", Color.Red), MessageReceiver.FloatingMessage);
            return;
        }
        // Unlocking comes before equipping, so that the repaint in EquipSelected chooses the
        // buttons from the state after the unlock.
        Weapon.UnlockWeapon();
        EquipSelected();
    }

    protected override void Equip(int id) => _weaponManager.Equip(id);
}
