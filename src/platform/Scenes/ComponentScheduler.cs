/*
 * Keeps one list of components for each frame hook and walks a list when its hook is run. Schedule
 * files a component under the hooks its type overrides, found by reflection and cached by type.
 * Run first starts what is pending, then calls its hook on the components that are active and have
 * HasStarted set, the flag that links the two passes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dunegale.Platform.Scenes;

/// <summary>Calls the per-frame hooks, in the order of first enabling, on just the components that override them.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Hook[] _frameHooks = [Hook.Start, Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> _overridden = new();

    private readonly Dictionary<Hook, List<Component>> _listeners = _frameHooks.ToDictionary(
        hook => hook,
        _ => new List<Component>()
    );

    public void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        Hook[] hooks = _overridden.GetOrAdd(component.GetType(), FindOverridden);
        // FindAll keeps the order of _frameHooks, so Start can only come first; a type that does
        // not override it counts as started at once.
        component.HasStarted = hooks is not [Hook.Start, ..];
        foreach (Hook hook in hooks)
            _listeners[hook].Add(component);
    }

    public void StartPending()
    {
        List<Component> pending = _listeners[Hook.Start];
        // The count is reread, so a component scheduled by a Start hook is started in this same
        // pass.
        for (int i = 0; i < pending.Count; i++)
        {
            // A disabled component stays in the list and starts once it is enabled.
            if (!pending[i].IsActiveAndEnabled)
                continue;
            pending[i].HasStarted = true;
            pending[i].Call(Hook.Start);
        }
        pending.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    public void Run(Hook hook)
    {
        StartPending();
        List<Component> listeners = _listeners[hook];
        bool anyDestroyed = false;
        // The count is fixed beforehand, so listeners added by a hook wait for the next run.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            Component component = listeners[i];
            if (component.IsActiveAndEnabled && component.HasStarted)
                component.Call(hook);
            anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    private static Hook[] FindOverridden(Type type) =>
        Array.FindAll(
            _frameHooks,
            hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
        );
}
