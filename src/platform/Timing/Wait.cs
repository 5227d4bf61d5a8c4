namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;

/// <summary>Something that a routine can yield to wait until it is over.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to wait. It may also yield null (one frame), other steps or an <see cref="IWaitable"/>.</summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait FixedUpdate { get; } = new() { Phase = FramePhase.AfterStep };
    public static Wait EndOfFrame { get; } = new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; } = FramePhase.Routines;
    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
