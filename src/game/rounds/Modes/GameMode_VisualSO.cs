namespace Dunegale.Game;

/// <summary>The name and picture under which a game type, mode or stage is listed.</summary>
public sealed class GameMode_VisualSO : Asset
{
    [Stored]
    public Sprite Icon { get; set; } = null!;
}
