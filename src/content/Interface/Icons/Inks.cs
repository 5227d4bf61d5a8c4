namespace Dunegale.Content;

/// <summary>The paints and strokes that give all icons one look: bright blends inside a dark line.</summary>
internal static class Inks
{
    /// <summary>Icons are drawn in a square of this many units.</summary>
    public const float IconSize = 100;

    private const float LineWidth = 8;
    private const float SymbolDrop = 4;

    public static readonly Brush Snow = Brush.Down(Color.White, Palette.Snow);
    public static readonly Brush Gold = Ramp.Yellow.Sheen;
    public static readonly Brush Amber = Ramp.Orange.Sheen;
    public static readonly Brush Flame = Brush.Down(Palette.Orange, Palette.Red);
    public static readonly Brush Cherry = Ramp.Red.Sheen;
    public static readonly Brush Leaf = Ramp.Green.Sheen;
    public static readonly Brush Water = Ramp.Blue.Sheen;
    public static readonly Brush Ice = Brush.Down(Palette.Ice.Lighter(0.75f), Palette.Glass);
    public static readonly Brush Grape = Ramp.Purple.Sheen;
    public static readonly Brush Steel = Brush.Down(Palette.Silver.Lighter(0.4f), Palette.Steel);
    public static readonly Brush Slate = Brush.Down(Ramp.Slate.Face, Ramp.Slate.Lip);
    public static readonly Brush Wood = Brush.Down(Palette.Wood, Palette.Soil);
    public static readonly Brush Sand = Brush.Down(Palette.Sand, Palette.Dune);
    public static readonly Color Shine = new(1, 1, 1, 0.65f);
    public static readonly Color Shade = Palette.Ink.WithAlpha(0.2f);

    public static Brush Blend(uint top, uint bottom) => Brush.Down(Color.Hex(top), Color.Hex(bottom));

    public static Sprite Icon(string name, Action<Painter> paint) => Sprite.Painted(name, IconSize, IconSize, paint);

    /// <summary>A white sign, made to sit on a coloured button.</summary>
    public static Sprite Symbol(string name, Func<Shape> draw) =>
        Icon(
            name,
            painter =>
            {
                var shape = draw().Moved(0, -SymbolDrop / 2);
                painter.Inked(shape.Moved(0, SymbolDrop), Palette.Ink).Inked(shape, Snow);
            }
        );

    /// <summary>Fills a shape and draws the dark line round it.</summary>
    public static Painter Inked(this Painter painter, Shape shape, Brush brush) =>
        painter.Stroke(shape, Palette.Ink, LineWidth).Fill(shape, brush);

    /// <summary>A pen stroke with the dark line round it.</summary>
    public static Painter InkedLine(this Painter painter, string path, Brush brush, float width) =>
        painter.Line(path, Palette.Ink, width + LineWidth).Line(path, brush, width);

    /// <summary>A shape repeated evenly round a point.</summary>
    public static Shape Around(this Shape shape, int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(shape, (all, i) => all + shape.Turned(360f * i / count, x, y));
}
