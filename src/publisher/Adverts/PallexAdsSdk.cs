/*
 * Wraps the advert manager for the game. InitAds must run first; until then there is no manager to
 * show anything. A full-screen request passes the gates, is recorded by Begin, goes to the
 * manager, and on closing comes back through a callback that logs the outcome, runs the game's own
 * callback and stamps the time. That stamp and the placement live in State: the gates read the
 * first to space adverts, and AdsMediation reads the second when revenue arrives.
 */
namespace Dunegale.Publisher;

/// <summary>The game's one way to ask for adverts: it paces them, reports them and calls back when the game may go on.</summary>
public static partial class PallexAdsSdk
{
    private const string AppOpenPlacement = "AppOpen";

    /// <summary>The placement of the last full-screen advert, until its revenue has been reported.</summary>
    public static string? placementTemp
    {
        get => Current.Placement;
        set => Current.Placement = value;
    }

    private static State Current => Engine.Local<State>();
    private static IAdsManager? Manager => Current.AdsManager;
    /// <summary>
    /// False while no configuration is loaded, so rewards are not granted free before then.
    /// </summary>
    private static bool IsFree => PallexConfig.Loaded?.freeAds == true;

    public static void InitAds()
    {
        // Zero lies within LaunchSeconds, so the pause does not hold back the first app-open
        // advert.
        Current.LastTimeShowInter = 0;
        Current.AdsManager = new AdsMediation();
        new SceneObject("PallexAppOpen").Add<PallexAppOpenManager>();
    }

    public static bool IsInterstitialReady() => Manager?.IsInterstitialReady() == true;

    public static bool IsRewardedReady() => Manager?.IsRewardedReady() == true;

    public static bool CheckShowInterstitialAble(string? placement) =>
        !IsFree && IsInterstitialOKToShow(placement) && IsInterstitialReady();

    public static bool ShowInterstitial(string? placement, params object?[]? parameters) =>
        ShowInterstitial(onClosed: null, placement, parameters);

    /// <summary>Runs <paramref name="onClosed"/> after the advert, or at once when there is none; true unless refused.</summary>
    public static bool ShowInterstitial(Action? onClosed, string? placement, params object?[]? parameters)
    {
        if (!CheckShowInterstitialAble(placement))
        {
            onClosed?.Invoke();
            // Free mode counts as success although no advert runs; a closed gate or a missing
            // advert counts as a refusal.
            return IsFree;
        }
        Begin(GameLoggerAdsType.INTERSTITIAL, placement, parameters);
        Log.Info($"PallexAdsSdk.placementTemp={placement}");
        Log.Info("Show Interstitial");
        if (RemoteConfig.CONFIG.IsAdsBreakEnable(placement) && AdsLoading.INSTANCE is { } curtain)
            curtain.Show(Start);
        else
            Start();
        return true;

        // Manager cannot be null here, as IsInterstitialReady has answered true. A display failure
        // runs onClosed directly, without a COMPLETE log or a new stamp.
        void Start() => Manager!.ShowInterstitial(Closed, onFailed: onClosed);

        void Closed()
        {
            onClosed?.Invoke();
            PallexSdk.LogAds(GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.COMPLETE, placement, parameters);
            // Stamping again moves the start of the pause to the close: for an advert begun at 100
            // s and closed at 130 s, a 60 s pause ends at 190 s instead of 160 s.
            Stamp();
        }
    }

    /// <summary>Calls <paramref name="onReward"/> exactly once, with whether the reward was earned.</summary>
    public static void ShowRewarded(Action<bool>? onReward, string? placement, params object?[]? parameters)
    {
        if (IsFree || !IsRewardedReady())
        {
            // Free mode grants the reward without an advert; otherwise none was ready and the
            // answer is false.
            onReward?.Invoke(IsFree);
            return;
        }
        Begin(GameLoggerAdsType.REWARDED, placement, parameters);
        Log.Info("Show Rewarded");
        Manager!.ShowRewarded(rewarded =>
        {
            var state = rewarded ? GameLoggerAdsState.COMPLETE : GameLoggerAdsState.FAIL;
            PallexSdk.LogAds(GameLoggerAdsType.REWARDED, state, placement, parameters);
            onReward?.Invoke(rewarded);
            Stamp();
        });
    }

    public static void ShowAppOpen(Action? actionComplete = null)
    {
        if (Manager is null || !IsAppOpenOKToShow())
        {
            actionComplete?.Invoke();
            return;
        }
        Begin(GameLoggerAdsType.OPEN_ADS, AppOpenPlacement, null);
        // The gates do not check that an advert is loaded; the manager does, and runs onFailed if
        // none is.
        Manager.ShowAppOpen(Closed, onFailed: actionComplete);

        void Closed()
        {
            PallexSdk.LogAds(GameLoggerAdsType.OPEN_ADS, GameLoggerAdsState.COMPLETE, AppOpenPlacement);
            actionComplete?.Invoke();
            Stamp();
        }
    }

    public static void ShowBanner()
    {
        if (Manager is null || !IsBannerOKToShow())
            return;
        Log.Info("Show Banner");
        Manager.ShowBanner();
    }

    public static void HideBanner() => Manager?.HideBanner();

    public static void ReloadBanner() => Manager?.ReloadBanner();

    public static bool ShowMREC(string? placement, AdsViewPosition position)
    {
        if (Manager is null || IsFree || !IsMRECOKToShow())
            return false;
        Manager.ShowMREC(position);
        return true;
    }

    public static void HideMREC() => Manager?.HideMREC();

    /// <summary>
    /// Must run before the manager shows the advert, because the revenue report reads
    /// placementTemp.
    /// </summary>
    private static void Begin(GameLoggerAdsType type, string? placement, object?[]? parameters)
    {
        PallexSdk.LogAds(type, GameLoggerAdsState.SHOW, placement, parameters);
        placementTemp = placement;
        Stamp();
    }

    private static void Stamp() => Current.LastTimeShowInter = Clock.Time;

    private sealed class State
    {
        public IAdsManager? AdsManager;
        /// <summary>
        /// Clock.Time when an interstitial, rewarded or app-open advert last began or closed.
        /// </summary>
        public float LastTimeShowInter;
        public string? Placement;
    }
}
