namespace Dunegale.Publisher;

/// <summary>Drives the advert service: keeps an advert of each format loaded and turns its events into callbacks.</summary>
public sealed partial class AdsMediation : IAdsManager
{
    private AdUnit? _interstitial;
    private AdUnit? _rewarded;
    private AdUnit? _banner;
    private AdUnit? _appOpen;
    private AdUnit? _rectangle;
    private Action? _interstitialFailed;
    private Action? _appOpenFailed;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private bool _isRewarded;
    private bool _isBannerLoaded;
    private Tween? _tweenInterstitial;
    private Tween? _tweenRewardedVideo;

    public AdsMediation() => Adverts.Start(SetUp);

    // Showing an advert replaces the listeners of its format.
    public event Action? eventInterstitialClosed;
    public event Action<bool>? eventRewarded;
    public event Action? eventAppOpenClosed;
    public event Action? eventBannerLoaded;

    public bool IsBannerLoaded => _isBannerLoaded;

    private static PallexConfig Config => PallexConfig.CONFIG;

    public bool IsInterstitialReady() => _interstitial?.IsReady == true;

    public bool IsRewardedReady() => _rewarded?.IsReady == true;

    public void ShowInterstitial(Action? onClosed, Action? onFailed)
    {
        (eventInterstitialClosed, _interstitialFailed) = (onClosed, onFailed);
        _interstitial?.Show();
    }

    public void ShowRewarded(Action<bool>? onRewarded)
    {
        (eventRewarded, _isRewarded) = (onRewarded, false);
        _rewarded?.Show();
    }

    public void ShowAppOpen(Action? onClosed, Action? onFailed)
    {
        if (Config.mediationAppOpen == "")
        {
            onClosed?.Invoke();
        }
        else if (_appOpen is { IsReady: true })
        {
            (eventAppOpenClosed, _appOpenFailed) = (onClosed, onFailed);
            _appOpen.Show();
        }
        else
        {
            if (_appOpen is { Showing: null })
                _appOpen.Load();
            onFailed?.Invoke();
        }
    }

    public void ShowBanner() => _banner?.Show();

    public void HideBanner() => _banner?.Hide();

    /// <summary>The banner stays loaded, so there is nothing to do.</summary>
    public void ReloadBanner() { }

    public void ShowMREC(AdsViewPosition position)
    {
        if (_rectangle is null)
            return;
        _rectangle.Anchor = AnchorOf(position);
        _rectangle.Show();
        _rectangle.AutoRefresh = true;
    }

    public void HideMREC()
    {
        _rectangle?.Hide();
        _rectangle?.AutoRefresh = false;
    }

    // The callbacks are the game's; one that throws must not keep the next advert from loading, which the format's
    // later listeners do. A slot keeps its callback until the next show of its format replaces it.
    private static void EndInterstitial(Action? callback) => Log.Guard(callback);

    private void EndRewarded() => Log.Guard(() => eventRewarded?.Invoke(_isRewarded));

    private static void EndAppOpen(Action? callback) => Log.Guard(callback);

    private static Vec2 AnchorOf(AdsViewPosition position) =>
        position switch
        {
            AdsViewPosition.TopLeft => new(0, 1),
            AdsViewPosition.TopCenter => new(0.5f, 1),
            AdsViewPosition.TopRight => new(1, 1),
            AdsViewPosition.CenterLeft => new(0, 0.5f),
            AdsViewPosition.CenterRight => new(1, 0.5f),
            AdsViewPosition.BottomLeft => new(0, 0),
            AdsViewPosition.BottomCenter => new(0.5f, 0),
            AdsViewPosition.BottomRight => new(1, 0),
            _ => new(0.5f, 0.5f),
        };
}
