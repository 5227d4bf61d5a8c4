using System.Globalization;
using System.Text;

namespace Dunegale.Platform.Lettering;

using Dunegale.Platform.Maths;

/// <summary>A character of a text, with the colour its tags give it and, once laid out, its place.</summary>
internal struct Letter
{
    public int CodePoint;
    public Color? Color;

    /// <summary>How far the pen moves on, as a share of the font size.</summary>
    public float Advance;

    /// <summary>The pen's distance from the start of the line, as a share of the font size.</summary>
    public float X;
    public int Line;
}

/// <summary>Reads text with the tags <c>color</c>, <c>br</c>, <c>b</c> and <c>i</c>; any other is shown as written.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const int MaxNesting = 8;

    public static void Read(ReadOnlySpan<char> text, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[MaxNesting];
        var depth = 0;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            var codePoint = rune.Value;
            if (hasTags && codePoint == '<' && text.IndexOf('>') is > 0 and var end)
            {
                var tag = text[1..end];
                if (tag is "br")
                {
                    (codePoint, length) = ('\n', end + 1);
                }
                else if (Apply(tag, colors, ref depth))
                {
                    text = text[(end + 1)..];
                    continue;
                }
            }
            text = text[length..];
            if (codePoint < ' ' && codePoint != '\n')
                continue;
            letters.Add(
                new Letter
                {
                    CodePoint = codePoint,
                    Color = depth > 0 ? colors[depth - 1] : null,
                    Advance = codePoint == '\n' ? 0 : Face.Advance(codePoint),
                }
            );
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, Span<Color> colors, ref int depth)
    {
        // The face has one weight and no slant.
        if (tag is "b" or "/b" or "i" or "/i")
            return true;
        if (tag is "/color")
        {
            depth = Math.Max(0, depth - 1);
            return true;
        }
        if (depth == MaxNesting || !tag.StartsWith(ColorTag) || ReadColor(tag[ColorTag.Length..]) is not { } color)
            return false;
        colors[depth++] = color;
        return true;
    }

    // The named colours are softened, so that they read well inside a dark outline.
    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value.Trim('"') switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xFF5A5A),
            "orange" => Color.Hex(0xFFA033),
            "yellow" => Color.Hex(0xFFE14D),
            "green" => Color.Hex(0x7BE84F),
            "blue" => Color.Hex(0x5CB8FF),
            "purple" => Color.Hex(0xC88CFF),
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex) =>
                digits.Length switch
                {
                    6 => Color.Hex(hex),
                    8 => Color.Hex(hex >> 8).WithAlpha((hex & 0xFF) / 255f),
                    _ => null,
                },
            _ => null,
        };
}
