namespace Dunegale.Game;

/// <summary>Prepares and builds the rounds of a game mode.</summary>
public abstract class StartStage_GameModeSO : Asset
{
    private const float MusicVolume = 0.4f;

    [Stored]
    internal string BGM = "";

    protected GamePlayControllerView gamePlayControllerView = null!;

    protected static GameModeCSO Mode => GameManager.Current.CurrentGameMode;
    protected static GameConfigSO GameConfig => GameConfigExtention._gameConfigSO;

    public virtual Sprite? GetIcon() => null;

    public virtual void SpawnGameMode()
    {
        gamePlayControllerView = Mode.CurrentStage.Template.Instantiate();
        gamePlayControllerView.Setup(
            new(gamePlayControllerView.MoveControlJoystick, gamePlayControllerView.CameraControlJoyStick)
        );
        AudioManager.Current.PlayMusic(MusicVolume, isLoop: true, BGM);
        // The first collection after a round is built has all of it to move: better now than in the middle of play.
        GC.Collect(generation: 1);
    }

    public abstract void CreateGame();

    /// <summary>Replaces the running round by a fresh one of the mode's current stage.</summary>
    public virtual void ReloadGame()
    {
        gamePlayControllerView.SceneObject.DestroyNow();
        SpawnGameMode();
    }
}
