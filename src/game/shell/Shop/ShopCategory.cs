/*
 * Drives one shop tab around a single piece of state, SelectedID. A card click, or the tab being
 * shown, goes through Select, which stores the ID, repaints cards and buttons, and rebuilds the
 * preview model. Subclasses supply the items, the equipped ID, the model and the ways to buy and
 * equip. Initialize has to run first, as it creates the cards that Populate repaints.
 */
namespace Dunegale.Game;

/// <summary>A tab of the shop: a card for each item, and a 3D preview of the selected one with its equip or buy button.</summary>
public abstract class ShopCategory : ACategory
{
    [Stored]
    internal Template<ShopItem> itemTemplate = null!;

    [Stored]
    internal UiScrollView _scrollRect = null!;

    [Stored]
    internal Transform _container = null!;

    [Stored]
    internal Transform _previewContainer = null!;

    [Stored]
    internal UiLabel _nameTxt = null!;

    [Stored]
    internal UiButton _equipBtn = null!;

    [Stored]
    internal UiButton _buyBtn = null!;

    private readonly List<ShopItem> _shopItems = [];

    protected int SelectedID { get; private set; }
    protected abstract IReadOnlyList<NonConsumableItemCSO> Items { get; }
    protected abstract int EquippedID { get; }

    /// <summary>
    /// Throws if no item carries the selected ID, so EquippedID must name an item in the list too.
    /// </summary>
    private NonConsumableItemCSO SelectedItem => Items.First(item => item.ItemID == SelectedID);

    public override void Initialize()
    {
        foreach (var item in Items)
        {
            var card = itemTemplate.Instantiate(_container);
            card.Initialize(item, () => OnCardClicked(item));
            _shopItems.Add(card);
        }
        // Needs at least one item; an empty list throws here.
        Select(Items[0].ItemID);
    }

    public override void Selected(bool state)
    {
        _scrollRect.ScrollToStart();
        this.SetShown(state);
        if (!state)
            return;
        _equipBtn.SetListener(EquipCharacter);
        _buyBtn.SetListener(BuyCharacter);
        // Showing the tab drops any earlier selection and returns to the equipped item.
        Select(EquippedID);
    }

    public override void Populate()
    {
        foreach (var card in _shopItems)
            card.Populate(EquippedID, SelectedID);
        _nameTxt.Text = SelectedItem.Name;
        // A locked item shows only the buy button, an unlocked one only the equip button, and an
        // unlocked one that is already equipped shows neither.
        _equipBtn.SetShown(SelectedItem.IsUnlock && SelectedID != EquippedID);
        _buyBtn.SetShown(!SelectedItem.IsUnlock);
    }

    public void SpawnPreview()
    {
        _previewContainer.SceneObject.DestroyAllChildren();
        MakeModel(_previewContainer);
    }

    public void BuyCharacter()
    {
        AudioManager.PlayClick();
        Buy();
    }

    public void EquipCharacter()
    {
        AudioManager.PlayClick();
        EquipSelected();
    }

    protected abstract void MakeModel(Transform parent);

    protected abstract void Buy();

    protected abstract void Equip(int id);

    protected void EquipSelected()
    {
        Equip(SelectedID);
        Populate();
    }

    private void OnCardClicked(NonConsumableItemCSO item)
    {
        AudioManager.PlayClick();
        Select(item.ItemID);
    }

    private void Select(int id)
    {
        // The ID goes first, because both the repaint and the model read it.
        SelectedID = id;
        Populate();
        SpawnPreview();
    }
}
