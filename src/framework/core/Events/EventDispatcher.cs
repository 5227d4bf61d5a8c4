namespace Corvane;

/// <summary>The hub through which events reach their listeners by name.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<string, Action?> dict = [];

    public delegate void Action(string evt, object? data);

    public static EventDispatcher Instance => Engine.Local<EventDispatcher>();

    public void AddListener(string evt, Action action) => dict[evt] = dict.GetValueOrDefault(evt) + action;

    public void RemoveListener(string evt, Action action)
    {
        if (dict.GetValueOrDefault(evt) - action is { } remaining)
            dict[evt] = remaining;
        else
            dict.Remove(evt);
    }

    /// <summary>
    /// Removes the listeners that are methods of the caller, from one event or from all. Only the walk over all
    /// events drops the names it leaves empty.
    /// </summary>
    public void RemoveAllListeners(object caller, string? evt = null)
    {
        var everyName = string.IsNullOrEmpty(evt);
        string[] names = everyName ? [.. dict.Keys] : [evt!];
        foreach (var name in names)
        {
            if (!dict.TryGetValue(name, out var listeners))
                continue;
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            {
                if (listener.Target?.Equals(caller) == true)
                    listeners -= listener;
            }
            if (listeners == null && everyName)
                dict.Remove(name);
            else
                dict[name] = listeners;
        }
    }

    public void Dispatch(string evt, object? data = null) => dict.GetValueOrDefault(evt)?.Invoke(evt, data);
}
