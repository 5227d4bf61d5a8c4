/*
 * Turns the members of Cast.All into collectable characters under one skin manager, and makes the
 * rewards that give them. Rewards find their character by name among those the manager already
 * holds, so both refer to the same object.
 */
namespace Dunegale.Content;

/// <summary>The characters as the player collects them.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Taken from the front of Cast.All, so the order there decides who is offered first. Fewer
    /// than three members would make the slice throw.
    /// </summary>
    private const int StartingCharacters = 3;

    public static SkinManagerCSO Skins => Assets.Once(BuildSkins);
    public static SkinGivingCSO Gifts =>
        Assets.Once(static () => new SkinGivingCSO { Name = "Skin gifts", _id = SaveIds.SkinGifts });

    /// <summary>One of the characters still locked.</summary>
    public static SkinRewardSO RandomSkin =>
        Assets.Once(static () =>
            new SkinRewardSO
            {
                _name = "Surprise skin",
                _icon = Icons.Gift,
                _randomSkin = true,
            }
        );

    /// <param name="closeUp">Whether its picture shows only the head and shoulders, for a small place.</param>
    public static SkinRewardSO Reward(string characterName, bool closeUp = false)
    {
        // Single throws when no character, or more than one, has the name, so a misspelt reward
        // fails as soon as it is built.
        var character = Skins.Characters.Single(candidate => candidate.Name == characterName);
        return new()
        {
            _name = character.Name,
            _icon = closeUp
                ? Portraits.CloseUpOf(Cast.All.Single(member => member.Name == characterName))
                : character.Icon,
            _character = character,
        };
    }

    private static SkinManagerCSO BuildSkins()
    {
        CharacterCSO[] characters = [.. Cast.All.Select(BuildCharacter)];
        return new()
        {
            Name = "Skins",
            _id = SaveIds.Skins,
            _children = [.. characters],
            _characters = characters,
            _skinFirstChoice = characters[..StartingCharacters],
        };
    }

    /// <summary>
    /// The save id follows from member.Id, so reordering the cast keeps what players own, while
    /// renumbering does not.
    /// </summary>
    private static CharacterCSO BuildCharacter(CastMember member) =>
        new()
        {
            _name = member.Name,
            _id = SaveIds.Character(member.Id),
            _itemID = member.Id,
            _icon = Portraits.Of(member),
            _costType = CostType.Ads,
            Template = member.Model,
        };
}
