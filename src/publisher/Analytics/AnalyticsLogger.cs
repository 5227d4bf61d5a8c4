/*
 * Turns alternating keys and values into typed analytics parameters, behind the ILogger interface
 * through which PallexLogger passes events on.
 */
namespace Dunegale.Publisher;

/// <summary>Sends events to the analytics service; revenue reaches it by other ways.</summary>
public sealed class AnalyticsLogger : Component, ILogger
{
    /// <summary>
    /// Pairs need an even count. For a null list or one of odd length the event still goes out,
    /// with no parameters.
    /// </summary>
    public void Log(string eventName, params object?[]? parameters) =>
        Analytics.Send(
            eventName,
            parameters?.Length % 2 == 0 ? [.. PallexLog.Pairs(parameters).Select(ToParameter)] : []
        );

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) { }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        params object?[]? otherParameters
    ) { }

    /// <summary>
    /// Whole numbers widen to long and fractions to double, so they stay numeric; other values,
    /// such as a bool, go as text.
    /// </summary>
    private static AnalyticsParameter ToParameter(KeyValuePair<string, object?> pair) =>
        pair.Value switch
        {
            int or long => new(pair.Key, Convert.ToInt64(pair.Value)),
            float or double => new(pair.Key, Convert.ToDouble(pair.Value)),
            _ => new(pair.Key, PallexLog.ConvertToString(pair.Value)),
        };
}
