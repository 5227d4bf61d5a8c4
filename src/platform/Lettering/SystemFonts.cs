using System.Collections.Concurrent;
using SkiaSharp;

namespace Dunegale.Platform.Lettering;

using Dunegale.Platform.UI;

/// <summary>Borrows the characters that the game's own face lacks from the fonts of the machine.</summary>
internal static class SystemFonts
{
    /// <summary>
    /// A borrowed outline is stroked with a pen this wide, to come near the weight of the face; more would fill the
    /// counters of letters with many strokes.
    /// </summary>
    public const float Thickening = 9;

    private const float BoxWidth = 90;

    private static readonly string[] _fontFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];
    private static readonly ConcurrentDictionary<int, Borrowed> _found = new();
    private static readonly Lazy<string[]> _fontFiles = new(ListFontFiles);

    /// <summary>The outline of a letter from a system font, and the width that it takes.</summary>
    public readonly record struct Borrowed(SKPath Path, float Advance);

    /// <summary>The character's outline in the face's units, or an empty box when no font has it.</summary>
    public static Borrowed Find(int codePoint) => _found.GetOrAdd(codePoint, Borrow);

    private static Borrowed Borrow(int codePoint)
    {
        using var typeface =
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? SearchFiles(codePoint);
        if (typeface is null)
            return new Borrowed(Shape.Box(14, -54, BoxWidth - 28, 108, 8).Edge(10).Outline, BoxWidth);

        using var font = new SKFont(typeface, Face.Em);
        var glyph = font.GetGlyph(codePoint);
        var path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateTranslation(0, (Face.CapHeight + Face.PenWidth) / 2));
        // The thickening spreads half a pen to each side, which the letter's width makes room for.
        path.Transform(SKMatrix.CreateTranslation(Thickening / 2, 0));
        return new Borrowed(path, font.MeasureText([glyph]) + Thickening);
    }

    // On Linux Skia is built without a font service, so the usual folders are searched instead.
    private static SKTypeface? SearchFiles(int codePoint)
    {
        foreach (var file in _fontFiles.Value)
        {
            if (SKTypeface.FromFile(file) is not { } typeface)
                continue;
            using (var font = new SKFont(typeface))
            {
                if (font.ContainsGlyph(codePoint))
                    return typeface;
            }
            typeface.Dispose();
        }
        return null;
    }

    private static string[] ListFontFiles() =>
        _fontFolders
            .Where(Directory.Exists)
            .SelectMany(folder =>
                Directory.EnumerateFiles(folder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true })
            )
            .OrderByDescending(file => file.Contains("Sans-Bold.", StringComparison.Ordinal))
            .ThenBy(file => file, StringComparer.Ordinal)
            .ToArray();
}
