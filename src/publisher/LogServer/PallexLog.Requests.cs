using System.Collections;
using Corvane;
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>A request that waits in the queue, with the number of times it has failed.</summary>
public readonly record struct UrlEntry(string url, int retryCount);

public sealed partial class PallexLog
{
    public const int MAX_LOG_RETRIES = 5;
    public const float LOG_RETRY_TIME = 5;

    private readonly List<UrlEntry> _pending = [];

    public IReadOnlyList<UrlEntry> pendingRequests => _pending;

    /// <summary>Whether a request from the queue is in flight.</summary>
    public bool processPending { get; private set; }

    /// <summary>Sends the queue one request at a time, in order.</summary>
    public void ProcessPending()
    {
        if (processPending || disableLog)
            return;
        Trace($"queue: {_pending.Count}");
        if (_pending is not [var head, ..])
            return;
        _pending.RemoveAt(0);
        processPending = true;
        Request<Response>(head.url, reply => OnPendingReply(head, reply));
    }

    /// <summary>Calls <paramref name="done"/> with the reply, or with null when there is none that can be read.</summary>
    public void Request<T>(string url, Action<T?> done)
        where T : Response
    {
        Trace(url);
        StartRoutine(Fetch(url, done));
    }

    public void Request<T>(string path, IReadOnlyCollection<KeyValuePair<string, object?>> parameters, Action<T?> done)
        where T : Response
    {
        if (baseUrl is null)
            done(null);
        else
            Request(BuildUrl(baseUrl, path, parameters), done);
    }

    public void DelayCall(float seconds, Action action) => this.DelayAction(action, seconds);

    private void Send(string url, Action<Response>? onReply)
    {
        if (sessionId is null)
        {
            Trace($"add queue: {url}");
            _pending.Add(new(url, retryCount: 0));
            return;
        }
        Request<Response>(
            url,
            reply =>
            {
                if (reply is not null)
                    onReply?.Invoke(reply);
                else
                {
                    _pending.Add(new(url, retryCount: 1));
                    ProcessPending();
                }
            }
        );
    }

    private void OnPendingReply(UrlEntry entry, Response? reply)
    {
        processPending = false;
        if (reply is null && entry.retryCount < MAX_LOG_RETRIES)
        {
            _pending.Insert(0, entry with { retryCount = entry.retryCount + 1 });
            DelayCall(LOG_RETRY_TIME, ProcessPending);
            return;
        }
        if (reply is null)
            Trace($"discard log: {entry.url}");
        ProcessPending();
    }

    private IEnumerator Fetch<T>(string url, Action<T?> done)
        where T : Response
    {
        HttpRequest request = Http.Get(url);
        yield return request;
        // Unlike a missing network, this is a server or a network that can't be trusted, which someone should hear of.
        if (request.HandshakeFailure is { } failure)
            Platform.Hosting.Log.Warning(
                $"No secure connection was made with the log server {new Uri(url).Authority}: {failure}"
            );
        done(request.Succeeded ? Parse<T>(request.Text) : null);
    }

    private T? Parse<T>(string body)
        where T : Response
    {
        Trace(body);
        try
        {
            return JsonConvert.DeserializeObject<T>(body);
        }
        catch (JsonException exception)
        {
            Platform.Hosting.Log.Error($"The log server's reply cannot be read: {exception.Message}");
            return null;
        }
    }
}
