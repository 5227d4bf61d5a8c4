/*
 * Answers whether and how soon ads may appear, from the configuration in force. Interstitial waits
 * look first at the placement's own entry, then at the general ads settings, then at a constant.
 * Test mode removes every wait through Delay and opens the session and ads break checks.
 */
namespace Dunegale.Publisher;

public sealed partial class RemoteConfig
{
    private const float FallbackInterstitialStart = 60;
    private const float FallbackInterstitialPause = 40;
    private const float FallbackCollapsiblePause = 30;

    /// <summary>
    /// A version of 0 or less switches this off. With 12, app versions 12 and 13 pass and 11
    /// doesn't.
    /// </summary>
    public bool IsUpAppVersion() => upAppVersion > 0 && AppUtils.GetAppVersion() >= upAppVersion;

    /// <summary>
    /// A placement without an entry isn't blocked. Test mode doesn't lift a block.
    /// </summary>
    public bool IsBlockInterstitial(string? placement) => Entry(placement) is { enable: false };

    /// <summary>
    /// With sessionToShow at 3, sessions 1 and 2 are refused and 3 is allowed; without an entry,
    /// all are.
    /// </summary>
    public bool CheckInterstitialAvaiableInThisSession(string? placement) =>
        isTestMode || Entry(placement) is not { } entry || PallexSdk.session >= entry.sessionToShow;

    /// <summary>
    /// An entry's 0 is a value and wins over the general setting; only null moves on to the next
    /// source.
    /// </summary>
    public float GetTimeStartToShowInterstitial(string? placement) =>
        Delay(Entry(placement)?.timeStartShow ?? adsConfig?.timeStartToShowInter ?? FallbackInterstitialStart);

    public float GetTimeBetweenShowInterstitial(string? placement) =>
        Delay(Entry(placement)?.timeBetween ?? adsConfig?.timeBetweenShowInter ?? FallbackInterstitialPause);

    public float GetTimeStartToShowBanner() => Delay(adsConfig?.timeStartToShowBanner ?? 0);

    public float GetTimeStartToShowMREC() => Delay(adsConfig?.timeStartToShowMREC ?? 0);

    public float GetTimeStartToShowAppOpen() => Delay(adsConfig?.timeStartToShowAppOpen ?? 0);

    public float GetTimeBetweenShowBannerCollapsible() =>
        Delay(adsConfig?.timeBetweenShowBannerCollapsible ?? FallbackCollapsiblePause);

    /// <summary>
    /// Missing settings count as enabled here, but as off in the two checks below.
    /// </summary>
    public bool IsAdsBreakEnable(string? placement) =>
        isTestMode || adsConfig is null || adsConfig.IsAdsBreakEnable(placement);

    public bool IsAdsBreakSmallRect() => !isTestMode && adsConfig is { isAdsBreakSmallRect: true };

    public bool IsShowAppOpenFirst() => !isTestMode && adsConfig is { showAppOpenFirst: true } && !IsUpAppVersion();

    private InterstitialConfig? Entry(string? placement) => adsConfig?.GetInterstitialConfig(placement);

    private static float Delay(float seconds) => isTestMode ? 0 : seconds;
}
