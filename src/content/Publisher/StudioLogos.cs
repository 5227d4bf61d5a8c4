/*
 * Paints two studio marks to one pattern: a badge with an emblem, and the studio's name below.
 * `Logo` draws the common part and calls the given painter for the emblem.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>The marks of the two studios that the game can be built for.</summary>
internal static class StudioLogos
{
    public static readonly Sprite Varnstead = Logo("Varnstead", Blend(0x5CCBFF, 0x2E6FE5), PaintHomestead);
    public static readonly Sprite Tarvel = Logo("Tarvel", Blend(0xCB8CFF, 0x6F45E0), PaintSail);

    private static Sprite Logo(string studio, Brush sky, Action<Painter> paintEmblem) =>
        Sprite.Painted(
            studio,
            520,
            340,
            p =>
            {
                // Centred in the sprite: 165 + 190 / 2 = 260. Emblems use the sprite's
                // coordinates, and `Within` cuts them off at the badge.
                var badge = Box(165, 14, 190, 190, 52);
                p.Stroke(badge, Color.White, 16).Fill(badge, sky).Within(badge, paintEmblem);
                p.Inked(Text(studio, 260, 262, 74, 30), Snow)
                    .Fill(Text("G A M E S", 260, 320, 26, 28), Palette.Highlight);
            }
        );

    /// <summary>
    /// The hill comes last: its top at 226 - 60 = 166 hides the feet of the wall and the door, at
    /// 176 and 178.
    /// </summary>
    private static void PaintHomestead(Painter p) =>
        p.Fill(Circle(312, 62, 24), Gold)
            .Inked(Box(276, 66, 16, 36, 3), Wood)
            .Inked(Box(216, 106, 84, 70, 4), Snow)
            .Inked(Path("M200 112L258 58L316 112Z").Grown(3), Cherry)
            .Fill(Box(246, 128, 24, 50, 12), Amber)
            .Inked(Oval(250, 226, 150, 60), Leaf);

    /// <summary>
    /// The water follows the hull so that its waves, each 55 wide, cover the keel.
    /// </summary>
    private static void PaintSail(Painter p) =>
        p.Inked(Path("M266 42Q318 84 316 134H266Z"), Snow)
            .Inked(Path("M252 66V134H206Z"), Gold)
            .Inked(Path("M200 146H324L304 182H220Z"), Cherry)
            .Inked(Path("M150 176Q178 160 205 176T260 176T315 176T370 176V220H150Z"), Water);
}
