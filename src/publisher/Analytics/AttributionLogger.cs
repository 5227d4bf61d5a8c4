/*
 * Forwards events to the attribution service, which takes a token in place of the event name. Log
 * and LogIAP go through Track, which looks the name up in eventToTokens and drops events without
 * an entry, while LogAdRevenue needs no token.
 */
namespace Dunegale.Publisher;

/// <summary>Sends the events that have a token, and all advert revenue, to the attribution service.</summary>
public sealed class AttributionLogger : Component, ILogger
{
    public const string IN_APP_PURCHASE = "in_app_purchase";

    public Dictionary<string, string> eventToTokens = [];

    public static AttributionLogger? Instance => Registered<AttributionLogger>.Instance;

    public void Log(string eventName, params object?[]? parameters) => Track(eventName, null, parameters);

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Attribution.TrackAdRevenue(source, new(revenue, currencyCode), Texts(otherParameters));

    /// <summary>
    /// Needs a token under IN_APP_PURCHASE, or the purchase is dropped; the receipt is not passed
    /// on.
    /// </summary>
    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        params object?[]? otherParameters
    ) => Track(IN_APP_PURCHASE, new(revenue, currencyCode), ["product_id", productId, .. otherParameters ?? []]);

    protected override void OnWake() => Registered<AttributionLogger>.Instance = this;

    private void Track(string eventName, Revenue? revenue, object?[]? parameters)
    {
        if (eventToTokens.TryGetValue(eventName, out string? token))
            Attribution.TrackEvent(token, revenue, Texts(parameters));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so keys must differ; the extra parameters of LogIAP
    /// must not bring another product_id.
    /// </summary>
    private static Dictionary<string, string> Texts(object?[]? keyValues) =>
        PallexLog.Pairs(keyValues).ToDictionary(pair => pair.Key, pair => PallexLog.ConvertToString(pair.Value));
}
