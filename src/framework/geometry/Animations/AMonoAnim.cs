namespace Corvane.MonoAnim;

/// <summary>An animation that events can run, stop and revert.</summary>
public abstract class AMonoAnim : Component
{
    public ConfigBase baseConfig = new();
    public ConfigEvent eventConfig = new();

    /// <summary>Stays true after completion, so that a finished animation can still be reverted.</summary>
    public bool IsRunning { get; private set; }
    public float Duration => baseConfig?.duration ?? 0;

    public bool IsTagged(string? s) => baseConfig.Tags.Contains(s ?? "");

    public bool IsTagged(LogicOperatorType logic, params IEnumerable<string> strings) =>
        logic.Combine(strings.Select(IsTagged));

    public virtual void Run()
    {
        if (baseConfig.revertBeforeRun)
            Revert();
        IsRunning = true;
        DoRun();
        DefaultOnRun();
    }

    /// <summary>Ends the animation and puts back what it changed.</summary>
    public virtual void Revert()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        DoRevert();
        InvokeOnRevert();
    }

    /// <summary>Ends the animation where it is.</summary>
    public virtual void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        DoStop();
        InvokeOnStop();
    }

    public abstract void Pause();

    public abstract void Resume();

    public virtual void InvokeOnStart() => eventConfig.onStart.Invoke();

    public virtual void InvokeOnComplete() => eventConfig.onComplete.Invoke();

    public virtual void InvokeOnRevert() => eventConfig.onRevert.Invoke();

    public virtual void InvokeOnStop() => eventConfig.onStop.Invoke();

    protected virtual void DefaultOnRun() => InvokeOnStart();

    protected abstract void DoRun();

    protected abstract void DoRevert();

    protected abstract void DoStop();

    protected override void OnEnable()
    {
        if (baseConfig.runOnEnable)
            Run();
    }

    protected override void OnDisable()
    {
        if (baseConfig.revertOnDisable)
            Revert();
    }

    /// <summary>The settings that every animation has.</summary>
    [Serializable]
    public class ConfigBase
    {
        /// <summary>Separated by spaces, commas or semicolons.</summary>
        public string? tags;
        public bool runOnEnable;
        public bool revertBeforeRun = true;
        public bool revertOnDisable;
        public float duration = 0.25f;

        /// <summary>Empty pieces count, so an animation without tags answers to the empty one.</summary>
        public string[] Tags => (tags ?? "").Split(' ', ',', ';');
    }

    /// <summary>What an animation reports.</summary>
    [Serializable]
    public class ConfigEvent
    {
        public BoundEvent onStart = new();
        public BoundEvent onComplete = new();
        public BoundEvent onRevert = new();
        public BoundEvent onStop = new();
    }

    /// <summary>The base of each kind's own settings.</summary>
    [Serializable]
    public abstract class ConfigAnim;

    /// <summary>Settings that may name a value to start from, in place of the current one.</summary>
    public abstract class ConfigAnimWithFrom : ConfigAnim
    {
        public bool useFrom;
    }
}
