namespace Dunegale.Game;

/// <summary>The catalogue of characters, and the one the player wears.</summary>
public sealed class SkinManagerCSO : InventoryItemCSO
{
    private const string FirstChoiceKey = "FirstChoice";

    [Stored]
    internal CharacterCSO[] _characters = [];

    [Stored]
    internal CharacterCSO[] _skinFirstChoice = [];

    public CharacterCSO[] Characters => _characters;
    public CharacterCSO[] SkinFirstChoice => _skinFirstChoice;

    /// <summary>Whether the first-run choice of a character has been made.</summary>
    public bool FirstChoice { get; private set; }
    public CharacterCSO CurrentCharacter => _characters[CurrentEquippedID];

    public CharacterCSO[] GetLockedCharacters() => Array.FindAll(_characters, character => !character.IsUnlock);

    public CharacterCSO RandomCharacter() => _characters.GetRandom()!;

    public void ChooseFirstTime() => FirstChoice = true;

    public void UnlockAllCharacters()
    {
        foreach (var character in _characters)
            character.Purchase();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        FirstChoice = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(FirstChoiceKey, FirstChoice);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        FirstChoice = data.Get(FirstChoiceKey, false);
    }
}
