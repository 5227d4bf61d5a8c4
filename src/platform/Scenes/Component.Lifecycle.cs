/*
 * Takes a component through its life and calls the matching hooks. Refresh compares what should be
 * running with IsActiveAndEnabled and calls wake, enable or disable to close the gap, so it can be
 * called after any change of state. Retire ends that life through the same Refresh, and DestroyNow
 * adds the removal from the object. Hooks are run through Call, which logs their exceptions.
 */
namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Bake,
    Wake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}

public abstract partial class Component
{
    private bool _baked;
    private bool _awake;
    /// <summary>
    /// True only while OnWake runs, so that setting Enabled there does not enable the component
    /// before waking is done.
    /// </summary>
    private bool _waking;
    /// <summary>
    /// Never goes back to false; from then on Refresh can only switch the component off.
    /// </summary>
    private bool _dying;

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Lets <see cref="OnDisable"/> tell being destroyed from being switched off.</summary>
    protected bool IsBeingDestroyed => _dying || SceneObject.IsDying;

    public override void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException($"Destroy the object {Name}, not its transform.");
        if (_dying)
            return;
        // Comes before the removal, so OnDisable and OnDestroy can still reach the scene object.
        Retire();
        SceneObject.Remove(this);
        MarkDestroyed();
    }

    internal void BakeOnce()
    {
        if (_baked)
            return;
        // Set before the hook, so an OnBake that throws or leads back here is not run again.
        _baked = true;
        Call(Hook.Bake);
    }

    /// <summary>Called when the object's layer changes, for a part of the engine that keeps its own copy of it.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>Brings the component in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        // Enabled can be set before the component has an object, and its setter calls this.
        if (SceneObject is null || _waking)
            return;
        if (!_awake && !_dying && SceneObject.ActiveInHierarchy)
        {
            _awake = _waking = true;
            Call(Hook.Wake);
            _waking = false;
        }

        // Read after waking: an OnWake that sets Enabled to false gets no OnEnable.
        bool shouldRun = Enabled && !_dying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        // Set before the hook, so a nested Refresh sees the new state. If OnEnable sets Enabled to
        // false, OnDisable runs at once, inside it.
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Engine.Current.Components.Schedule(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        if (_dying)
            return;
        _dying = true;
        // With _dying set, this disables a running component, so OnDisable comes before OnDestroy.
        Refresh();
        if (_awake)
            Call(Hook.Destroy);
        // Comes last, to stop routines that those two hooks started as well.
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Bake:
                    OnBake();
                    break;
                case Hook.Wake:
                    OnWake();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Focus or Hook.Blur:
                    OnFocus(hook == Hook.Focus);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            // Not rethrown, so the caller carries on: Refresh still clears _waking and Retire
            // still stops the routines.
            Log.Exception(exception, this);
        }
    }
}
