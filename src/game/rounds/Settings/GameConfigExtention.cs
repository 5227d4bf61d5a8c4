namespace Dunegale.Game;

/// <summary>Short cuts to the running game's round settings.</summary>
public static class GameConfigExtention
{
    public static GameConfigSO _gameConfigSO => UniverseController.Current.Universe.GameConfig;

    /// <summary>The first tutorial phase is complete.</summary>
    public static bool HasLearntToMove => UniverseController.Current.Universe.TutorialMananger.Phases[0].IsCompleted;

    public static Sprite GetDisasterIcon(this DisasterType type) => _gameConfigSO.DisasterConfig.Icons.Get(type);
}
