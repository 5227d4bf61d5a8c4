/*
 * Keeps the timer hidden until the start event, then runs a routine that each second updates the
 * label and checks whether to offer the ads break. It counts by itself from the same TimeDuration
 * as the disaster, and does not end the round.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Counts the disaster down on the screen, and offers the round's ads break.</summary>
public sealed class MapTimerView : View<MapController>
{
    private const float AdsBreakAt = 30;

    [Stored]
    internal UiLabel _timerText = null!;

    [Stored]
    internal SceneObject _timeContainer = null!;

    private bool isDoneTutorial = true;

    /// <summary>
    /// Both parts are rounded down and padded to two digits, so 95.7 seconds reads 01:35.
    /// </summary>
    public void SetTimer(float seconds) =>
        _timerText.Text = $"{Maths.FloorToInt(seconds / 60):D2}:{Maths.FloorToInt(seconds % 60):D2}";

    public void ShowAdsBreak(float seconds)
    {
        // The count falls in steps of one, so this exact match needs a whole TimeDuration of at
        // least 30: 90 passes through 30, while 90.5 goes from 30.5 to 29.5.
        if (
            RemoteConfig.CONFIG.showBreakAdsGameplay
            && seconds == AdsBreakAt
            && isDoneTutorial
            && PallexAdsSdk.IsInterstitialReady()
        )
            PopupManager.Current.ShowImmediately<AdsBreakPopup>();
    }

    protected override void OnSetup()
    {
        _timeContainer.SetActive(false);
        Data.OnStartGame += Data_OnStartGame;
        isDoneTutorial = GameConfigExtention.HasLearntToMove;
    }

    protected override void OnTeardown() => Data.OnStartGame -= Data_OnStartGame;

    private void Data_OnStartGame(DisasterType type)
    {
        _timeContainer.SetActive(true);
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    // The label trails the count by a second, so the first value stays up for two.
    private IEnumerator CountDown()
    {
        SetTimer(Data.TimeDuration);
        for (float left = Data.TimeDuration; left >= 0; left--)
        {
            ShowAdsBreak(left);
            yield return Wait.Seconds(1);
            SetTimer(left);
        }
    }
}
