/*
 * Fans each event, advert revenue and purchase out to a list of loggers. OnWake fills the list
 * with the loggers found on the same object at that moment, and AddLogger appends further ones.
 */
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>Passes each event on to every logger on its object.</summary>
public sealed class PallexLogger : Component
{
    private readonly List<ILogger> loggers = [];

    public static PallexLogger? Instance => Registered<PallexLogger>.Instance;

    public void AddLogger(ILogger logger) => loggers.Add(logger);

    public void Log(string eventName, params object?[]? parameters)
    {
        // The full name is needed because Log alone means this class's own method.
        Platform.Hosting.Log.Info(
            $"PallexLogger: eventName={eventName}, params={JsonConvert.SerializeObject(parameters)}"
        );
        // Loggers run in list order, and none may call AddLogger meanwhile, as List.ForEach throws
        // when the list changes.
        loggers.ForEach(logger => logger.Log(eventName, parameters));
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        loggers.ForEach(logger => logger.LogAdRevenue(source, revenue, currencyCode, otherParameters));

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        params object?[]? otherParameters
    ) => loggers.ForEach(logger => logger.LogIAP(productId, revenue, currencyCode, receipt, otherParameters));

    protected override void OnWake()
    {
        Registered<PallexLogger>.Keep(this);
        loggers.AddRange(SceneObject.GetAll<ILogger>());
    }
}
