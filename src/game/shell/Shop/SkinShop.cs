/*
 * Fills the shop tab with characters from the skin manager. Buying hands Unlock to a rewarded
 * advert as its callback; Unlock purchases the selected character, then equips it and repaints the
 * tab.
 */
namespace Dunegale.Game;

/// <summary>The characters, each for one rewarded advert.</summary>
public sealed class SkinShop : ShopCategory
{
    [Stored]
    internal SkinManagerCSO _skinManager = null!;

    protected override IReadOnlyList<NonConsumableItemCSO> Items => _skinManager.Characters;
    protected override int EquippedID => _skinManager.CurrentEquippedID;

    /// <summary>
    /// Uses the item ID as a list index, so a character's ID must equal its position in Characters.
    /// </summary>
    private CharacterCSO Character => _skinManager.Characters[SelectedID];

    protected override void MakeModel(Transform parent) =>
        Character.Template.Instantiate(parent).ChangeToShopMaterial();

    protected override void Buy() => AdOffers.Reward("ShopPopup_BuyCharacterBtn", Unlock);

    protected override void Equip(int id) => _skinManager.Equip(id);

    private void Unlock()
    {
        Character.Purchase();
        EquipSelected();
    }
}
