namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>The state of one finger on the interface, in screen pixels; the object is reused from event to event.</summary>
public sealed class PointerData
{
    public int FingerId { get; init; }
    public Vec2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vec2 Delta { get; set; }
    public Vec2 PressPosition { get; set; }
}
