namespace Dunegale.Platform.UI;

using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;

public static partial class ScreenPen
{
    // Both as shares of the font size.
    private const float Boldness = 0.04f;
    private const float Slant = 0.2f;

    /// <summary>The text is neither wrapped nor cut off, so a rectangle without a size serves as an anchor.</summary>
    public static void Label(Rect area, string text, TextStyle style)
    {
        if (!IsPainting)
            return;
        TextBlock block = State.Text;
        block.Read(text, hasTags: false);
        block.Break(float.PositiveInfinity);
        float top = area.Y + (area.Height - block.Height * style.Size) * style.Alignment.Y;
        foreach (ref readonly var letter in block.Letters)
        {
            if (letter.CodePoint <= ' ')
                continue;
            float left = area.X + (area.Width - block.WidthOf(letter.Line) * style.Size) * style.Alignment.X;
            Vec2 pen = new Vec2(left, top) + new Vec2(letter.X, (letter.Line + 0.5f) * Face.LineHeight) * style.Size;
            Write(letter.CodePoint, pen, style);
            // The face has one weight, so bold letters are struck twice.
            if ((style.Font & FontStyle.Bold) != 0)
                Write(letter.CodePoint, pen + Vec2.Right * (Boldness * style.Size), style);
        }
    }

    private static void Write(int codePoint, Vec2 pen, TextStyle style)
    {
        var (texture, uv, extent) = State.Atlas.Of(codePoint, style.Size, outline: 0);
        float slant = (style.Font & FontStyle.Italic) != 0 ? Slant : 0;
        State.Quad(
            texture,
            Corner(extent.X, extent.Y),
            Corner(extent.X, extent.YMax),
            Corner(extent.XMax, extent.YMax),
            Corner(extent.XMax, extent.Y),
            uv,
            style.Color
        );

        Vec2 Corner(float right, float up) => pen + new Vec2(right + up * slant, -up) * style.Size;
    }
}
