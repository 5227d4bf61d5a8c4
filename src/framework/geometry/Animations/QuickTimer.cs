using System.Collections;

namespace Corvane.MonoAnim;

/// <summary>On each activation, waits a random delay, reports its start, waits a random time and reports completion.</summary>
public class QuickTimer : Component
{
    public bool playOnce;
    public WaitType delayType = WaitType.Seconds;
    public RangeFloat delay;
    public WaitType timerType = WaitType.Seconds;
    public RangeFloat time = new(1, 1);
    public BoundEvent onStart = new();
    public BoundEvent onComplete = new();

    private bool blocked;

    /// <summary>What a wait is measured in. The first three take no amount.</summary>
    public enum WaitType
    {
        EndOfFrame,
        FixedUpdate,
        NextFrame,
        NextFrames,
        Seconds,
        SecondsRealtime,
    }

    /// <summary>How fast this timer's seconds pass; it may change during a wait.</summary>
    public float timeScale { get; set; } = 1;

    protected override void OnEnable()
    {
        if (!blocked)
            StartRoutine(Run());
    }

    private static IEnumerator Frames(float count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    private IEnumerator Run()
    {
        yield return GetYield(delayType, delay.Rnd);
        onStart.Invoke();
        yield return GetYield(timerType, time.Rnd);
        blocked |= playOnce;
        onComplete.Invoke();
    }

    private object GetYield(WaitType type, float f) =>
        type switch
        {
            WaitType.EndOfFrame => Wait.EndOfFrame,
            WaitType.FixedUpdate => Wait.FixedUpdate,
            WaitType.NextFrames => Frames(f),
            WaitType.Seconds => new WaitForSecondsScaled(f, () => timeScale),
            WaitType.SecondsRealtime => new WaitForSecondsRealtimeScaled(f, () => timeScale),
            _ => Frames(1),
        };
}
