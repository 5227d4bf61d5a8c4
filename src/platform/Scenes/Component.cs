using System.Collections;

namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Timing;

/// <summary>A piece of behaviour on a scene object, called by the engine through the hooks it overrides.</summary>
public abstract partial class Component : EngineObject
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Tag => SceneObject.Tag;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class => SceneObject.TryGet(out component);

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>()
        where T : class => SceneObject.GetInParent<T>();

    /// <summary>Runs the first step now; the routine ends when the object is deactivated, not when this is disabled.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Local<RoutineScheduler>().Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Runs once when content has built the tree, children first; what it stores is cloned with the rest.</summary>
    protected virtual void OnBake() { }

    /// <summary>Runs inside the call that adds the component or first activates its object, even while disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on components that have woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The window gained or lost the keyboard.</summary>
    protected virtual void OnFocus(bool focused) { }

    /// <summary>The application is closing; everything is disabled and destroyed afterwards.</summary>
    protected virtual void OnQuit() { }
}
