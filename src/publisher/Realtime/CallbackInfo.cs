using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher;

/// <summary>What can happen to a connection itself.</summary>
public enum ConnectionEvents
{
    Connected,
    Disconnected,
    Error,
}

/// <summary>A callback bound either to an event of the server, whose record it gets, or to one of the connection.</summary>
public sealed record CallbackInfo(string? Event, ConnectionEvents? EventType, Action<JToken?> Callback)
{
    public CallbackInfo(string eventName, Action<JToken?> callback)
        : this(eventName, null, callback) { }

    public CallbackInfo(ConnectionEvents eventType, Action<JToken?> callback)
        : this(null, eventType, callback) { }
}
