/*
 * Creates the advert units and wires their events to the callbacks and flags of the class. SetUp,
 * which the constructor hands to Adverts.Start, passes each format's id and wiring method to
 * Create. Full-screen formats report their end through EndInterstitial, EndRewarded or EndAppOpen,
 * and failed interstitial and rewarded loads go to RetryLater.
 */
namespace Dunegale.Publisher;

public sealed partial class AdsMediation
{
    private void SetUp()
    {
        _interstitial = Create(AdFormat.Interstitial, Config.mediationInterstitial, SetUpInterstitial);
        _rewarded = Create(AdFormat.Rewarded, Config.mediationRewarded, SetUpRewarded);
        _banner = Create(AdFormat.Banner, Config.mediationBanner, SetUpBanner);
        _appOpen = Create(AdFormat.AppOpen, Config.mediationAppOpen, SetUpAppOpen);
        _rectangle = Create(AdFormat.Rectangle, Config.mediationMREC, SetUpRectangle);
    }

    private static AdUnit? Create(AdFormat format, string id, Action<AdUnit> setUp)
    {
        if (id == "")
            return null;
        AdUnit unit = Adverts.CreateUnit(format, id);
        // The listeners go on before Load, so that the outcome of the first load reaches them.
        setUp(unit);
        unit.RevenuePaid += impression => ReportRevenue(impression).Forget();
        unit.Load();
        return unit;
    }

    private void SetUpInterstitial(AdUnit unit)
    {
        unit.Hidden += () => EndInterstitial(eventInterstitialClosed);
        // The lambda reads the field when the event fires, so it runs the callback of the latest
        // show and not the null held during set-up.
        unit.DisplayFailed += () => EndInterstitial(_interstitialFailed);
        unit.Loaded += () => _interstitialRetryAttempt = 0;
        unit.LoadFailed += () => RetryLater(unit, ++_interstitialRetryAttempt, ref _tweenInterstitial);
        KeepLoaded(unit);
    }

    private void SetUpRewarded(AdUnit unit)
    {
        unit.RewardEarned += () => _isRewarded = true;
        // _isRewarded is cleared by ShowRewarded and set by RewardEarned, so a reward counts only
        // if it is earned before this runs.
        unit.Hidden += EndRewarded;
        unit.DisplayFailed += EndRewarded;
        unit.Loaded += () => _rewardedRetryAttempt = 0;
        unit.LoadFailed += () => RetryLater(unit, ++_rewardedRetryAttempt, ref _tweenRewardedVideo);
        KeepLoaded(unit);
    }

    private void SetUpBanner(AdUnit unit)
    {
        unit.Anchor = AnchorOf(AdsViewPosition.BottomCenter);
        unit.Loaded += () =>
        {
            _isBannerLoaded = true;
            eventBannerLoaded?.Invoke();
        };
    }

    private void SetUpAppOpen(AdUnit unit)
    {
        unit.Hidden += () => EndAppOpen(eventAppOpenClosed);
        // A display failure does not reload here; the next ShowAppOpen that finds no advert ready
        // or showing starts that load.
        unit.Hidden += unit.Load;
        unit.DisplayFailed += () => EndAppOpen(_appOpenFailed);
        unit.Loaded += () => PallexAppOpenManager.INSTANCE?.CheckShowAppOpenFirst();
    }

    // Loads the next advert after each showing.
    private static void KeepLoaded(AdUnit unit)
    {
        unit.DisplayFailed += unit.Load;
        unit.Hidden += unit.Load;
    }

    // Waits twice as long after each failed load, up to 64 s, in real time; a newer failure replaces the pending retry.
    private static void RetryLater(AdUnit unit, int retryAttempt, ref Tween? reload)
    {
        const int MostDoublings = 6;
        reload?.Kill();
        // The callers raise the attempt first, so the first failure waits 1 << 1 = 2 s, the second
        // 4 s, and the sixth and later ones 64 s.
        reload = Tweens.After(1 << Math.Min(retryAttempt, MostDoublings), unit.Load).Unscaled();
    }

    private static void SetUpRectangle(AdUnit unit) => unit.Anchor = AnchorOf(AdsViewPosition.TopCenter);
}
