/*
 * Starts the attribution service with the configured app token and reports purchases, which
 * PallexSdk.LogIAPRevenue passes on after validation.
 */
namespace Dunegale.Publisher;

/// <summary>Starts the attribution service and tells it of purchases.</summary>
public sealed class AttributionManager : Component
{
    public static void Init()
    {
        Log.Info($"{nameof(AttributionManager)} Init");
        // Without a loaded configuration the service stays off, whereas a loaded one with an empty
        // token throws.
        if (PallexConfig.Loaded is not { } config)
            return;
        if (config.attributionAppToken == "")
            throw new InvalidOperationException(
                $"The attribution SDK must be configured in {nameof(PallexConfig)}: {nameof(config.attributionAppToken)} is empty."
            );
        Attribution.Start(config.attributionAppToken, AttributionEnvironment.Production);
    }

    public static void LogIAPRevenue(double localizedPrice, string isoCurrencyCode)
    {
        // The price is scaled by ratioIAP, so 10 at a ratio of 0.5 is reported as 5; without a
        // token nothing is sent.
        if (PallexConfig.Loaded?.attributionIapToken is { Length: > 0 } token)
            Attribution.TrackEvent(token, new(localizedPrice * RemoteConfig.CONFIG.ratioIAP, isoCurrencyCode));
    }
}
