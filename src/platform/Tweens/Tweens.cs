namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Makes tweens, and finds the living ones by id or target.</summary>
public static class Tweens
{
    /// <summary>How many tweens are running or kept for reuse.</summary>
    public static int Count => Engine.Local<TweenRunner>().Tweens.Count;

    private static List<Tween> All => Engine.Local<TweenRunner>().Tweens;

    public static Tween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, Blends.Number);

    public static Tween<Vec2> To(Func<Vec2> get, Action<Vec2> set, Vec2 end, float duration) =>
        new(get, set, end, duration, Blends.Vec2);

    public static Tween<Vec3> To(Func<Vec3> get, Action<Vec3> set, Vec3 end, float duration) =>
        new(get, set, end, duration, Blends.Vec3);

    /// <summary>Runs a number from <paramref name="start"/> to <paramref name="end"/>, reporting every step.</summary>
    public static Tween<float> Between(float start, float end, float duration, Action<float> set) =>
        To(() => start, set, end, duration);

    /// <summary>Calls <paramref name="action"/> after a time, unless the returned tween is killed first.</summary>
    public static Tween After(float seconds, Action action) => new Interval(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Fills <paramref name="results"/> with the living tweens of an id or target, playing or not.</summary>
    public static List<Tween> Find(object? idOrTarget, List<Tween> results)
    {
        results.Clear();
        foreach (Tween tween in All)
        {
            if (Matches(tween, idOrTarget))
                results.Add(tween);
        }
        return results;
    }

    /// <summary>Kills the tweens of an id or target. Those that their callbacks start are spared.</summary>
    public static void Kill(object? idOrTarget, bool complete = false)
    {
        List<Tween> all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (Matches(all[i], idOrTarget))
                all[i].Kill(complete);
        }
    }

    /// <summary>Kills every living tween, whoever made it. Those that their callbacks start are spared.</summary>
    public static void KillAll(bool complete = false)
    {
        List<Tween> all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsAlive: true, IsNested: false })
                all[i].Kill(complete);
        }
    }

    /// <summary>Kills the tweens that have this object as their target or id.</summary>
    public static void KillTweens(this EngineObject target, bool complete = false) => Kill(target, complete);

    internal static void Register(Tween tween) => All.Add(tween);

    private static bool Matches(Tween tween, object? key) =>
        key is not null
        && tween is { IsAlive: true, IsNested: false }
        && (key.Equals(tween.Id) || key.Equals(tween.Target));
}
