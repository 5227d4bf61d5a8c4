/*
 * Paints the same set of sprites in each of nine colours. The constructor is private, so the
 * static tones are the only instances; it takes four colours from a Ramp, then gives each sprite a
 * paint method that reads them. Buttons, cards and panels share PaintSlab, while ribbons, bars and
 * discs draw their own shapes. Painting goes from back to front with y downwards, so the order of
 * the fills matters.
 */
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>A colour of the interface, with the buttons, cards, bars and ribbons that are painted in it.</summary>
public sealed class UiTone
{
    /// <summary>How tall the darker edge under a button's face is.</summary>
    public const float LipHeight = 7;

    private const float Line = 3;
    /// <summary>
    /// Room round a sprite's box for what is painted past it: a slab's shadow ends 4 units below
    /// the box, before its blur of 2.
    /// </summary>
    private const float Bleed = 10;

    public static readonly UiTone Green = new("Green", Ramp.Green);
    public static readonly UiTone Blue = new("Blue", Ramp.Blue);
    public static readonly UiTone Yellow = new("Yellow", Ramp.Yellow);
    public static readonly UiTone Orange = new("Orange", Ramp.Orange);
    public static readonly UiTone Red = new("Red", Ramp.Red);
    public static readonly UiTone Purple = new("Purple", Ramp.Purple);
    public static readonly UiTone Teal = new("Teal", Ramp.Teal);
    public static readonly UiTone Slate = new("Slate", Ramp.Slate);
    public static readonly UiTone Cream = new("Cream", Ramp.Cream);

    private UiTone(string name, Ramp ramp)
    {
        (Light, Face, Lip, Sheen) = (ramp.Light, ramp.Face, ramp.Lip, ramp.Sheen);
        // The bottom border is deeper because the lip lifts the face's lower corners. The button's
        // face ends at 3 + 58 - 7 = 54 and its corners start to curve at 54 - 16 = 38, inside a
        // border that begins at 64 - 28 = 36; a border of 24 would begin at 40 and stretch part of
        // the curve.
        Button = Sprite.Sliced($"{name} button", new(64, 64), new(24, 24, 24, 28), Bleed, PaintButton);
        Card = Sprite.Sliced($"{name} card", new(64, 160), new(22, 22, 22, 26), Bleed, PaintCard);
        Panel = Sprite.Sliced($"{name} panel", new(120, 120), new(44, 44, 44, 50), 2 * Bleed, PaintPanel);
        Ribbon = Sprite.Sliced($"{name} ribbon", new(200, 80), new(72, 0, 72, 0), Bleed, PaintRibbon);
        Bar = Sprite.Sliced($"{name} bar", new(48, 24), new(12, 0, 12, 0), 1, PaintBar);
        Disc = Sprite.Painted($"{name} disc", 100, 100, PaintDisc);
    }

    public Color Light { get; }
    public Color Face { get; }
    public Color Lip { get; }

    public Sprite Button { get; }
    public Sprite Card { get; }

    /// <summary>A frame in this colour round a sheet of paper.</summary>
    public Sprite Panel { get; }
    public Sprite Ribbon { get; }
    public Sprite Bar { get; }

    /// <summary>A round button.</summary>
    public Sprite Disc { get; }

    private Brush Sheen { get; }

    private void PaintButton(Painter p) =>
        PaintSlab(p, 64, 64, 19, LipHeight).Line("M9 18Q9 9 19 8.5", Color.White.WithAlpha(0.7f), 3.5f);

    private void PaintCard(Painter p) => PaintSlab(p, 64, 160, 18, 6);

    /// <summary>
    /// The first blur adds a deeper shadow, reaching y = 128, under the slab's own. Dark paper
    /// starts at y = 14 and light paper at 19, both ending at 98, which leaves a shaded strip of 5
    /// along the top.
    /// </summary>
    private void PaintPanel(Painter p)
    {
        p.Blur(Box(0, 8, 120, 120, 34), Palette.Ink.WithAlpha(0.4f), 4);
        PaintSlab(p, 120, 120, 34, 8)
            .Fill(Box(12, 12, 96, 88, 23), Lip)
            .Fill(Box(14, 14, 92, 84, 21), Palette.DarkPaper)
            .Fill(Box(14, 19, 92, 79, 21), Palette.Paper);
    }

    /// <summary>
    /// Each layer covers all but an edge of the one before. For a button, ink fills 0 to 64, the
    /// lip 3 to 61, the pale layer 3 to 54 and the sheen 5.5 to 54, leaving 7 units of lip below
    /// and a pale line of 2.5 above.
    /// </summary>
    private Painter PaintSlab(Painter p, float width, float height, float rounding, float lip)
    {
        var (inner, innerRounding) = (new Vec2(width - 2 * Line, height - 2 * Line), rounding - Line);
        return p.Blur(Box(1, 4, width - 2, height, rounding), Palette.Ink.WithAlpha(0.3f), 2)
            .Fill(Box(0, 0, width, height, rounding), Palette.Ink)
            .Fill(Box(Line, Line, inner.X, inner.Y, innerRounding), Lip)
            .Fill(Box(Line, Line, inner.X, inner.Y - lip, innerRounding), Light.Lighter(0.45f))
            .Fill(Box(Line, Line + 2.5f, inner.X, inner.Y - lip - 2.5f, innerRounding), Sheen);
    }

    private void PaintRibbon(Painter p)
    {
        var tail = Path("M4 22H56V76H4L18 49Z");
        // Half of the 6-wide stroke falls outside the shape, so the tail's outline matches the
        // 3-unit Line elsewhere. The band, painted afterwards from x = 32, hides the tail's inner
        // end at 56.
        foreach (var end in (Shape[])[tail, tail.Mirrored(100)])
            p.Stroke(end, Palette.Ink, 2 * Line).Fill(end, Brush.Down(Face, Lip));
        p.Fill(Box(32, 0, 136, 70, 16), Palette.Ink)
            .Fill(Box(35, 3, 130, 64, 13), Lip)
            .Fill(Box(35, 3, 130, 58, 13), Light.Lighter(0.45f))
            .Fill(Box(35, 6, 130, 55, 13), Sheen);
    }

    private void PaintBar(Painter p) =>
        p.Fill(Box(0, 0, 48, 24, 12), Sheen).Line("M10 6H38", Color.White.WithAlpha(0.45f), 4);

    /// <summary>
    /// The pale circle sits 6 units above the lip's, baring the lip at the bottom. The clip is
    /// needed because that circle would otherwise reach y = 0, above the ink's top at 3.
    /// </summary>
    private void PaintDisc(Painter p) =>
        p.Blur(Circle(50, 52, 45), Palette.Ink.WithAlpha(0.3f), 1)
            .Fill(Circle(50, 49, 46), Palette.Ink)
            .Fill(Circle(50, 49, 43), Lip)
            .Within(
                Circle(50, 49, 43),
                q => q.Fill(Circle(50, 43, 43), Light.Lighter(0.45f)).Fill(Oval(50, 47.5f, 43, 38.5f), Sheen)
            )
            .Line("M17 34A37 37 0 0 1 32 17", Color.White.WithAlpha(0.7f), 3.5f);
}
