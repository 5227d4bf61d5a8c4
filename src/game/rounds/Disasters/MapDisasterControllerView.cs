/*
 * Drives a disaster round from setup to result. Setup hands the building and game configs to the
 * controller and starts a cancellable task, which waits out the intro, shows the warning and the
 * safety countdown, and raises the start event that sets the matching disaster view going. That
 * view raises the end event, at which a living player wins, while a dead one can still win by a
 * later revive. Both paths meet in Win, which shows the result after a short delay. Teardown or a
 * return to the main menu cancels the task.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Frames a disaster round: intro, warning, countdown and start, and the win of a player who outlives it.</summary>
public sealed class MapDisasterControllerView : View<MapController>
{
    private const float BannerPopSeconds = 0.3f;
    private const float AlarmSeconds = 10;
    private const float ResultDelay = 2;

    [Stored]
    internal MapBuildingConfig buildingConfig = null!;

    [Stored]
    internal GameConfigSO _gameConfig = null!;

    [Stored]
    internal DisasterConfigSO _disasterConfig = null!;

    [Stored]
    internal Transform _warningContainer = null!;

    [Stored]
    internal UiLabel _warningText = null!;

    [Stored]
    internal Transform _safetyContainer = null!;

    [Stored]
    internal UiLabel _safetyText = null!;

    [Stored]
    internal UiImage _safetyFill = null!;

    private DisasterType _disasterType;
    private CancellationTokenSource? _cts;
    /// <summary>
    /// Stays true once set, so a revive that comes after the end event still leads to the win.
    /// </summary>
    private bool _disasterIsOver;

    private float _introTimer => _gameConfig.ProgressionConfig.IntroTime;
    private float _prepareTimer => _gameConfig.ProgressionConfig.PrepareTime;
    private float _warningTimer => _gameConfig.ProgressionConfig.WarningTime;

    protected override void OnSetup()
    {
        Data.SetMapBuilding(buildingConfig);
        Data.SetGameConfig(_gameConfig);
        SetupGame();
        Data.OnEndGame += Data_OnEndGame;
        Data.UIController.OnBackToMainMenu += Data_OnBackToMainMenu;
        Data.PlayerController.OnPlayerRevived += Data_OnPlayerRevived;
    }

    protected override void OnTeardown()
    {
        _cts?.Cancel();
        Data.OnEndGame -= Data_OnEndGame;
        Data.UIController.OnBackToMainMenu -= Data_OnBackToMainMenu;
        Data.PlayerController.OnPlayerRevived -= Data_OnPlayerRevived;
    }

    protected override void OnDestroy()
    {
        AudioManager.Current.StopENV();
        Teardown();
    }

    private void SetupGame()
    {
        _cts = new();
        buildingConfig.Initialize(_gameConfig.ProgressionConfig);
        // Nothing awaits this task, so cancelling the token is how teardown and the way back to
        // the menu stop it.
        SetupGameTask(_cts.Token).Forget();
    }

    private async FrameTask SetupGameTask(CancellationToken token)
    {
        // The draw has to come before CurrentDisasterType is read; with StopRandomDisaster set,
        // the type already in the config is played.
        if (!_gameConfig.StopRandomDisaster)
            _gameConfig.GetRandomDisaster();
        _disasterType = _gameConfig.CurrentDisasterType;
        _safetyContainer.SceneObject.SetActive(false);
        _warningContainer.SceneObject.SetActive(false);

        await FrameTask.Delay(_introTimer, token);
        await ShowWarningText(token);
        await ShowSafetyText(token);
        // Disaster views, the timer and the sky all wait for this event, so nothing of the
        // disaster runs during the banners.
        Data.InvokeOnStartGame(_disasterType);
        _disasterConfig.PlayENV(_disasterType);
    }

    private async FrameTask ShowWarningText(CancellationToken token)
    {
        _warningContainer.SceneObject.SetActive(true);
        _warningContainer.LocalScale = Vec3.Zero;
        _warningText.Text = _disasterType.WarningLine();
        AudioManager.Current.PlaySFX(duration: AlarmSeconds, name: "Sound_Warning_0");
        // The tweens take no token, so a cancel during this one takes effect only at the delay
        // that follows.
        await _warningContainer.TweenScale(Vec3.One, BannerPopSeconds);
        await FrameTask.Delay(_prepareTimer, token);
        await _warningContainer.TweenScale(Vec3.Zero, BannerPopSeconds);
        // A round whose scene has gone while the banner shrank has nothing left to hide.
        if (IsDestroyed)
            throw new OperationCanceledException(token);
        _warningContainer.SceneObject.SetActive(false);
    }

    private async FrameTask ShowSafetyText(CancellationToken token)
    {
        AudioManager.Current.PlaySFX(duration: AlarmSeconds, name: "Sound_Warning_1");
        _safetyContainer.SceneObject.SetActive(true);
        _ = _safetyFill.TweenFill(0, _warningTimer).WithEase(Ease.Linear);
        // A warning time of 10 shows 9 down to 0, a second each: 9 to 6 in white, 5 to 3 in
        // yellow, 2 to 0 in red. A fraction is cut off here but not in the fill, so 10.5 counts
        // for 10 seconds while the bar takes 10.5.
        for (int left = (int)_warningTimer - 1; left >= 0; left--)
        {
            string color = left switch
            {
                < 3 => "red",
                > 5 => "white",
                _ => "yellow",
            };
            _safetyText.Text = $"You have <color={color}>{left}</color>s to find safe places";
            await FrameTask.Delay(1, token);
        }
        _safetyContainer.SceneObject.SetActive(false);
    }

    private void Data_OnEndGame()
    {
        _disasterIsOver = true;
        AudioManager.Current.StopENV();
        if (!Data.PlayerController.Player.Died.IsDead)
            Win();
    }

    // The offer of a revive can outlast the disaster, and then there is nothing left to survive.
    private void Data_OnPlayerRevived(bool isRevived)
    {
        if (isRevived && _disasterIsOver)
            Win();
    }

    private void Data_OnBackToMainMenu()
    {
        AudioManager.Current.StopENV();
        // Also drops a win whose result is still waiting out its delay.
        StopAllRoutines();
        _cts?.Cancel();
    }

    private void Win()
    {
        // Asked before the delay, so the round is decided when the player survives and not when
        // the result appears.
        if (Data.GamePlayController.TryDecide())
            StartRoutine(ShowEndgameRoutine());
    }

    private IEnumerator ShowEndgameRoutine()
    {
        yield return Wait.Seconds(ResultDelay);
        Data.GamePlayController.ShowResult(won: true);
        PallexSdk.LogEvent("disaster_type", "type", Data.GameConfig.CurrentDisasterType, "result", true);
        (Data.CurrentGameMode as DisasterModeCSO)?.ClearNextStage();
    }
}
