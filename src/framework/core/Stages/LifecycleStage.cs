namespace Corvane;

/// <summary>The moments in the life of a component.</summary>
[Flags]
public enum LifecycleStage
{
    None = 0,
    Awake = 2,
    Enable = 4,
    Start = 8,
    Update = 16,
    LateUpdate = 32,
    FixedUpdate = 64,
    AppPause = 128,
    AppQuit = 256,
    Disable = 512,
    Destroy = 1024,
}

/// <summary>Tests masks of stages.</summary>
public static class LifecycleStageUtils
{
    private static readonly LifecycleStage Every = Enum.GetValues<LifecycleStage>().Aggregate((a, b) => a | b);

    public static bool Contains(this LifecycleStage prop, LifecycleStage prop2) => (prop & prop2) != 0;

    /// <summary>Any one stage is enough.</summary>
    public static bool IsAll(this LifecycleStage prop) => prop.Contains(Every);
}
