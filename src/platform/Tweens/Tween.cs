namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>How a tween goes on from one loop to the next.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>Each loop starts where the one before ended and travels as far again.</summary>
    Incremental,
}

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPhase
{
    Frame,
    Late,
    Fixed,
}

/// <summary>A change spread over time, which plays by itself from the moment it is made.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // A whole number of frames should not miss its sum by a rounding error.
    private const double Slack = 1e-5;

    private float _waited;
    private bool _started;

    // Counts rewinds, so that a step notices when one of its own callbacks has started the tween afresh.
    private int _run;

    private protected Tween(float duration)
    {
        Duration = duration;
        Tweens.Register(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration
    {
        get;
        private protected set => field = value > 0f ? value : 0f;
    }

    public float TimeScale { get; set; } = 1f;

    /// <summary>What <see cref="Tweens.Kill"/> and <see cref="Tweens.Find"/> know this tween by, beside its target.</summary>
    public object? Id { get; internal set; }

    /// <summary>The thing being changed. If it is an engine object, the tween ends silently when it is destroyed.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once killed, which a tween that is not reusable is on completion.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    internal bool IsPaused { get; private set; }
    internal bool IsNested { get; set; }
    internal bool IsReusable { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsRelative { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;

    /// <summary>How many times an incremental sequence has played this step already.</summary>
    internal int Laps { get; set; }
    internal LoopMode LoopMode { get; set; }
    internal TweenPhase Phase { get; set; }
    internal Ease Ease { get; set; } = Easing.Default;
    internal Curve? EaseCurve { get; set; }
    internal EngineObject? Owner { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    // A double, so that an endless tween stays smooth after hours.
    private double Position { get; set; }

    internal bool IsOrphaned => IsDestroyed(Owner) || IsDestroyed(Target);

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Goes back to the start value, ahead of the delay, and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        if (_started && !IsOrphaned)
            ShowStart();
        Reset();
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and completes. An endless tween has no end and is left as it is.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && float.IsFinite(TotalDuration))
            Seek(TotalDuration);
    }

    /// <summary>Ends the tween for good: where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        Discard();
        Killed?.Invoke();
        ResumeWaiters();
    }

    /// <summary>Ends the tween without a word to its callbacks.</summary>
    internal virtual void Discard() => IsAlive = false;

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
            Discard();
        if (!IsPlaying)
            return;

        float step = seconds * TimeScale;
        float wait = Math.Clamp(Delay - _waited, 0f, Math.Max(step, 0f));
        _waited += wait;
        if (step > 0f && _waited >= Delay - Slack)
            Seek(Position + step - wait);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds in, raising the callbacks that are due.</summary>
    internal void Seek(double time)
    {
        if (IsOrphaned)
            Discard();
        int run = _run;
        if (IsAlive && !_started)
        {
            _started = true;
            Begin();
            Started?.Invoke();
        }
        if (WasInterrupted(run))
            return;

        bool ends = time >= TotalDuration - Slack;
        Position = ends ? TotalDuration : time;
        IsComplete = false;
        double loops = ends || Duration == 0f ? Math.Max(Loops, 1) : Position / Duration;
        int loop = (int)loops - (ends || Duration == 0f ? 1 : 0);
        Show(loop, (float)(loops - loop));
        if (!WasInterrupted(run))
            Updated?.Invoke();
        if (ends && !WasInterrupted(run))
            Finish(run);
    }

    /// <summary>Makes the tween one that has yet to start, without touching what it changes.</summary>
    private protected void Reset()
    {
        _run++;
        _started = false;
        _waited = 0f;
        Position = 0;
        IsComplete = false;
    }

    /// <summary>Called before the first step of each run.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(int loop, float fraction);

    private protected virtual void ShowStart() => Show(0, 0f);

    private protected bool RunsBackwards(int loop) => LoopMode == LoopMode.BackAndForth && loop % 2 == 1;

    private protected float Eased(float fraction) => EaseCurve?.Evaluate(fraction) ?? Ease.Evaluate(fraction);

    private static bool IsDestroyed(object? thing) => thing is EngineObject { IsDestroyed: true };

    private bool WasInterrupted(int run) => !IsAlive || run != _run;

    private void Finish(int run)
    {
        IsComplete = true;
        Completed?.Invoke();
        if (WasInterrupted(run))
            return;
        if (IsReusable || IsNested)
            ResumeWaiters();
        else
            Kill();
    }
}
