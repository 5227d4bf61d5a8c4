/*
 * Names points of a rectangle as fractions of its size, with y growing upwards from the bottom
 * left, which is why offsets from a top anchor are negative to move down.
 */
namespace Dunegale.Content;

/// <summary>Places in a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vec2 TopLeft = new(0, 1);
    public static readonly Vec2 Top = new(0.5f, 1);
    public static readonly Vec2 TopRight = new(1, 1);
    public static readonly Vec2 Left = new(0, 0.5f);
    public static readonly Vec2 Centre = new(0.5f, 0.5f);
    public static readonly Vec2 Right = new(1, 0.5f);
    public static readonly Vec2 BottomLeft = new(0, 0);
    public static readonly Vec2 Bottom = new(0.5f, 0);
    public static readonly Vec2 BottomRight = new(1, 0);
}
