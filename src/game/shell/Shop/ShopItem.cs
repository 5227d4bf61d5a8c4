/*
 * Shows one shop item with its icon, ownership marks and selection mark. ShopCategory calls
 * Initialize once to bind the item and the click, and then Populate whenever the tab repaints;
 * Populate reads the bound item, so the order matters.
 */
namespace Dunegale.Game;

/// <summary>The card of one item in the shop.</summary>
public sealed class ShopItem : Component
{
    /// <summary>One picture for each <see cref="Ownership"/>.</summary>
    [Stored]
    internal Sprite[] _backgroundImages = [];

    [Stored]
    internal UiButton _selectBtn = null!;

    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal SceneObject _lockedShadowGO = null!;

    [Stored]
    internal SceneObject _lockedIconGO = null!;

    [Stored]
    internal SceneObject _equipedGO = null!;

    [Stored]
    internal SceneObject _selectedGO = null!;

    /// <summary>
    /// The numeric values index _backgroundImages: 0 equipped, 1 locked, 2 owned. Reordering the
    /// members means reordering the pictures.
    /// </summary>
    private enum Ownership
    {
        Equipped,
        Locked,
        Owned,
    }

    public NonConsumableItemCSO Item { get; private set; } = null!;

    public void Initialize(NonConsumableItemCSO item, Action onSelected)
    {
        Item = item;
        _icon.Sprite = item.Icon;
        _selectBtn.SetListener(onSelected);
    }

    public void Populate(int equippedID, int selectedID)
    {
        // Locked is tested first, so a locked item doesn't show as equipped even if its ID
        // matches.
        var state =
            !Item.IsUnlock ? Ownership.Locked
            : Item.ItemID == equippedID ? Ownership.Equipped
            : Ownership.Owned;
        _lockedShadowGO.SetActive(state == Ownership.Locked);
        _lockedIconGO.SetActive(state == Ownership.Locked);
        _equipedGO.SetActive(state == Ownership.Equipped);
        // Selection is independent of ownership: a locked card can be selected too.
        _selectedGO.SetActive(Item.ItemID == selectedID);
        _background.Sprite = _backgroundImages[(int)state];
    }
}
