using Corvane;

// Outside the framework's namespace, which has a dispatcher of the same name for events known by name.

/// <summary>The events that are known by id.</summary>
public enum EventID
{
    None,
    OnClickCharacterMove,
    OnToggleInteract,
}

/// <summary>The hub through which events reach their listeners by id.</summary>
public sealed class EventDispatcher : SingletonObject<EventDispatcher>
{
    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public void RegisterListener(EventID eventID, Action<object?>? callback)
    {
        if (eventID != EventID.None && callback != null)
            _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;
    }

    public void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        if (eventID != EventID.None && callback != null && _listeners.ContainsKey(eventID))
            _listeners[eventID] -= callback;
    }

    /// <summary>An id whose listeners have all been removed is dropped here.</summary>
    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var listeners))
            return;
        if (listeners != null)
            listeners(param);
        else
            _listeners.Remove(eventID);
    }

    public void ClearAllListener() => _listeners.Clear();
}
