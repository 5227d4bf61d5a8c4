namespace Dunegale.Content;

/// <summary>The game types of the home screen, in its order.</summary>
public static class GameTypes
{
    public static GameTypeManagerCSO Manager => Assets.Once(BuildManager);
    public static GameConfigSO Config => AllDisasters.Config;
    public static GameModeCSO Disasters => DisasterModes.Campaign;

    /// <summary>A type that goes straight into its one mode, under that mode's name and picture.</summary>
    internal static GameTypeCSO Of(string saveId, GameModeCSO mode) =>
        new()
        {
            Name = mode.DisplayName,
            _id = saveId,
            _visual = mode.Visual,
            gameModes = [mode],
            _children = [mode],
            startStage = mode.StartStage,
        };

    private static GameTypeManagerCSO BuildManager()
    {
        GameTypeCSO[] types =
        [
            Of(SaveIds.DisastersType, Disasters),
            Of(SaveIds.CourseType, SkyCourse.Mode),
            Of(SaveIds.BattlefieldType, Battlefield.Mode),
            PlaygroundModes.Type,
        ];
        return new()
        {
            Name = "Game types",
            _id = SaveIds.GameTypes,
            gameTypes = types,
            _children = [.. types],
        };
    }
}
