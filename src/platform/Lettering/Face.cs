using SkiaSharp;

namespace Dunegale.Platform.Lettering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.UI;

/// <summary>The game's display face: its measures, and how one character is painted.</summary>
/// <remarks>Measures are in the units of the <see cref="Alphabet"/>, of which <see cref="Em"/> make the font size.</remarks>
internal static class Face
{
    public const float Em = 168;
    public const float CapHeight = 100;
    public const float PenWidth = 24;
    public const float LetterGap = 13;

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>How much lower an outline reaches than it is wide, which gives letters a lip.</summary>
    public const float OutlineDrop = 0.6f;

    /// <summary>How far the pen moves on after a character, as a share of the font size.</summary>
    public static float Advance(int codePoint) =>
        Alphabet.Has(codePoint)
            ? (Alphabet.Of((char)codePoint).Width + PenWidth + LetterGap) / Em
            : SystemFonts.Find(codePoint).Advance / Em;

    /// <summary>The area a character covers: from the pen's position, y down from the middle of the capitals.</summary>
    public static SKRect Extent(int codePoint, float outline)
    {
        var extent = PathOf(codePoint, out var pen).TightBounds;
        extent.Inflate(pen / 2 + outline, pen / 2 + outline);
        extent.Bottom += outline * OutlineDrop;
        return extent;
    }

    /// <summary>Paints a character, or with an <paramref name="outline"/> above zero the outline behind it.</summary>
    public static void Paint(SKCanvas canvas, int codePoint, float outline, Color color)
    {
        var path = PathOf(codePoint, out var width);
        using var pen = Painter.Pen(width + outline * 2);
        pen.Color = Brush.ToSkia(color);
        if (!Alphabet.Has(codePoint))
            pen.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(path, pen);
        if (outline <= 0)
            return;
        canvas.Save();
        canvas.Translate(0, outline * OutlineDrop);
        canvas.DrawPath(path, pen);
        canvas.Restore();
    }

    private static SKPath PathOf(int codePoint, out float penWidth)
    {
        if (!Alphabet.Has(codePoint))
        {
            penWidth = SystemFonts.Thickening;
            return SystemFonts.Find(codePoint).Path;
        }
        penWidth = PenWidth;
        return Shape.Path(Alphabet.Of((char)codePoint).Path).Moved((PenWidth + LetterGap) / 2, -CapHeight / 2).Outline;
    }
}
