/*
 * Static iterators set out when a callback runs, and the instance methods hand them to
 * StartRoutine, so the timing rules sit in the iterators. DoUpdate and both repeat forms share one
 * IRepeat loop. The first executor to wake is also kept for the run, and the global clock puts its
 * refresh routine on it.
 */
using System.Collections;
using static Corvane.ObjectExtensions;

namespace Corvane;

/// <summary>Runs callbacks later, repeatedly or over a stretch of time, for as long as its object is active.</summary>
public class Executor : Component
{
    /// <summary>The first executor to wake while there was none.</summary>
    public static Executor? Instance => Engine.Local<First>().Executor;

    public static IEnumerator DoUpdate(Action func, float delay = 0) => IRepeat(_ => func(), delay);

    /// <summary>
    /// Unlike DoUpdate it waits before the first call: the delay passes, then the rest of that
    /// frame, and then func runs.
    /// </summary>
    public static IEnumerator DoLateUpdate(Action func, float delay = 0)
    {
        for (var pause = Wait.Seconds(delay); ; )
        {
            yield return pause;
            yield return Wait.EndOfFrame;
            func();
        }
    }

    public static IEnumerator DoRun(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        for (var t = 0f; t <= duration; t += FrameDelta(realtime))
        {
            // A duration of 0 passes 1 instead of dividing by zero.
            func(duration > 0 ? t / duration : 1);
            yield return null;
        }
        onComplete?.Invoke();
    }

    public static IEnumerator DoRun(Action func, float delay, float duration, Action? onComplete)
    {
        yield return Wait.Seconds(delay);
        yield return DoRun(_ => func(), duration, realtime: false, onComplete);
    }

    public static IEnumerator DoDelay(float delay, Action? callback, bool isRealtime = false) =>
        WaitRoutine(WaitFor(delay, isRealtime), callback);

    public static IEnumerator LateFrameExecute(Action func) => WaitRoutine(Wait.EndOfFrame, func);

    /// <summary>
    /// Hands func the period itself, not the time that really passed. The endless duration means
    /// the loop does not run out by itself.
    /// </summary>
    public static IEnumerator IRepeat(Action<float> func, float period, bool realtime = false) =>
        IRepeat(() => func(period), float.PositiveInfinity, period, realtime);

    public static IEnumerator IRepeat(
        Action func,
        float duration,
        float period,
        bool realtime = false,
        Action? onComplete = null
    )
    {
        var pause = WaitFor(period, realtime);
        // Adds up nominal periods, with both ends included: duration 1 and period 0.5 call at 0,
        // 0.5 and 1, and onComplete follows after one more pause. A period of 0 would leave t at
        // 0, so frame time is added instead.
        for (var t = 0f; t <= duration; t += period > 0 ? period : FrameDelta(realtime))
        {
            func();
            yield return pause;
        }
        onComplete?.Invoke();
    }

    public static IEnumerator IWaitUntil(Func<bool> condition, Action? callback)
    {
        // Tested before the first yield, so a condition that already holds costs no frame.
        while (!condition())
            yield return null;
        callback?.Invoke();
    }

    /// <summary>
    /// The delay counts from the end of the frame, once func has run, not from the start of the
    /// routine.
    /// </summary>
    public static IEnumerator IDoAndWait(Action func, float delay, Action? callback)
    {
        yield return LateFrameExecute(func);
        yield return DoDelay(delay, callback);
    }

    /// <summary>Calls at once, and then after every delay: with none, every frame.</summary>
    public Routine RunUpdate(Action func, float delay = 0) => StartRoutine(DoUpdate(func, delay));

    public Routine RunLateUpdate(Action func, float delay = 0) => StartRoutine(DoLateUpdate(func, delay));

    /// <summary>Calls every frame with the progress from 0 to 1.</summary>
    public Routine Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null) =>
        StartRoutine(DoRun(func, duration, realtime, onComplete));

    public Routine Delay(float delay, Action? callback, bool isRealtime = false) =>
        StartRoutine(DoDelay(delay, callback, isRealtime));

    public void ExecuteOnEndFrame(Action func) => StartRoutine(LateFrameExecute(func));

    public Routine ScheduleRepeat(Action<float> func, float period, bool realtime = false) =>
        StartRoutine(IRepeat(func, period, realtime));

    public Routine ScheduleRepeat(
        Action func,
        float duration,
        float period,
        bool realtime = false,
        Action? onComplete = null
    ) => StartRoutine(IRepeat(func, duration, period, realtime, onComplete));

    public void WaitUntil(Func<bool> condition, Action? callback) => StartRoutine(IWaitUntil(condition, callback));

    public void DoAndWait(Action func, float delay, Action? callback) =>
        StartRoutine(IDoAndWait(func, delay, callback));

    protected override void OnWake()
    {
        // Must come before TryRunUpdate, which looks up Instance to find an executor for the
        // refresh. Later executors leave the first in place.
        if (Instance == null)
            Engine.Local<First>().Executor = this;
        // Within this namespace the plain name would mean Corvane.TimeUtils, hence the global
        // prefix.
        global::TimeUtils.TryRunUpdate();
    }

    private sealed class First
    {
        public Executor? Executor;
    }
}
