namespace Dunegale.Platform.Tweens;

/// <summary>A tween made of other tweens, pauses and calls laid out along one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _cursor;
    private int _loop;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> alongside the step added by the last <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence ThenWait(float seconds) => Then(new Interval(seconds));

    public Sequence ThenCall(Action action) => Then(new Interval(0f).OnComplete(action));

    /// <summary>Plays <paramref name="tween"/> from <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (tween.IsNested || tween == this)
            throw new ArgumentException("A tween can be a step of one sequence only.", nameof(tween));
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence.", nameof(tween));

        tween.IsNested = true;
        float start = time + tween.Delay;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Discard()
    {
        base.Discard();
        foreach (var (_, tween) in _steps)
            tween.Discard();
    }

    private protected override void Show(int loop, float fraction)
    {
        // A long frame may cross the end of a loop, whose last steps must still happen.
        for (; _loop < loop; _loop++)
        {
            MoveTo(RunsBackwards(_loop) ? 0f : Duration);
            if (LoopMode != LoopMode.BackAndForth)
                RewindSteps(laps: LoopMode == LoopMode.Incremental ? _loop + 1 : 0);
        }
        MoveTo(Eased(RunsBackwards(loop) ? 1f - fraction : fraction) * Duration);
    }

    private protected override void ShowStart()
    {
        _loop = 0;
        RewindSteps(laps: 0);
    }

    private void RewindSteps(int laps)
    {
        _cursor = 0f;
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Laps = laps;
            _steps[i].Tween.Rewind();
        }
    }

    private void MoveTo(float time)
    {
        bool forwards = time >= _cursor;
        _cursor = time;
        for (int i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[forwards ? i : ^(i + 1)];
            bool isPast = time >= start + tween.TotalDuration;
            if (time < start)
                tween.Rewind();
            else if (!isPast || !tween.IsComplete)
                tween.Seek(isPast ? tween.TotalDuration : time - start);

            // A step whose target is gone takes the sequence, and its callbacks, with it.
            if (tween.IsOrphaned)
                Discard();
        }
    }
}
