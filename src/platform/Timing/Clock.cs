namespace Dunegale.Platform;

/// <summary>Game time, real time and the calendar, as the host supplies them.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds since the last frame; during a physics step, the step's length.</summary>
    public static float Delta => State.InStep ? FixedDelta : State.Delta;
    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Game seconds since the start; during a physics step, the step's time.</summary>
    public static float Time => (float)(State.InStep ? State.StepTime : State.Time);
    public static float UnscaledTime => (float)State.UnscaledTime;
    public static float FixedTime => (float)State.StepTime;

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public static float StepBlend => Maths.Clamp01((float)(State.Time - State.StepTime) / FixedDelta);
    public static bool InPhysicsStep => State.InStep;
    public static int Frame => State.Frame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }
    public static bool IsHeld => State.Holds > 0;
    public static DateTime UtcNow => Engine.Current.Host.Calendar();
    public static DateTime LocalNow => UtcNow.ToLocalTime();

    private static ClockState State => Engine.Current.Time;

    /// <summary>Stops game time, whatever the scale, until the matching <see cref="Release"/>.</summary>
    public static void Hold() => State.Holds++;

    public static void Release() => State.Holds = Math.Max(State.Holds - 1, 0);
}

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
