/*
 * Runs the log client as a component that Init creates, behind static methods that use the current
 * instance and, without one, do nothing or answer with a failure or default. OnWake restores the
 * client id, install date and configuration from Settings, takes the addresses from PallexConfig
 * and, with autoStart, asks for a session. Events and property updates pass through Send, which
 * queues them until sessionId is set. Property queries need that session too, while purchase
 * checks go straight to apiUrl. A reply that disables the log stops events and the queue, but not
 * purchase checks.
 */
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>
/// The client of the publisher's log server: one session per launch, then events as HTTPS GET requests. While no host is
/// set it requests and queues nothing.
/// </summary>
public sealed partial class PallexLog : Component
{
    public const string CLIENT_ID = "PallexSdk.Log.clientId";
    public const string DATE_INSTALL = "PallexSdk.Log.dateInstall";
    public const string CONFIG_ID = "PallexSdk.Log.configId";
    public const string DATA = "PallexSdk.Log.data";
    public const string CHARS = "abcdefghijklmnopqrstuvwxyz0123456789";
    public const int CLIENT_ID_LENGTH = 24;

    private const int PlatformCode = 4;
    /// <summary>
    /// The status of replies made on this side, when nothing could be asked or nothing readable
    /// came back. It differs from 0, which means success.
    /// </summary>
    private const int LocalFailure = 1;
    private const string DefaultConfigId = "default";
    private const string Masked = "MASKED";

    public bool autoStart = true;

    public static PallexLog? Instance => Registered<PallexLog>.Instance;

    /// <summary>
    /// Null while no host is set, which is how the static methods know to send nothing. A redirect
    /// replaces this address but leaves apiUrl as it was.
    /// </summary>
    public string? baseUrl { get; private set; }
    public string? apiUrl { get; private set; }
    public string? sessionId { get; private set; }
    public string clientId { get; private set; } = "";
    public string? dateInstall { get; private set; }
    public string configId { get; private set; } = DefaultConfigId;
    public string data { get; private set; } = "";
    public string appToken { get; private set; } = PallexConfig.DemoToken;
    public int appVersion { get; private set; } = 1;
    public int platform => PlatformCode;
    public bool disableLog { get; private set; }

    private string Client => $"{Http.Escape(appToken)}/{clientId}";

    public static void Init()
    {
        // The old client goes before the new one is made, and its unsent queue, held in memory,
        // goes with it.
        Instance?.SceneObject.DestroyNow();
        new SceneObject(nameof(PallexLog)).Add<PallexLog>();
    }

    /// <summary>Sends an event with alternating keys and values.</summary>
    public static void Log(string eventName, params object?[]? keyValues)
    {
        // The address is built at once, so a queued event keeps the values and server of this
        // moment. Pairs throws on a key without a value, and Try turns that into a log line
        // instead of failing the game code that called.
        if (Instance is { baseUrl: { } root, disableLog: false } client)
            Try(() =>
                client.Send(
                    BuildUrl(root, $"log/{client.Client}/{Http.Escape(eventName)}", Pairs(keyValues)),
                    client.OnLogReply
                )
            );
    }

    public static void SetProperties(params object?[]? keyValues)
    {
        // There is no Try here, so a key without a value throws to the caller. The null callback
        // means that the reply's status is ignored.
        if (Instance is { baseUrl: { } root } client)
            client.Send(BuildUrl(root, $"set/{client.Client}", Pairs(keyValues)), onReply: null);
    }

    /// <summary>Asks for stored properties; <paramref name="done"/> gets null when the server does not answer.</summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?> done, params string[]? keys)
    {
        if (Instance is not { sessionId: not null } client)
            done(new() { status = LocalFailure, message = "Session null. Call Start first" });
        else if (keys is null or [])
            client.Trace("Empty keys. Ignore request!");
        else
            client.Request($"get/{client.Client}", Pairs(["keys", keys]), done);
    }

    /// <summary>Asks the server whether a purchase is real; status 0 means that it is.</summary>
    public static void ValidateIAP(Action<Response>? callback, params object?[]? keyValues)
    {
        if (Instance is not { apiUrl: { } root } client)
        {
            Answer(null);
            return;
        }
        Try(() =>
        {
            var parameters = Pairs(keyValues);
            // This log line is written with every token, not just the demo one as in Trace, so the
            // token and the values are masked. A receipt and a currency of USD show as
            // receipt=MASKED&currency=USD.
            var harmless = parameters.Select(pair =>
                pair.Key is "revenue" or "currency" ? pair : new(pair.Key, Masked)
            );
            string shown = $"{root}/{PlatformCode}/iap/{Masked}/{client.clientId}?{BuildParams(harmless)}";
            Platform.Hosting.Log.Info($"validateIAP url: {shown}");
            // Fetch is started directly because Request would first trace the unmasked address.
            client.StartRoutine(
                client.Fetch<Response>(BuildUrl(root, $"{PlatformCode}/iap/{client.Client}", parameters), Answer)
            );
        });

        // A missing or unreadable reply becomes status 1, so a server that cannot be reached does
        // not confirm a purchase.
        void Answer(Response? reply) => callback?.Invoke(reply ?? new(LocalFailure, "Api error"));
    }

    public static string GetConfigId() => Instance?.configId ?? DefaultConfigId;

    public static string GetData() => Instance?.data ?? "";

    public static T GetData<T>(T defaultValue)
    {
        try
        {
            // Missing data, a JSON null and, through the catch, unreadable JSON all give the
            // default.
            return GetData() == "" ? defaultValue : JsonConvert.DeserializeObject<T>(GetData()) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    protected override void OnWake()
    {
        Registered<PallexLog>.Keep(this);
        // A stored id is kept; otherwise 24 characters are drawn from the 36 in CHARS. Saving the
        // result lets later launches use the same id.
        clientId =
            Stored(CLIENT_ID)
            ?? string.Concat(Enumerable.Range(0, CLIENT_ID_LENGTH).Select(_ => CHARS[Rng.Range(0, CHARS.Length)]));
        Settings.SetString(CLIENT_ID, clientId);
        dateInstall = Stored(DATE_INSTALL);
        configId = Stored(CONFIG_ID) ?? DefaultConfigId;
        data = Settings.GetString(DATA);
        LoadServerConfigCache();
        appToken = PallexConfig.CONFIG.appToken;
        appVersion = AppUtils.ComputeAppVersion();
        // Without a log server both addresses stay null, and SessionStart returns at once.
        if (PallexConfig.CONFIG.LogServer is { } server)
            (baseUrl, apiUrl) = ($"{server}/log/v2", $"{server}/log/api");
        // Comes last because the request is built from the id, token, version and address set
        // above.
        if (autoStart)
            SessionStart();
    }

    /// <summary>
    /// Turns empty text into null, so that callers can supply a default with "??".
    /// </summary>
    private static string? Stored(string key) => Settings.GetString(key) is { Length: > 0 } text ? text : null;

    private void OnLogReply(Response reply)
    {
        // Of the statuses a sent event can bring back, this one alone has an effect.
        if (reply.status == SessionStartResponse.STATUS_DISABLE_LOG)
            Disable();
    }

    private void Disable()
    {
        // Log and ProcessPending both check this flag, so events already queued stay unsent too.
        disableLog = true;
        Platform.Hosting.Log.Info("Pallex log disabled");
    }

    // Addresses hold the token, so they are logged only with the one that is no secret.
    private void Trace(string text)
    {
        if (appToken == PallexConfig.DemoToken)
            Platform.Hosting.Log.Info(text);
    }

    /// <summary>
    /// Catches what is thrown while a request is built and started; a failed transfer comes later,
    /// as a null reply.
    /// </summary>
    private static void Try(Action send)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Platform.Hosting.Log.Error($"PallexLog Log error: {exception.Message}");
        }
    }
}
