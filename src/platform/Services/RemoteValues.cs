using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Storage;
using Dunegale.Platform.Timing;

/// <summary>The remote configuration service: texts by key, fetched from an optional file of the data folder.</summary>
public static class RemoteValues
{
    public const string FileName = "remote-config.json";

    /// <summary>The fetched values laid over the defaults.</summary>
    public static IReadOnlyDictionary<string, string> Active =>
        Current.Fetched.UnionBy(Current.Defaults, entry => entry.Key).ToDictionary();

    private static State Current => Engine.Local<State>();

    /// <summary>A fetch that takes longer than the timeout, or follows another within the interval, changes nothing.</summary>
    public static void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) =>
        (Current.FetchTimeout, Current.MinimumFetchInterval) = (fetchTimeout, minimumFetchInterval);

    public static void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Current.Defaults = defaults;

    /// <summary>Completes in a later frame. A malformed file is logged and leaves the active values as they were.</summary>
    public static async FrameTask FetchAndActivate()
    {
        await FrameTask.NextFrame();
        DateTime start = Clock.UtcNow;
        if (start - Current.LastFetch < Current.MinimumFetchInterval)
            return;
        Current.LastFetch = start;
        JsonFile.TryRead(
            FileName,
            json =>
            {
                if (Clock.UtcNow - start <= Current.FetchTimeout)
                    Current.Fetched = json.Properties().ToDictionary(entry => entry.Name, entry => TextOf(entry.Value));
            }
        );
    }

    /// <summary>The active text of a key; empty when there is none.</summary>
    public static string Get(string key) => Active.GetValueOrDefault(key, "");

    // A value that is itself JSON can be written in the file as it is, without quoting it.
    private static string TextOf(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? (string?)value ?? "" : value.ToString(Formatting.None);

    private sealed class State
    {
        public IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>();
        public Dictionary<string, string> Fetched = [];
        public TimeSpan FetchTimeout = TimeSpan.MaxValue;
        public TimeSpan MinimumFetchInterval;
        public DateTime LastFetch;
    }
}
