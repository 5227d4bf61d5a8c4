namespace Dunegale.Publisher;

/// <summary>Where on the screen the medium rectangle sits.</summary>
public enum AdsViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Loads and shows adverts, without deciding whether they should be shown.</summary>
public interface IAdsManager
{
    /// <summary>Runs one of the two callbacks, once.</summary>
    void ShowInterstitial(Action? onClosed, Action? onFailed);
    bool IsInterstitialReady();

    /// <summary>An advert that fails to display answers false.</summary>
    void ShowRewarded(Action<bool>? onRewarded);
    bool IsRewardedReady();

    /// <summary>Runs one of the two callbacks, once. An advert that has not loaded counts as a failure.</summary>
    void ShowAppOpen(Action? onClosed, Action? onFailed);
    void ShowBanner();
    void HideBanner();
    void ReloadBanner();
    void ShowMREC(AdsViewPosition position);
    void HideMREC();
}
