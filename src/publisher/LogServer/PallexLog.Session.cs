/*
 * Opens the session that queued events wait for. SessionStart asks the server, and OnSessionReply
 * then stores the reply through Open and starts the queue, follows a redirect by calling
 * SessionStart again, switches logging off, or retries after a delay. Open saves the configuration
 * and install date in Settings, where OnWake finds them at the next launch, so a cached
 * configuration is in place before the server answers.
 */
using Newtonsoft.Json;
using static Dunegale.Publisher.SessionStartResponse;

namespace Dunegale.Publisher;

public sealed partial class PallexLog
{
    public const float SESSION_START_RETRY_TIME = 30;

    private const int MostRedirectsInARow = 3;

    private int _redirects;

    public void SessionStart()
    {
        // A delayed retry may arrive after a session has opened; this check makes it harmless.
        if (sessionId is not null || baseUrl is null)
            return;
        string query = BuildParams(
            Pairs(["version", appVersion, "platform", platform, "sessionCount", PallexSdk.session])
        );
        if (dateInstall is not null)
            query += $"&dateInstall={Http.Escape(dateInstall)}";
        // The query is already part of the path, so the empty collection keeps BuildUrl from
        // adding a second "?".
        Request<SessionStartResponse>(
            $"session_start/{Client}?{query}&configId={Http.Escape(configId)}",
            [],
            OnSessionReply
        );
    }

    public void LoadServerConfigCache() => LoadServerConfig("Default");

    public void LoadServerConfigComplete()
    {
        LoadServerConfig("Complete");
        ServerConfig.RaiseLoadComplete();
    }

    public ServerConfig DecodeServerConfig()
    {
        try
        {
            // Empty data deserializes to null, which gives the defaults, as unreadable JSON does
            // below.
            return JsonConvert.DeserializeObject<ServerConfig>(data) ?? new();
        }
        catch (JsonException exception)
        {
            Platform.Hosting.Log.Error($"Parse Server Config Fail: {exception.Message}");
            return new();
        }
    }

    private void OnSessionReply(SessionStartResponse? reply)
    {
        switch (reply)
        {
            case { status: STATUS_OK, sessionId: not null }:
                Open(reply);
                ProcessPending();
                break;
            // Three redirects in a row are followed. A fourth, or one to an address that is not
            // absolute https, falls to the default case, which clears the count and waits 30
            // seconds.
            case { status: STATUS_REDIRECT } when _redirects < MostRedirectsInARow && IsSecure(reply.baseUrl):
                _redirects++;
                baseUrl = reply.baseUrl;
                SessionStart();
                break;
            case { status: STATUS_DISABLE_LOG }:
                Disable();
                break;
            case { status: STATUS_DISABLE_LOG_WITH_DATA }:
                // The data is stored and listeners are told before logging goes off; the queue is
                // not started.
                Open(reply);
                disableLog = true;
                break;
            default:
                _redirects = 0;
                DelayCall(SESSION_START_RETRY_TIME, SessionStart);
                break;
        }
    }

    private void Open(SessionStartResponse reply)
    {
        (sessionId, dateInstall) = (reply.sessionId, reply.dateInstall);
        (configId, data) = (reply.configId ?? DefaultConfigId, reply.data ?? "");
        // Saved before LoadServerConfigComplete, whose listeners may read the stored values.
        Settings.SetString(CONFIG_ID, configId);
        Settings.SetString(DATE_INSTALL, dateInstall);
        Settings.SetString(DATA, data);
        Trace($"sessionId: {sessionId}");
        LoadServerConfigComplete();
    }

    private void LoadServerConfig(string stage)
    {
        ServerConfig.CONFIG = DecodeServerConfig();
        Platform.Hosting.Log.Info(
            $"Load ServerConfig {stage}: configId={configId}, data={JsonConvert.SerializeObject(ServerConfig.CONFIG)}"
        );
    }

    private static bool IsSecure(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeHttps;
}
