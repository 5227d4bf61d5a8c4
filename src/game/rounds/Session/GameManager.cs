/*
 * Carries the player's choice from the home screen into the round: the setters fill two fields,
 * and the start stages and models read them through the Current properties.
 */
namespace Dunegale.Game;

/// <summary>Remembers across the scene change which game type and mode the home screen chose.</summary>
public sealed class GameManager : SingletonMono<GameManager>
{
    public const int FrameRate = 60;

    public GameModeCSO? gameModeCSO;
    public GameTypeCSO? gameTypeCSO;

    /// <summary>
    /// Fails loudly when no mode is set, and CurrentGameProgression and ModeName fail with it;
    /// CurrentGameType just returns null.
    /// </summary>
    public GameModeCSO CurrentGameMode =>
        gameModeCSO ?? throw new InvalidOperationException("No game mode has been chosen.");
    public GameTypeCSO? CurrentGameType => gameTypeCSO;
    public GameMode_ProgressionCSO? CurrentGameProgression => CurrentGameMode.Progression;
    public string ModeName => CurrentGameMode.DisplayName;

    public void SetCurrentGameType(GameTypeCSO? type) => gameTypeCSO = type;

    public void SetCurrentGameMode(GameModeCSO mode) => gameModeCSO = mode;

    protected override void OnStart() => App.TargetFrameRate = FrameRate;
}
