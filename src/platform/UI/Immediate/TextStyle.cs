namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>The weight and slant of lettering.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}

/// <summary>How the <see cref="ScreenPen"/> writes.</summary>
public sealed record TextStyle
{
    /// <summary>In pixels.</summary>
    public float Size { get; init; } = 12;
    public FontStyle Font { get; init; }
    public Color Color { get; init; } = Color.Black;

    /// <summary>Where the text sits in its rectangle: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vec2 Alignment { get; init; }
}

/// <summary>The text styles of a tool that draws with the <see cref="ScreenPen"/>.</summary>
public sealed class PenSkin : Asset
{
    [Stored]
    public TextStyle? Label { get; set; }
}
