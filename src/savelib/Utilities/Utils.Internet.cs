using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Dunegale.SaveLib;

public static partial class Utils
{
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const string LocationQuery =
        "fields=query,status,countryCode,regionName,city,timezone,offset,currency&lang=en";

    public static string TIME_HOST => HalvornSettings.Current.timeHost;

    public static string LOCATION_HOST =>
        HalvornSettings.Current.locationHost is { Length: > 0 } host
            ? $"{host}{(host.Contains('?') ? '&' : '?')}{LocationQuery}"
            : "";

    /// <summary>In UTC; <see cref="DateTime.MinValue"/> while it is unknown.</summary>
    public static DateTime internetTimeResult => Engine.Local<LookUps>().Time;

    public static IpAndLocationData? ipAndLocationResult => Engine.Local<LookUps>().Location;

    /// <summary>A routine that sets <see cref="internetTimeResult"/> from the date of the time host's reply.</summary>
    public static IEnumerator GetTimeFromInternet()
    {
        LookUps results = Engine.Local<LookUps>();
        results.Time = DateTime.MinValue;
        // Anyone on the way could change the date of a plain reply.
        if (!TIME_HOST.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"The time can't be fetched: {HalvornSettings.FileName} gives no https timeHost.");
            yield break;
        }
        HttpRequest request = Http.Get(TIME_HOST);
        yield return request;
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (
            !DateTime.TryParseExact(
                request.Header("date"),
                DatePattern,
                CultureInfo.InvariantCulture,
                utc,
                out results.Time
            )
        )
            Log.Error($"The time can't be fetched: {request.Error ?? "The reply has no readable date."}");
    }

    /// <summary>A routine that sets <see cref="ipAndLocationResult"/>; a failure leaves the last result.</summary>
    public static IEnumerator GetIpAndLocation()
    {
        if (LOCATION_HOST == "")
        {
            Log.Error($"The location can't be fetched: {HalvornSettings.FileName} gives no locationHost.");
            yield break;
        }
        HttpRequest request = Http.Get(LOCATION_HOST);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Error(request.Error!);
            yield break;
        }
        Log.Info(request.Text);
        if (ParseLocation(request.Text) is { status: "success" } location)
        {
            location.ip = location.query;
            Engine.Local<LookUps>().Location = location;
        }
        else
            Log.Error("GetLocation error" + request.Text);
    }

    private static IpAndLocationData? ParseLocation(string text)
    {
        try
        {
            return JsonWrapper.FromJsonOverwrite<IpAndLocationData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class LookUps
    {
        public DateTime Time;
        public IpAndLocationData? Location;
    }
}
