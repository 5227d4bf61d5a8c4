using System.Collections;

namespace Dunegale.SaveLib;

/// <summary>Delayed and repeated calls that live as long as a component is active. No handle means nothing is pending.</summary>
public static class ExtensionMethods
{
    private const int Forever = -1;

    public static DisposableRoutine? Delay(
        this Component t,
        float timeSec,
        Action? action,
        bool ignoreTimeScale = false
    )
    {
        if (action is null || timeSec < 0 || !t.SceneObject.ActiveInHierarchy)
            return null;
        if (!IsZero(timeSec))
            return new(t, t.StartRoutine(DelayRoutine(timeSec, action, ignoreTimeScale)));
        action();
        return null;
    }

    /// <summary>Calls <paramref name="count"/> times, the call at the start included; with a negative count, for ever.</summary>
    public static DisposableRoutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        int count,
        Action? action,
        Action? compeleteAction,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    )
    {
        if (action is null || !t.SceneObject.ActiveInHierarchy)
            return null;
        if (count > 0 && IsZero(timeSec))
        {
            for (int i = 0; i < count; i++)
                action();
            compeleteAction?.Invoke();
            return null;
        }
        if (timeSec is not > 0)
            return null;
        if (doOnStart && count != 0)
        {
            action();
            count = OneLess(count);
        }
        return new(
            t,
            t.StartRoutine(DoActionEveryTimeRoutine(timeSec, count, action, compeleteAction, ignoreTimeScale))
        );
    }

    public static DisposableRoutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        Action? action,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => t.DoActionEveryTime(timeSec, Forever, action, null, doOnStart, ignoreTimeScale);

    public static DisposableRoutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        Action? action,
        Action? compeleteAction,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => t.DoActionEveryTime(timeSec, Forever, action, compeleteAction, doOnStart, ignoreTimeScale);

    public static DisposableRoutine? DoActionEveryTime(
        this Component t,
        float timeSec,
        int count,
        Action? action,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => t.DoActionEveryTime(timeSec, count, action, null, doOnStart, ignoreTimeScale);

    public static IEnumerator DelayRoutine(float timeSec, Action action, bool ignoreTimeScale = false)
    {
        yield return WaitOf(timeSec, ignoreTimeScale);
        action();
    }

    public static IEnumerator DoActionEveryTimeRoutine(
        float timeSec,
        int count,
        Action action,
        Action? compeleteAction = null,
        bool ignoreTimeScale = false
    )
    {
        Wait interval = WaitOf(timeSec, ignoreTimeScale);
        for (; count != 0; count = OneLess(count))
        {
            yield return interval;
            action();
        }
        compeleteAction?.Invoke();
    }

    private static int OneLess(int count) => count > 0 ? count - 1 : Forever;

    private static bool IsZero(float seconds) => Maths.Approximately(seconds, 0);

    private static Wait WaitOf(float seconds, bool real) => real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
