namespace Dunegale.Game;

/// <summary>Starts the chosen mode's round once the gameplay scene is up.</summary>
public sealed class GameCreator : Component
{
    private const float StartDelay = 0.5f;

    public void RestartGame() => Scenes.Load(SceneName.GAMEPLAY_SCENE);

    protected override void OnStart() =>
        this.DelayAction(() => GameManager.Current.CurrentGameMode.StartStage.CreateGame(), StartDelay);
}

/// <summary>Stands in for <see cref="GameCreator"/> in a scene that holds a round's objects directly.</summary>
public sealed class GameCreator_Test : Component
{
    [Stored]
    internal GamePlayControllerView? gamePlayControllerView;

    protected override void OnBake() => gamePlayControllerView = Transform.Root.GetInChildren<GamePlayControllerView>();

    protected override void OnStart() => App.TargetFrameRate = GameManager.FrameRate;
}
