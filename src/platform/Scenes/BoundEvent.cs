namespace Dunegale.Platform;

/// <summary>A call that content bound to an event; in a clone it goes to the clone of its target.</summary>
public sealed class BoundCall
{
    /// <summary>Either a method of its target, or a function that takes <see cref="Subject"/> first.</summary>
    [Stored]
    public Delegate Callback { get; internal init; } = null!;

    [Stored]
    public EngineObject? Subject { get; internal init; }

    [Stored]
    internal Delegate? Adapter { get; init; }

    public object? Target => Subject ?? Callback.Target;
}

/// <summary>The bound calls of one event, in order.</summary>
public sealed class BoundCallGroup
{
    [Stored]
    private BoundCall[] _calls = [];

    public IReadOnlyList<BoundCall> GetListeners() => _calls;

    public void AddListener(BoundCall call) => _calls = [.. _calls, call];

    public void Clear() => _calls = [];
}

/// <summary>An event with calls bound by content, which are cloned, followed by run-time listeners, which are not.</summary>
public abstract class BoundEventBase
{
    [Stored]
    private readonly BoundCallGroup _persistentCalls = new();

    public IReadOnlyList<BoundCall> BoundCalls => _persistentCalls.GetListeners();

    /// <summary>Binds a method of a component or an asset.</summary>
    public void Bind(Action method) => AddCall(new() { Callback = method });

    /// <summary>Binds a call with fixed arguments: <c>Bind(door, static d => d.SetActive(false))</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : EngineObject =>
        AddCall(
            new()
            {
                Subject = target,
                Callback = call,
                Adapter = static (BoundCall bound) => ((Action<TTarget>)bound.Callback)((TTarget)bound.Subject!),
            }
        );

    private protected void AddCall(BoundCall call)
    {
        if (
            call.Callback.Target is { } holder and not EngineObject
            && holder.GetType().GetFields().Any(IsSceneReference)
        )
            throw new ArgumentException("A bound call must not capture scene objects: a clone could not re-point it.");
        _persistentCalls.AddListener(call);

        static bool IsSceneReference(System.Reflection.FieldInfo field) =>
            field.FieldType == typeof(SceneObject) || field.FieldType.IsAssignableTo(typeof(Component));
    }

    private protected void InvokeBound<T>(T argument)
    {
        IReadOnlyList<BoundCall> calls = BoundCalls;
        for (int i = 0; i < calls.Count; i++)
        {
            BoundCall call = calls[i];
            if (call.Target is EngineObject { IsDestroyed: true })
                continue;
            if (call.Adapter is Action<BoundCall> onSubject)
                onSubject(call);
            else if (call.Adapter is Action<BoundCall, T> onSubjectWithArgument)
                onSubjectWithArgument(call, argument);
            else if (call.Callback is Action plain)
                plain();
            else
                ((Action<T>)call.Callback)(argument);
        }
    }
}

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
