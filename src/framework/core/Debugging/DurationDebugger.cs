namespace Corvane;

/// <summary>Logs the time between a moment of its own life and a moment of another debugger's.</summary>
public class DurationDebugger : Component
{
    public Mode mode;

    /// <summary>Whether this one ends a measurement, and doesn't start one.</summary>
    public bool end;
    public string startLabel = "";
    public LifecycleStage monoStage = LifecycleStage.Enable;

    /// <summary>What is measured; each has one measurement at a time.</summary>
    public enum Mode
    {
        Load,
    }

    /// <summary>When each mode's running measurement began, in ticks.</summary>
    public static Dictionary<Mode, long> StartedTime => Engine.Local<StartTicks>();

    /// <summary>The label of each mode's latest start.</summary>
    public static Dictionary<Mode, string> LatestLabel => Engine.Local<StartLabels>();

    public bool HasStage(LifecycleStage stage) => monoStage.Contains(stage);

    public void Work()
    {
        if (end)
        {
            EndLatest();
            return;
        }
        if (StartedTime.ContainsKey(mode))
        {
            Report($"{mode} already started. Ending and restarting");
            EndLatest();
        }
        StartNew();
    }

    public void StartNew()
    {
        StartedTime[mode] = TimeUtils.CurrentTicks;
        LatestLabel[mode] = startLabel;
        Report($"{startLabel}: {mode} start");
    }

    public void EndLatest() =>
        Report(
            StartedTime.Remove(mode, out var ticks)
                ? $"{LatestLabel.GetValueOrDefault(mode)}: {mode} took {TimeUtils.TickToMillisec(TimeUtils.CurrentTicks - ticks)}ms"
                : $"{mode} has not started"
        );

    protected override void OnWake() => WorkAt(LifecycleStage.Awake);

    protected override void OnEnable() => WorkAt(LifecycleStage.Enable);

    protected override void OnStart() => WorkAt(LifecycleStage.Start);

    protected override void OnPause(bool paused) => WorkAt(LifecycleStage.AppPause);

    protected override void OnDisable() => WorkAt(LifecycleStage.Disable);

    protected override void OnDestroy() => WorkAt(LifecycleStage.Destroy);

    private void WorkAt(LifecycleStage stage)
    {
        if (HasStage(stage))
            Work();
    }

    private void Report(string text) => SuperLog.Log(text, this, nameof(DurationDebugger));

    private sealed class StartTicks : Dictionary<Mode, long>;

    private sealed class StartLabels : Dictionary<Mode, string>;
}
