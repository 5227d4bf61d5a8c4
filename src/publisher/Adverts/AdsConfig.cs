namespace Dunegale.Publisher;

/// <summary>How often adverts may show. Start times are seconds after the first launch; pauses are game seconds.</summary>
public sealed class AdsConfig
{
    public bool adsBreakEnable = true;
    public bool isAdsBreakSmallRect;
    public float timeStartToShowBanner;
    public float timeStartToShowMREC;
    public float timeStartToShowAppOpen;
    public bool showAppOpenFirst = true;
    public float timeBetweenShowBannerCollapsible = 30;
    public InterstitialConfig?[]? listInterConfig;
    public float timeStartToShowInter = 60;
    public float timeBetweenShowInter = 30;

    public InterstitialConfig? GetInterstitialConfig(string? placement) =>
        placement is null ? null : listInterConfig?.FirstOrDefault(entry => entry?.placement == placement);

    public bool IsAdsBreakEnable(string? placement) =>
        adsBreakEnable || GetInterstitialConfig(placement)?.adsBreakEnable == true;

    /// <summary>Gives each pacing value that no rule could use its default back; <paramref name="where"/> names the text.</summary>
    internal void PutRightPacing(string where)
    {
        UnusableNumbers.PutRightPacing(this, where);
        foreach (InterstitialConfig? entry in listInterConfig ?? [])
        {
            if (entry is not null)
                UnusableNumbers.PutRightPacing(entry, $"of \"{entry.placement}\" {where}");
        }
    }
}

/// <summary>The interstitial rules of one placement, which replace the general ones.</summary>
public sealed class InterstitialConfig
{
    public string? placement;
    public float timeStartShow = 60;
    public float timeBetween = 30;
    public int sessionToShow = 1;
    public bool enable = true;
    public bool adsBreakEnable = true;
}
