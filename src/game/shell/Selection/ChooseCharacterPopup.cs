/*
 * Each item's button buys its character and then reports it to Select, which records the id and
 * redraws the items. SelectSkin equips the recorded id, so LoadData presses the first button to
 * make sure there is one.
 */
namespace Dunegale.Game;

/// <summary>The first-run choice of a character. Every one that the player taps is theirs to keep.</summary>
public sealed class ChooseCharacterPopup : Popup
{
    [Stored]
    internal SkinManagerCSO _skinManager = null!;

    [Stored]
    internal ChooseCharItem[] _items = [];

    private int currentId;

    public override void LoadData()
    {
        // Each item needs a character, because Populate reads it from all of them; characters
        // beyond the items are left out.
        foreach (var (item, character) in _items.Zip(_skinManager.SkinFirstChoice))
            item.Initialize(character, () => Select(character));
        // Runs the same listener as a tap, click sound included, so the first character is bought
        // too; it must follow the setup above.
        _items[0].ChooseButton.OnClick.Invoke();
    }

    public void Populate()
    {
        foreach (var item in _items)
            item.Populate(currentId);
    }

    /// <summary>Confirms the choice.</summary>
    public void SelectSkin()
    {
        _skinManager.Equip(currentId);
        _skinManager.ChooseFirstTime();
        HidePopup();
    }

    protected override void OnBake()
    {
        base.OnBake();
        _items = GetAllInChildren<ChooseCharItem>(includeInactive: true);
    }

    private void Select(CharacterCSO character)
    {
        currentId = character.ItemID;
        AudioManager.PlayClick();
        Populate();
    }
}

/// <summary>The button of one starting character.</summary>
public sealed class ChooseCharItem : Component
{
    [Stored]
    internal UiButton _button = null!;

    /// <summary>The button's picture when selected, and when not.</summary>
    [Stored]
    internal Sprite[] _state = [];

    private CharacterCSO _character = null!;

    public UiButton ChooseButton => _button;

    public void Initialize(CharacterCSO character, Action callback)
    {
        _character = character;
        // Purchase comes first in the combined delegate, so it runs before the redraw.
        _button.SetListener(character.Purchase + callback);
    }

    public void Populate(int id) => _button.Image.Sprite = _state[id == _character.ItemID ? 0 : 1];
}
