namespace Dunegale.Platform.Timing;

/// <summary>The time of one run, and its division into frames and physics steps.</summary>
internal sealed class ClockState
{
    // After a hitch the game slows down; catching up in full would only cause the next hitch.
    private const float LongestFrame = 0.1f;

    public double Time;
    public double UnscaledTime;
    public double StepTime;
    public float Delta;
    public float UnscaledDelta;
    public float Scale = 1;
    public int Frame;
    public int Holds;
    public bool InStep;

    public void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = Holds > 0 ? 0 : UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    public bool TryBeginStep()
    {
        InStep = StepTime + Clock.FixedDelta <= Time + 1e-6;
        if (InStep)
            StepTime += Clock.FixedDelta;
        return InStep;
    }
}
