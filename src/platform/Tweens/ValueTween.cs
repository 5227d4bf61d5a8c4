namespace Dunegale.Platform.Tweens;

/// <summary>A tween that carries one value from a start to an end.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Blend<T> _blend;
    private T? _from;
    private T _goal;
    private (T Start, T End)? _range;

    internal Tween(Func<T> get, Action<T> set, T goal, float duration, Blend<T> blend)
        : base(duration)
    {
        _get = get;
        _set = set;
        _goal = goal;
        _blend = blend;
    }

    /// <summary>Starts from <paramref name="start"/> in place of the current value, and jumps there at once.</summary>
    public Tween<T> From(T start)
    {
        _from = start;
        _range = null;
        _set(start);
        return this;
    }

    /// <summary>Gives the tween a new journey and puts it back at its beginning; a paused tween stays paused.</summary>
    public Tween<T> Retarget(T start, T end, float duration)
    {
        _from = start;
        _goal = end;
        _range = null;
        Duration = duration;
        Reset();
        return this;
    }

    // The start is read when the tween first runs, so that the steps of a sequence follow on from each other.
    private protected override void Begin()
    {
        if (_range.HasValue)
            return;
        T start = _from ?? _get();
        _range = (start, IsRelative ? _blend.Add(start, _goal) : _blend.Approach?.Invoke(start, _goal) ?? _goal);
    }

    private protected override void Show(int loop, float fraction)
    {
        if (_range is not var (start, end))
            return;
        float progress = Eased(RunsBackwards(loop) ? 1f - fraction : fraction);
        if (LoopMode == LoopMode.Incremental)
            progress += loop;
        progress += LoopMode == LoopMode.Incremental ? Laps * Loops : Laps;
        _set(progress == 1f ? end : _blend.Mix(start, end, progress));
    }
}
