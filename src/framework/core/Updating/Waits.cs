namespace Corvane;

/// <summary>A wait for a routine to yield, which moves on each time it is asked, and is asked once a frame.</summary>
public abstract class PolledWait : IWaitable
{
    public abstract bool keepWaiting { get; }

    bool IWaitable.IsDone => !keepWaiting;
}

/// <summary>Waits until a number of frames, or a value kept elsewhere, has been counted down to zero.</summary>
public sealed class WaitForCountdown : PolledWait
{
    private readonly Func<float>? getter;
    private readonly Action<float>? setter;
    private readonly Func<float>? deduction;

    public WaitForCountdown(int frames) =>
        (getter, setter, deduction) = (() => frames, left => frames = (int)left, () => 1);

    /// <summary>Without a deduction, the value loses each frame's time.</summary>
    public WaitForCountdown(Func<float>? getter, Action<float>? setter, Func<float>? deduction = null) =>
        (this.getter, this.setter, this.deduction) = (getter, setter, deduction);

    public override bool keepWaiting
    {
        get
        {
            setter?.Invoke((getter?.Invoke() ?? 0) - (deduction?.Invoke() ?? Clock.Delta));
            return getter?.Invoke() > 0;
        }
    }
}

/// <summary>Waits for seconds of game time that pass at a speed of the caller's choosing.</summary>
public class WaitForSecondsScaled(float t, Func<float>? timeScaleGetter = null) : PolledWait
{
    private readonly float duration = t;
    private float waitedTime;

    public override bool keepWaiting
    {
        get
        {
            var waiting = waitedTime < duration;
            waitedTime += Delta * (timeScaleGetter?.Invoke() ?? 1);
            return waiting;
        }
    }

    private protected virtual float Delta => Clock.Delta;
}

/// <summary>Waits for seconds of real time that pass at a speed of the caller's choosing.</summary>
public sealed class WaitForSecondsRealtimeScaled(float t, Func<float>? timeScaleGetter = null)
    : WaitForSecondsScaled(t, timeScaleGetter)
{
    private protected override float Delta => Clock.UnscaledDelta;
}
