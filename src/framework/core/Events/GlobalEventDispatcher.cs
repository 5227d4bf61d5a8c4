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
        if (eventID != EventID.None)
            _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;
    }

    public void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        if (_listeners.ContainsKey(eventID))
            _listeners[eventID] -= callback;
    }

    public void PostEvent(EventID eventID, object? param = null) =>
        _listeners.GetValueOrDefault(eventID)?.Invoke(param);

    public void ClearAllListener() => _listeners.Clear();
}
