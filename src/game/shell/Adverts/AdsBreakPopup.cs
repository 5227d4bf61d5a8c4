using System.Collections;

namespace Dunegale.Game;

/// <summary>Freezes the game and counts down over a tip, so that an interstitial does not come as a surprise.</summary>
public sealed class AdsBreakPopup : Popup
{
    private const int CountFrom = 3;

    [Stored]
    internal UiLabel _countDownText = null!;

    [Stored]
    internal UiLabel _tipText = null!;

    [Stored]
    internal List<string> _tips = [];

    public override void LoadData()
    {
        _tipText.Text = $"Tips: {_tips.GetRandom()}";
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void ClosePopup()
    {
        Clock.Scale = 1;
        HidePopup();
        PallexAdsSdk.ShowInterstitial("AdsBreak");
    }

    // A break cut short by a scene change must not leave the game frozen.
    protected override void OnDisable() => Clock.Scale = 1;

    private IEnumerator CountDown()
    {
        Clock.Scale = 0;
        for (int count = CountFrom; count >= 0; count--)
        {
            _countDownText.Text = $"{count}";
            yield return Wait.RealSeconds(1);
        }
        ClosePopup();
    }
}
