using System.Collections;

namespace Corvane;

public static partial class ObjectExtensions
{
    /// <summary>Calls back after anything a routine can yield; at once when that is already over.</summary>
    public static Routine MROVWait(this Component c, object? yield, Action? onComplete) =>
        c.StartRoutine(WaitRoutine(yield, onComplete));

    public static Routine MROVWait(this Component c, float time, bool realtime, Action? onComplete) =>
        c.MROVWait(realtime ? new WaitForSecondsRealtimeScaled(time) : Wait.Seconds(time), onComplete);

    /// <summary>Calls back with the time so far and the last step: at once, then every interval or frame until the duration ends.</summary>
    public static Routine MROVRepeatCall(
        this Component c,
        Action<float, float>? call,
        float duration = -1,
        float interval = 0,
        bool realtime = false,
        Action? doneCall = null
    ) => c.StartRoutine(RepeatCallRoutine(call, duration, interval, realtime, doneCall));

    internal static Wait WaitFor(float seconds, bool realtime) =>
        realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    internal static float FrameDelta(bool realtime) => realtime ? Clock.UnscaledDelta : Clock.Delta;

    internal static IEnumerator WaitRoutine(object? yield, Action? onComplete)
    {
        if (yield is not IWaitable { IsDone: true })
            yield return yield;
        onComplete?.Invoke();
    }

    private static IEnumerator RepeatCallRoutine(
        Action<float, float>? call,
        float duration,
        float interval,
        bool realtime,
        Action? doneCall
    )
    {
        var pause = interval > 0 ? WaitFor(interval, realtime) : null;
        float elapsed = 0,
            step = 0;
        while (duration <= 0 || elapsed < duration)
        {
            call?.Invoke(elapsed, step);
            yield return pause;
            step = Math.Max(interval, FrameDelta(realtime));
            elapsed += step;
        }
        doneCall?.Invoke();
    }
}
