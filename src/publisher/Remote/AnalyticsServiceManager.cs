/*
 * Brings up analytics, then the remote configuration. Init starts a dependency check, whose
 * callback records the outcome and, only on success, sends the login event and starts the fetch.
 * Once fetched, the values are turned into a RemoteConfig and activated. The typed getters don't
 * use that object: they read single values straight from RemoteValues and fall back on what the
 * caller passes.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>Starts the analytics service and then replaces the built-in remote configuration with the fetched one.</summary>
public static class AnalyticsServiceManager
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromSeconds(1);

    public static bool analyticsInitialized => Engine.Local<State>().IsInitialized;

    public static void Init()
    {
        Platform.Hosting.Log.Info($"{nameof(AnalyticsServiceManager)} Init");
        try
        {
            Analytics.CheckDependencies(OnDependenciesChecked);
        }
        catch (Exception exception)
        {
            Platform.Hosting.Log.Error($"Could not start the analytics dependency check: {exception}");
        }
    }

    /// <summary>
    /// Events logged before the dependency check has succeeded are dropped, not queued.
    /// </summary>
    public static void Log(string key)
    {
        if (analyticsInitialized)
            Analytics.Send(key, new AnalyticsParameter("success", 1));
    }

    public static void EventLogin() => Analytics.Send(Analytics.LoginEvent);

    /// <summary>The values that the string getter falls back on when the service fails; none unless set here.</summary>
    public static Dictionary<string, object?> defaultConfig => Engine.Local<State>().DefaultConfig;

    /// <summary>
    /// A missing or empty remote value gives def without a look at defaultConfig, which counts only
    /// when the read throws. With def "a" and a stored default "b", an empty value gives "a" and a
    /// failed read gives "b".
    /// </summary>
    public static string GetStringValueConfig(string key, string def)
    {
        try
        {
            return RemoteValues.Get(key) is { Length: > 0 } text ? text : def;
        }
        catch (Exception)
        {
            try
            {
                // The invariant culture writes a stored 1.5 with a point on every system.
                return defaultConfig.TryGetValue(key, out object? value)
                    ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? def
                    : def;
            }
            catch (Exception exception)
            {
                Platform.Hosting.Log.Error($"Could not read the default of remote value {key}: {exception}");
                return def;
            }
        }
    }

    /// <summary>
    /// Parsed as a long and cut to its low 32 bits: "3000000000" gives -1294967296. A text too
    /// large even for a long gives def.
    /// </summary>
    public static int GetIntValueConfig(string key, int def) => unchecked((int)Parse<long>(key, def));

    /// <summary>
    /// Only "true" and "false", in any case, are understood; "1" gives def.
    /// </summary>
    public static bool GetBoolValueConfig(string key, bool def) => Parse(key, def);

    public static float GetFloatValueConfig(string key, float def) => (float)Parse<double>(key, def);

    /// <summary>
    /// Null, empty and unreadable texts all fail TryParse and give the fallback.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(RemoteValues.Get(key), CultureInfo.InvariantCulture, out T? value) ? value : fallback;

    private static void OnDependenciesChecked(AnalyticsStatus status)
    {
        Platform.Hosting.Log.Info($"Analytics dependency status: {status}");
        // Must be set before the test below, which reads it back through analyticsInitialized.
        // EventLogin has no test of its own and relies on the early return.
        Engine.Local<State>().IsInitialized = status == AnalyticsStatus.Available;
        if (!analyticsInitialized)
        {
            Platform.Hosting.Log.Warning($"Could not resolve all analytics dependencies: {status}");
            return;
        }
        EventLogin();
        // Not awaited, so the callback returns while the fetch is still running. Until it ends,
        // the configuration already in force stays.
        InitRemoteConfig().Forget();
    }

    private static async FrameTask InitRemoteConfig()
    {
        Platform.Hosting.Log.Info("InitRemoteConfig");
        Platform.Hosting.Log.Info("Fetching data...");
        RemoteValues.Configure(FetchTimeout, MinimumFetchInterval);
        RemoteValues.SetDefaults(new Dictionary<string, string>());
        await RemoteValues.FetchAndActivate();
        LoadRemoteConfig();
    }

    private static void LoadRemoteConfig()
    {
        Platform.Hosting.Log.Info("LoadRemoteConfig");
        // Activate runs only after the whole object has been converted. One value that doesn't fit
        // its field, such as "abc" for a number, throws first, so the current configuration stays
        // and the fetched set is reported as ignored.
        try
        {
            // Every remote value is a text; the reader converts each to the type of its field.
            JsonConvert.DeserializeObject<RemoteConfig>(JsonConvert.SerializeObject(RemoteValues.Active))!.Activate();
        }
        catch (JsonException exception)
        {
            JsonFile.ReportIgnored(RemoteValues.FileName, exception.Message);
        }
    }

    private sealed class State
    {
        public bool IsInitialized;
        public readonly Dictionary<string, object?> DefaultConfig = [];
    }
}
