using System.Runtime.InteropServices;

namespace Dunegale.Platform.Lettering;

using Dunegale.Platform.Maths;

/// <summary>A text broken into lines; all lengths are shares of the font size, and nothing is rasterised.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;

    private readonly List<Letter> _letters = [];
    private readonly List<float> _lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public int LineCount => _lineWidths.Count;
    public float Width { get; private set; }
    public float Height => LineCount * Face.LineHeight;

    public float WidthOf(int line) => _lineWidths[line];

    public void Read(string text, bool hasTags) => RichText.Read(text, hasTags, _letters);

    /// <summary>Lays the text out at the largest font size, within the limits, at which it fits a box.</summary>
    public float Fit(Vec2 box, float largest, float smallest, bool wraps)
    {
        for (var size = largest; ; size = MathF.Max(smallest, size * ShrinkStep))
        {
            Break(wraps ? box.X / size : float.PositiveInfinity);
            // A single line has slack above and below, so it fits a box that is only as tall as its letters.
            var height = (Height - (Face.LineHeight - 1)) * size;
            if (size <= smallest || (Width * size <= box.X + 0.01f && height <= box.Y + 0.01f))
                return size;
        }
    }

    /// <summary>Breaks lines at spaces; a word that is too long by itself sticks out.</summary>
    public void Break(float maxWidth)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        _lineWidths.Clear();
        Width = 0;
        var (x, lastSpace) = (0f, -1);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            (letter.X, letter.Line) = (x, LineCount);
            x += letter.Advance;
            if (letter.CodePoint == ' ')
            {
                lastSpace = i;
            }
            else if (letter.CodePoint == '\n')
            {
                EndLine(x);
                (x, lastSpace) = (0, -1);
            }
            else if (x > maxWidth && lastSpace >= 0)
            {
                EndLine(letters[lastSpace].X);
                (i, x, lastSpace) = (lastSpace, 0, -1);
            }
        }
        EndLine(x);
    }

    private void EndLine(float width)
    {
        _lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
