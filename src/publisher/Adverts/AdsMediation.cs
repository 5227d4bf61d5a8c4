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
    private bool _isRewarded;

    public AdsMediation() => Adverts.Start(SetUp);

    // Showing an advert replaces the listeners of its format, and they are called once.
    public event Action? eventInterstitialClosed;
    public event Action<bool>? eventRewarded;
    public event Action? eventAppOpenClosed;
    public event Action? eventBannerLoaded;

    public bool IsBannerLoaded => _banner?.IsReady == true;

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

    public void ShowAppOpen(Action? onClosed)
    {
        if (Config.mediationAppOpen == "")
            onClosed?.Invoke();
        else if (_appOpen is { IsReady: true })
        {
            eventAppOpenClosed = onClosed;
            _appOpen.Show();
        }
        else if (_appOpen?.Showing is null)
            _appOpen?.Load();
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

    private void SetUp()
    {
        _interstitial = Create(
            AdFormat.Interstitial,
            Config.mediationInterstitial,
            unit =>
            {
                unit.Hidden += () => EndInterstitial(eventInterstitialClosed);
                unit.DisplayFailed += () => EndInterstitial(_interstitialFailed);
                AdReloader.KeepLoaded(unit);
            }
        );
        _rewarded = Create(
            AdFormat.Rewarded,
            Config.mediationRewarded,
            unit =>
            {
                unit.RewardEarned += () => _isRewarded = true;
                unit.Hidden += EndRewarded;
                unit.DisplayFailed += EndRewarded;
                AdReloader.KeepLoaded(unit);
            }
        );
        _banner = Create(
            AdFormat.Banner,
            Config.mediationBanner,
            unit =>
            {
                unit.Anchor = AnchorOf(AdsViewPosition.BottomCenter);
                unit.Loaded += () => eventBannerLoaded?.Invoke();
            }
        );
        _appOpen = Create(
            AdFormat.AppOpen,
            Config.mediationAppOpen,
            unit =>
            {
                unit.Hidden += EndAppOpen;
                unit.Hidden += unit.Load;
                unit.Loaded += () => PallexAppOpenManager.INSTANCE?.CheckShowAppOpenFirst();
            }
        );
        _rectangle = Create(
            AdFormat.Rectangle,
            Config.mediationMREC,
            unit => unit.Anchor = AnchorOf(AdsViewPosition.TopCenter)
        );
    }

    private static AdUnit? Create(AdFormat format, string id, Action<AdUnit> setUp)
    {
        if (id == "")
            return null;
        AdUnit unit = Adverts.CreateUnit(format, id);
        setUp(unit);
        unit.RevenuePaid += impression => ReportRevenue(impression).Forget();
        unit.Load();
        return unit;
    }

    // The callbacks are the game's; one that throws must not keep the next advert from loading.
    private void EndInterstitial(Action? callback)
    {
        eventInterstitialClosed = _interstitialFailed = null;
        Log.Guard(callback);
    }

    private void EndRewarded()
    {
        (Action<bool>? callback, eventRewarded) = (eventRewarded, null);
        Log.Guard(() => callback?.Invoke(_isRewarded));
    }

    private void EndAppOpen()
    {
        (Action? callback, eventAppOpenClosed) = (eventAppOpenClosed, null);
        Log.Guard(callback);
    }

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
