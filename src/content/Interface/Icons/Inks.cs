namespace Dunegale.Content;

/// <summary>The paints and strokes that give all icons one look: bright blends inside a dark line.</summary>
internal static class Inks
{
    /// <summary>Icons are drawn in a square of this many units.</summary>
    public const float IconSize = 100;

    private const float LineWidth = 8;
    private const float SymbolDrop = 4;

    public static readonly Brush Snow = Blend(0xFFFFFF, 0xD9E8FA);
    public static readonly Brush Gold = Blend(0xFFE561, 0xFFAC1F);
    public static readonly Brush Amber = Blend(0xFFB52E, 0xF2800F);
    public static readonly Brush Flame = Blend(0xFF9A2E, 0xF23E2E);
    public static readonly Brush Cherry = Blend(0xFF7376, 0xE62E4D);
    public static readonly Brush Leaf = Blend(0xA5EE4F, 0x3FB83A);
    public static readonly Brush Water = Blend(0x62D6FF, 0x2685EB);
    public static readonly Brush Ice = Blend(0xE6FAFF, 0x8AD8FF);
    public static readonly Brush Grape = Blend(0xD08CFF, 0x8B4AE8);
    public static readonly Brush Steel = Blend(0xE4ECF7, 0x9AAAC6);
    public static readonly Brush Slate = Blend(0x8490B8, 0x4C5583);
    public static readonly Brush Wood = Blend(0xC9874B, 0x8E5430);
    public static readonly Brush Sand = Blend(0xFFE0A0, 0xE8AC58);
    public static readonly Color Shine = new(1, 1, 1, 0.65f);
    public static readonly Color Shade = UiColors.Ink.WithAlpha(0.2f);

    public static Brush Blend(uint top, uint bottom) => Brush.Down(Color.Hex(top), Color.Hex(bottom));

    public static Sprite Icon(string name, Action<Painter> paint) => Sprite.Painted(name, IconSize, IconSize, paint);

    /// <summary>A white sign, made to sit on a coloured button.</summary>
    public static Sprite Symbol(string name, Func<Shape> draw) =>
        Icon(
            name,
            painter =>
            {
                var shape = draw().Moved(0, -SymbolDrop / 2);
                painter.Inked(shape.Moved(0, SymbolDrop), UiColors.Ink).Inked(shape, Snow);
            }
        );

    /// <summary>Fills a shape and draws the dark line round it.</summary>
    public static Painter Inked(this Painter painter, Shape shape, Brush brush) =>
        painter.Stroke(shape, UiColors.Ink, LineWidth).Fill(shape, brush);

    /// <summary>A pen stroke with the dark line round it.</summary>
    public static Painter InkedLine(this Painter painter, string path, Brush brush, float width) =>
        painter.Line(path, UiColors.Ink, width + LineWidth).Line(path, brush, width);

    /// <summary>A shape repeated evenly round a point.</summary>
    public static Shape Around(this Shape shape, int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(shape, (all, i) => all + shape.Turned(360f * i / count, x, y));
}
