/*
 * Runs the player's session over the connection and logs events through it. After each connection
 * OnConnection introduces the player with the saved token, and OnInitSession stores what comes
 * back. A game session reply brings the session id and releases the events queued before the
 * start. RemotePref holds what outlives the launch, while the session's time and actions live in
 * the component and are reported at each change of focus or pause.
 */
using com.pallex.sdk.message;
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>An event kept for later sending.</summary>
public sealed record EventCache(string eventName, object?[] parameters);

/// <summary>Keeps a player's session on the realtime server, and sends events there. It works only in a scene that has one.</summary>
public sealed partial class ServerLogger : SocketConnection, ILogger
{
    private const int PlatformCode = 4;
    private const string Masked = "***";

    public int appVersion = 1;
    public int appId = 1;
    public string[] userProperties = [];

    /// <summary>
    /// Only ever added to, so each report holds the whole launch: after actions 1 and 2, a report,
    /// and then action 3, the next report has 1, 2, 3.
    /// </summary>
    private readonly List<int> sessionActions = [];
    private readonly List<EventCache> listEventLogOffline = [];
    private float sessionTime;
    private string? sessionId;

    public static ServerLogger? Instance => Registered<ServerLogger>.Instance;

    public void AddGameSession(params int[] actions) => sessionActions.AddRange(actions);

    /// <summary>An event from before the component started waits for the server's first reply about the game session.</summary>
    public void Log(string eventName, params object?[]? parameters)
    {
        // Names and values alternate, so an odd count would leave a name without its value. The
        // whole event is dropped then, as it is without parameters.
        if (parameters is null or [] || parameters.Length % 2 != 0)
            return;
        // The event's name travels as one more pair: Log("win", "level", 3) sends the keys level
        // and event. Callers must therefore not use "event" as a key of their own. IsBuilt doesn't
        // mean connected, and Emit loses the message when offline.
        if (IsBuilt)
            Emit(Events.LOG, Texts([.. parameters, "event", eventName]));
        else
            listEventLogOffline.Add(new(eventName, parameters));
    }

    /// <summary>
    /// The fixed part has six items, so a single stray extra makes seven and Log drops the entire
    /// event.
    /// </summary>
    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Log("ad_revenue", ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    )
    {
        object?[] purchase =
        [
            "product_id",
            productId,
            "revenue",
            revenue,
            "currency",
            currencyCode,
            "receipt",
            receipt,
        ];
        Log("in_app_purchase", [.. purchase, .. otherParameters ?? []]);
    }

    protected override void OnWake() => Registered<ServerLogger>.Keep(this);

    protected override void OnStart()
    {
        base.OnStart();
        // Counting after the base start is early enough, even if that opened the link: the
        // connection is announced only from OnUpdate, so a saved count of 4 goes out as 5.
        RemotePref.Instance.LaunchCount++;
        RemotePref.Instance.Save();
    }

    protected override void OnUpdate()
    {
        sessionTime += Clock.Delta;
        base.OnUpdate();
    }

    protected override void OnFocus(bool focused) => SendGameSession();

    protected override void OnPause(bool paused) => SendGameSession();

    private static Dictionary<string, string> Texts(object?[]? keyValues) =>
        PallexLog.Pairs(keyValues).ToDictionary(pair => pair.Key, pair => PallexLog.ConvertToString(pair.Value));

    /// <summary>
    /// Time and actions are totals, so the next report makes good one lost while offline. The
    /// session id is null until the server has given one.
    /// </summary>
    private void SendGameSession() =>
        Emit(
            new CSGameSession
            {
                sessionTime = sessionTime,
                launchCount = RemotePref.Instance.LaunchCount,
                sessionId = sessionId,
                actions = sessionActions,
            }
        );

    // The connection finds this and the following methods by the types of their parameters.
    private void OnConnection(ConnectionEvents change)
    {
        // The method is bound to every kind of change, so it also hears errors and disconnections.
        if (change != ConnectionEvents.Connected)
            return;
        RemotePref saved = RemotePref.Instance;
        // Sent again after each reconnection, since a new link knows nothing of the player. The
        // token is null until a first one has been saved.
        Emit(
            new CSInitSession
            {
                accessToken = saved.AccessToken,
                remoteConfigId = saved.RemoteConfigId,
                launchCount = saved.LaunchCount,
                platform = PlatformCode,
                version = appVersion,
                appId = appId,
                properties = userProperties,
                advertId = Device.AdvertisingId,
            }
        );
    }

    private void OnInitSession(SCInitSession reply)
    {
        RemotePref saved = RemotePref.Instance;
        // The token is the player's only way back to their account, so a reply without one doesn't erase it.
        if (!string.IsNullOrEmpty(reply.accessToken))
            saved.AccessToken = reply.accessToken;
        saved.UserInfo = reply.userInfo;
        saved.Save();
        // The log gets a copy with the token masked; the reply itself must not be serialized here.
        var shown = new SCInitSession { accessToken = Masked, userInfo = reply.userInfo };
        Platform.Hosting.Log.Info($"OnInitSession: {JsonConvert.SerializeObject(shown)}");
    }

    private void OnGameSession(SCGameSession reply)
    {
        sessionId = reply.id;
        Platform.Hosting.Log.Info($"ServerLogger: OnGameSession, sessionId={sessionId}");
        // Replies arrive only after the start, so Log sends these at once instead of adding to the
        // list being walked. Clearing it keeps a later reply from sending them twice.
        listEventLogOffline.ForEach(kept => Log(kept.eventName, kept.parameters));
        listEventLogOffline.Clear();
    }
}
