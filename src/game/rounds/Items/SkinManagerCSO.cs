/*
 * Adds the character catalogue and the first-run flag to the equipped and trial indexes of
 * InventoryItemCSO. Those indexes point into _characters, so reordering that array changes which
 * skin a saved index means.
 */
namespace Dunegale.Game;

/// <summary>The catalogue of characters, and the one the player wears.</summary>
public sealed class SkinManagerCSO : InventoryItemCSO
{
    private const string FirstChoiceKey = "FirstChoice";

    [Stored]
    internal CharacterCSO[] _characters = [];

    [Stored]
    internal CharacterCSO[] _skinFirstChoice = [];

    private bool _firstChoice;

    public CharacterCSO[] Characters => _characters;
    public CharacterCSO[] SkinFirstChoice => _skinFirstChoice;

    /// <summary>Whether the first-run choice of a character has been made.</summary>
    public bool FirstChoice => _firstChoice;
    /// <summary>
    /// Follows a trial too, so a skin being tried on is returned before it is equipped. An index
    /// outside the catalogue throws.
    /// </summary>
    public CharacterCSO CurrentCharacter => _characters[CurrentEquippedID];

    /// <summary>
    /// Keeps catalogue order, and SkinGivingCSO gives away the first entry, so the array's order
    /// decides the order of gifts.
    /// </summary>
    public CharacterCSO[] GetLockedCharacters() => Array.FindAll(_characters, character => !character.IsUnlock);

    public CharacterCSO RandomCharacter() => _characters.GetRandom()!;

    public void ChooseFirstTime() => _firstChoice = true;

    public void UnlockAllCharacters()
    {
        foreach (var character in _characters)
            character.Purchase();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _firstChoice = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(FirstChoiceKey, _firstChoice);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _firstChoice = data.Get(FirstChoiceKey, false);
    }
}
