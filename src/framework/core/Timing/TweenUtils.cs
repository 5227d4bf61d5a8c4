using System.Collections;

namespace Corvane;

/// <summary>Waits for whole lists of tweens, which it empties as they finish.</summary>
public static class TweenUtils
{
    public static Routine TweensWait(this Component component, Action? onComplete, List<Tween?> tweens) =>
        component.SeriesTweensWait(onComplete, () => tweens);

    /// <summary>Asks for each list only when the one before has finished.</summary>
    public static Routine SeriesTweensWait(
        this Component component,
        Action? onComplete,
        params Func<List<Tween?>?>?[] series
    ) => component.StartRoutine(WaitRoutine(series, onComplete));

    private static IEnumerator WaitRoutine(Func<List<Tween?>?>?[] series, Action? onComplete)
    {
        foreach (var start in series)
        {
            for (var tweens = start?.Invoke(); tweens?.Count > 0; )
            {
                tweens.RemoveAll(static tween => tween is not { IsAlive: true, IsComplete: false });
                yield return null;
            }
        }
        onComplete?.Invoke();
    }
}
