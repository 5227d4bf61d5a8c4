using System.Reflection;
using com.pallex.sdk.message;

namespace Dunegale.Publisher;

/// <summary>A connection to a realtime server that carries records under event names, and opens again when it is lost.</summary>
public partial class SocketConnection : Component
{
    private const string DevelopmentAddress = "ws://127.0.0.1:8888/socket.io/";
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 30;

    /// <summary>Used unless <see cref="PallexConfig.realtimeAddress"/> is set.</summary>
    public string serverAddress = DevelopmentAddress;

    /// <summary>Opens at the start, if an address was set. The development address is tried only on <see cref="Open"/>.</summary>
    public bool autoConnect = true;
    public Dictionary<string, string> headers = [];

    private SocketLink? _link;
    private float _retrySeconds = FirstRetrySeconds;
    private float _retryTime;

    /// <summary>Whether the connection is wanted: between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public bool connect { get; private set; }
    public bool isConnected { get; private set; }
    public bool quitting { get; private set; }

    /// <summary>True once the component has started, whether or not the server has been reached.</summary>
    protected bool IsBuilt { get; private set; }

    private string? ChosenAddress =>
        PallexConfig.Loaded?.realtimeAddress is { Length: > 0 } configured ? configured
        : serverAddress != DevelopmentAddress ? serverAddress
        : null;

    public void Open()
    {
        if (quitting || _link is not null)
            return;
        try
        {
            _link = new(ChosenAddress ?? DevelopmentAddress, headers);
        }
        catch (ArgumentException exception)
        {
            Log.Error($"The realtime channel stays closed: {exception.Message}", this);
        }
        connect = _link is not null;
    }

    public void Close()
    {
        connect = false;
        DropLink();
    }

    /// <summary>Sends a record under the event name of its type.</summary>
    public void Emit(object record)
    {
        if (EventOf(record.GetType()) is { } name)
            Emit(name, record);
        else
            Log.Error($"Emit unknown event: {record.GetType()}");
    }

    /// <summary>Without an open connection the message is lost.</summary>
    public void Emit(string eventName, object payload)
    {
        if (isConnected)
            _link!.Send(JsonEncoder.Encode([eventName, payload]));
    }

    protected override void OnStart()
    {
        Register(this);
        IsBuilt = true;
        if (autoConnect && ChosenAddress is not null)
            Open();
    }

    protected override void OnUpdate()
    {
        if (connect && _link is null && Clock.UnscaledTime >= _retryTime)
            Open();
        while (_link is not null && _link.TryTake(out var news))
            Take(news.Kind, news.Text);
    }

    protected override void OnQuit() => quitting = true;

    protected override void OnDestroy() => Close();

    private static string? EventOf(Type record) => record.GetCustomAttribute<EventIO>()?.Name;

    private void Take(SocketNews news, string text)
    {
        switch (news)
        {
            case SocketNews.Opened:
                (isConnected, _retrySeconds) = (true, FirstRetrySeconds);
                Announce(ConnectionEvents.Connected);
                break;
            case SocketNews.Message:
                Deliver(text);
                break;
            case SocketNews.Failed:
                Log.Warning($"The realtime channel failed: {text}", this);
                RetryLater();
                Announce(ConnectionEvents.Error);
                break;
            case SocketNews.Closed:
                RetryLater();
                break;
        }
    }

    private void RetryLater()
    {
        _retryTime = Clock.UnscaledTime + _retrySeconds;
        _retrySeconds = MathF.Min(_retrySeconds * 2, LongestRetrySeconds);
        DropLink();
    }

    private void DropLink()
    {
        _link?.Dispose();
        bool wasConnected = isConnected;
        (_link, isConnected) = (null, false);
        if (wasConnected && !quitting)
            Announce(ConnectionEvents.Disconnected);
    }
}
