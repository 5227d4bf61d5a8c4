namespace Corvane.DataArchitecture;

/// <summary>An asset that is only a notification.</summary>
public class ScriptableEvent : Asset, IEvent
{
    [NonSerialized]
    public Action? OnEvent;

    public Action? OnMainEvent => OnEvent;

    public void InvokeMainEvent() => OnEvent?.Invoke();
}
