/*
 * Builds the reports sent through PallexLog and passes some on to AnalyticsServiceManager and
 * AttributionManager. Log, LogAds and LogPlay need both isInitialized and the remote logEnable
 * switch; the two revenue methods need only isInitialized. LogAds and LogPlay also pass a
 * throttle, each with its own timestamp in Current. Purchases take two steps, first validation by
 * the server and then, on success, the revenue reports.
 */
namespace Dunegale.Publisher;

public static partial class PallexSdk
{
    private const float ThrottleSeconds = 0.3f;

    private static bool IsLogging => isInitialized && RemoteConfig.CONFIG.logEnable;

    /// <summary>Reports a game event with alternating keys and values.</summary>
    public static void LogEvent(string eventName, params object?[]? keyValues) =>
        Log("log_evt", [.. keyValues ?? [], "eventName", eventName]);

    public static void Log(string logName, params object?[]? keyValues)
    {
        if (IsLogging)
            PallexLog.Log(logName, keyValues);
    }

    public static void LogAds(
        GameLoggerAdsType adsType,
        GameLoggerAdsState state,
        string? placement,
        params object?[]? keyValues
    )
    {
        // Logging is tested first, so a disabled log does not use up the throttle. Advert types
        // and states share one timestamp: after a SHOW at 10.0 s, a report at 10.2 s is dropped
        // together with its milestone.
        if (!IsLogging || !PassesThrottle(ref Current.LastTimeLogAds))
            return;
        PallexLog.Log("log_ads", [.. keyValues ?? [], "type", adsType, "state", state, "placement", placement]);
        // Pairs not listed, such as a completed interstitial, go to the log only.
        string? milestone = (adsType, state) switch
        {
            (GameLoggerAdsType.INTERSTITIAL, GameLoggerAdsState.SHOW) => "ad_show_interstitial",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.SHOW) => "ad_show_rewarded",
            (GameLoggerAdsType.REWARDED, GameLoggerAdsState.COMPLETE) => "ad_complete_rewarded",
            _ => null,
        };
        if (milestone is not null)
            AnalyticsServiceManager.Log(milestone);
    }

    public static void LogPlay(GameLoggerLevelPlayState state, params object?[]? keyValues)
    {
        // Counting comes before the logging test, so rounds are counted even while logging is off
        // or throttled.
        if (state == GameLoggerLevelPlayState.PLAY)
        {
            // Counted on from the stored number, which start-up may not have read yet.
            Current.CountPlay = Settings.GetInt(CountPlayKey) + 1;
            Settings.SetInt(CountPlayKey, countPlay);
        }
        if (IsLogging && PassesThrottle(ref Current.LastTimeLogPlay))
            PallexLog.Log("log_play", [.. keyValues ?? [], "state", state]);
    }

    /// <summary>Revenue is reported even while the remote configuration has logging off.</summary>
    public static void LogAdsRevenue(
        string? type,
        double revenue,
        string currency,
        string networkName,
        string adsUnit,
        string? placement
    )
    {
        if (!isInitialized)
            return;
        // The fallbacks cover a null type and a placement that is null, as placementTemp is once
        // an earlier report has cleared it.
        object?[] amount = ["type", type ?? "INTERSTITIAL", "revenue", revenue, "currency", currency];
        PallexLog.Log(
            "log_revenue",
            [.. amount, "networkName", networkName, "adsUnit", adsUnit, "placement", placement ?? "UNKNOWN"]
        );
    }

    /// <summary>Reports a purchase once the log server has found it valid.</summary>
    public static void LogIAPRevenue(
        double localizedPrice,
        string isoCurrencyCode,
        string productId,
        string transactionID,
        string transactionData,
        string transactionSign
    )
    {
        // Spread into both the validation request and the later revenue log, so the two carry the
        // same amount.
        object?[] price = ["revenue", localizedPrice, "currency", isoCurrencyCode];
        if (isInitialized)
            PallexLog.ValidateIAP(
                Validated,
                [.. price, "transaction_data", transactionData, "transaction_signature", transactionSign]
            );

        // Runs when the validation reply arrives; status 0 means valid, and with another status no
        // revenue is reported.
        void Validated(Response reply)
        {
            if (reply.status != 0)
            {
                Platform.Hosting.Log.Warning($"Validate IAP Failed: {reply.message}");
                return;
            }
            Platform.Hosting.Log.Info("Validate IAP Success");
            AttributionManager.LogIAPRevenue(localizedPrice, isoCurrencyCode);
            PallexLog.Log("log_revenue", ["type", "IAP", .. price, "productId", productId, "orderId", transactionID]);
        }
    }

    /// <summary>
    /// Only accepted calls move the timestamp; otherwise a steady stream of calls less than 0.3 s
    /// apart would block itself for as long as it lasts. After one accepted at 10.0 s, a call at
    /// 10.2 s is refused and one at 10.35 s passes.
    /// </summary>
    private static bool PassesThrottle(ref float lastAccepted)
    {
        if (Clock.UnscaledTime - lastAccepted < ThrottleSeconds)
            return false;
        lastAccepted = Clock.UnscaledTime;
        return true;
    }
}
