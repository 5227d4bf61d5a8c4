namespace Dunegale.Game;

/// <summary>One card of the home screen: a single mode, or a collection of minigames.</summary>
public sealed class GameTypeCSO : ComposedSO
{
    [Stored]
    internal GameMode_VisualSO _visual = null!;

    [Stored]
    internal GameModeCSO[] gameModes = [];

    [Stored]
    internal StartStage_GameModeSO? startStage;

    public Sprite Icon => _visual.Icon;
    public string DisplayName => _visual.Name;
    public GameModeCSO[] GameModes => gameModes;

    /// <summary>Only a marker: a type without one lets the player pick among its modes.</summary>
    public StartStage_GameModeSO? StartStage => startStage;
}
