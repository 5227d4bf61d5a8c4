using System.Collections;

namespace Dunegale.Game;

/// <summary>Offers an advert break on the home screen at intervals, when the remote configuration asks for it.</summary>
public sealed class AdsBreak : Component
{
    private const float Interval = 30;

    private bool isBreak;

    protected override void OnStart()
    {
        if (RemoteConfig.CONFIG.showBreakAdsHome)
            StartRoutine(OfferBreaks());
    }

    private IEnumerator OfferBreaks()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (isBreak || !PallexAdsSdk.IsInterstitialReady())
                continue;
            isBreak = true;
            PopupManager.Current.ShowImmediately<AdsBreakPopup>()!.WhenHidden(() => isBreak = false);
        }
    }
}
