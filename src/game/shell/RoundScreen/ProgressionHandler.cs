namespace Dunegale.Game;

/// <summary>The model of the mode's progress.</summary>
public sealed class ProgressionHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public GameModeCSO CurrentGameMode => GameManager.Current.CurrentGameMode;
    public GameMode_ProgressionCSO? CurrentGameProgression => CurrentGameMode.Progression;
}

/// <summary>Hands the mode's progress to its widgets.</summary>
public class ProgressionView : View<ProgressionHandler>
{
    protected override void OnDestroy() => Teardown();
}
