/*
 * Paints the logo from back to front: sun, wind, tornado and dune, then both words through
 * PaintWord. It has its own 640 by 280 space, not the icons' 100-unit square, and scales the
 * Tornado icon into it.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

// The game's name over a dune, with a gale blowing round it.
public static partial class Icons
{
    /// <summary>The logo, 640 by 280.</summary>
    public static readonly Sprite Logo = Sprite.Painted("Logo", 640, 280, PaintLogo);

    private static void PaintLogo(Painter p)
    {
        var dune = Path("M70 236C150 150 250 176 320 206C400 160 500 170 570 236C420 272 220 272 70 236Z");
        p.Inked(Shape.Star(290, 84, 76, 58, 12).Grown(2), Amber)
            .Inked(Circle(290, 84, 50), Gold)
            .InkedLine("M70 76H170C204 76 202 30 172 38", Ice, 11)
            .Stamp(Tornado, 432, 56, 108, 10)
            .Stroke(dune, Palette.Ink, 14)
            .Fill(dune, Sand)
            .Line("M150 236Q230 222 300 238M370 238Q430 222 490 234", Color.Hex(0xD9953F), 6);

        // Both words turn about the same point, (320, 150), which keeps them on one slanting line.
        PaintWord(p, Text("Dune", 178, 152, 124, 32).Turned(-4, 320, 150), Blend(0xFFF07A, 0xFF9A1F));
        PaintWord(p, Text("gale", 469, 152, 124, 32).Turned(-4, 320, 150), Blend(0xFFFFFF, 0x58C8FF));
    }

    /// <summary>
    /// The first stroke, 10 units lower, gives the letters a thick dark foot.
    /// </summary>
    private static void PaintWord(Painter p, Shape word, Brush brush) =>
        p.Stroke(word.Moved(0, 10), Palette.Ink, 22).Stroke(word, Palette.Ink, 22).Fill(word, brush);
}
