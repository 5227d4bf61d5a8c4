namespace Dunegale.Content;

/// <summary>The interface's flat colours; buttons and cards take theirs from a <see cref="UiTone"/>.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on light paper.</summary>
    public static readonly Color Ink = Color.Hex(0x232857);
    public static readonly Color FadedInk = Color.Hex(0x6B6F99);
    public static readonly Color Paper = Color.Hex(0xFFF6E0);
    public static readonly Color DarkPaper = Color.Hex(0xF2DFB8);
    public static readonly Color Highlight = Color.Hex(0xFFE14D);
    public static readonly Color Danger = Color.Hex(0xFF4D57);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x10143A, 0.68f);

    /// <summary>The backing of text that stands over the world.</summary>
    public static readonly Color Glass = Color.Hex(0x161B4A, 0.72f);
}

/// <summary>The sort orders of the game's canvases, from back to front.</summary>
public static class UiOrder
{
    public const int Screen = 0;
    public const int Tutorial = 50;
    public const int Popups = 100;
    public const int Messages = 200;
    public const int Loading = 300;
    public const int Notices = 400;
}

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
