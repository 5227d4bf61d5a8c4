namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;

/// <summary>Whether the attribution service counts what it is told as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>An amount of money in a currency given by its three-letter code.</summary>
public readonly record struct Revenue(double Amount, string Currency);

/// <summary>The attribution service. Once started it reports to the <see cref="ServiceJournal"/>, and nowhere else.</summary>
public static class Attribution
{
    private const string Service = "attribution";

    public static bool IsStarted => Engine.Local<State>().IsStarted;

    /// <summary>The token is checked for presence and not written down.</summary>
    public static void Start(string appToken, AttributionEnvironment environment)
    {
        ArgumentException.ThrowIfNullOrEmpty(appToken);
        Engine.Local<State>().IsStarted = true;
        ServiceJournal.Write(Service, "start", new { environment = environment.ToString() });
    }

    public static void TrackEvent(
        string eventToken,
        Revenue? revenue = null,
        IReadOnlyDictionary<string, string>? parameters = null
    ) =>
        Track(
            "event",
            new
            {
                eventToken,
                revenue = revenue?.Amount,
                currency = revenue?.Currency,
                parameters,
            }
        );

    public static void TrackAdRevenue(string source, Revenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        Track(
            "ad_revenue",
            new
            {
                source,
                revenue = revenue.Amount,
                currency = revenue.Currency,
                parameters,
            }
        );

    private static void Track(string name, object values)
    {
        if (IsStarted)
            ServiceJournal.Write(Service, name, values);
    }

    private sealed class State
    {
        public bool IsStarted;
    }
}
