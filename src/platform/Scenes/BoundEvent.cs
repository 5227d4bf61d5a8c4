namespace Dunegale.Platform.Scenes;

/// <summary>A bound event without an argument.</summary>
public class BoundEvent : BoundEventBase
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>Leaves the bound calls in place.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        InvokeBound<object?>(null);
        _listeners?.Invoke();
    }
}

/// <summary>A bound event with one argument.</summary>
public class BoundEvent<T> : BoundEventBase
{
    private Action<T>? _listeners;

    public void Bind(Action<T> method) => AddCall(new() { Callback = method });

    /// <summary>Binds a call that uses the argument: <c>Bind(bar, static (b, value) => b.Fill = value)</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : EngineObject =>
        AddCall(
            new()
            {
                Subject = target,
                Callback = call,
                Adapter = static (BoundCall bound, T argument) =>
                    ((Action<TTarget, T>)bound.Callback)((TTarget)bound.Subject!, argument),
            }
        );

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    /// <summary>Leaves the bound calls in place.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T argument)
    {
        InvokeBound(argument);
        _listeners?.Invoke(argument);
    }
}
