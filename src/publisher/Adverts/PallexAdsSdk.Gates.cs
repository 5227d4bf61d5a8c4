/*
 * Decides whether an advert may be shown now, from the remote rules, the time since the first open
 * and the pause since the last full-screen advert. The show methods of PallexAdsSdk ask these
 * checks before they call the manager. The pause is measured from LastTimeShowInter, which
 * interstitial, rewarded and app-open adverts all stamp.
 */
using static System.FormattableString;

namespace Dunegale.Publisher;

public static partial class PallexAdsSdk
{
    private const float AppOpenPauseSeconds = 30;

    // An advert this soon after launch, such as the one over the splash, does not hold back an app-open advert.
    private const float LaunchSeconds = 15;

    private static RemoteConfig Rules => RemoteConfig.CONFIG;
    private static long InstallAge => AppUtils.CurrentTimeSeconds() - PallexSdk.timeFirstOpen;

    public static bool IsBlockInterstitial(string? placement) => Rules.IsBlockInterstitial(placement);

    /// <summary>
    /// HasPaused comes last because it logs a refusal, which then appears only when the other rules
    /// have let the advert through.
    /// </summary>
    public static bool IsInterstitialOKToShow(string? placement) =>
        !IsBlockInterstitial(placement)
        && !Rules.IsUpAppVersion()
        && Rules.CheckInterstitialAvaiableInThisSession(placement)
        && Rules.GetTimeStartToShowInterstitial(placement) <= InstallAge
        && HasPaused(Rules.GetTimeBetweenShowInterstitial(placement), "Interstitial");

    public static bool IsBannerOKToShow() => !Rules.IsUpAppVersion() && Rules.GetTimeStartToShowBanner() <= InstallAge;

    public static bool IsMRECOKToShow() => Rules.GetTimeStartToShowMREC() <= InstallAge;

    /// <summary>
    /// After a stamp at 10 s an app-open advert may follow at 12 s; after one at 20 s it must wait
    /// until 50 s.
    /// </summary>
    private static bool IsAppOpenOKToShow() =>
        Rules.GetTimeStartToShowAppOpen() <= InstallAge
        && !Rules.IsUpAppVersion()
        && !IsFree
        && (Current.LastTimeShowInter <= LaunchSeconds || HasPaused(AppOpenPauseSeconds, "AppOpen"));

    private static bool HasPaused(float seconds, string format)
    {
        float pause = Clock.Time - Current.LastTimeShowInter;
        if (pause < seconds)
            Log.Info(Invariant($"{format} not show: Time diff to last interstitial show time is not enough {pause}s"));
        return pause >= seconds;
    }
}
