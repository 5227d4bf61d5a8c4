namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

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
