namespace Dunegale.Platform.Input;

using Dunegale.Platform.Maths;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vec2 Position, Vec2 Delta)
{
    /// <summary>The finger that the mouse plays.</summary>
    public const int MouseFinger = 0;

    /// <summary>The finger that the movement keys play.</summary>
    public const int KeyFinger = 1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
