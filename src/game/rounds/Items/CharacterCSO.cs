namespace Dunegale.Game;

/// <summary>A character skin; its item id is its index in the catalogue.</summary>
public sealed class CharacterCSO : NonConsumableItemCSO
{
    [Stored]
    public Template<CharacterVisualConfig> Template { get; set; } = null!;
}
