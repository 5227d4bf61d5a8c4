/*
 * Keeps the calls that content binds to an event and runs them in the order they were bound. Each
 * Bind wraps its delegate in a BoundCall and hands it to AddCall, which checks and stores it. A
 * call with a subject also carries an adapter, since only the Bind that made it knows the
 * subject's type. Derived events run InvokeBound first and their own listeners after it.
 */
namespace Dunegale.Platform.Scenes;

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
        // A capturing lambda keeps its captures as public fields of its target, which is what this
        // looks through. The throw comes before the call is stored, so a refused call leaves the
        // event unchanged.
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
        // Binding replaces the group's array, so a call bound while this loop runs first takes
        // part in the next invocation.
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
