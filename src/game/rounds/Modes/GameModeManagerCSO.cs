namespace Dunegale.Game;

/// <summary>A flat list of game modes.</summary>
public sealed class GameModeManagerCSO : ComposedSO
{
    [Stored]
    internal GameModeCSO[] gameModes = [];

    [Stored]
    internal SkinGivingCSO? skinGiving;

    public GameModeCSO[] GameModes => gameModes;
}
