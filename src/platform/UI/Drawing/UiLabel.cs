namespace Dunegale.Platform.UI;

using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Shows text in the game's lettering; the text may hold <c>&lt;color=red&gt;</c> tags.</summary>
public sealed class UiLabel : UiGraphic
{
    private readonly TextBlock _block = new();
    private (string? Text, bool HasTags) _read;
    private (Vec2 Box, float Largest, float Smallest, bool Wraps)? _fitted;
    private float _shownSize;

    [Stored]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    [Stored]
    public float FontSize { get; set; } = 28;

    /// <summary>How small the text may become to fit its rectangle; with none it never shrinks.</summary>
    [Stored]
    public float? SmallestSize { get; set; }

    /// <summary>Where the text sits in the rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    [Stored]
    public Vec2 Alignment { get; set; } = new(0.5f, 0.5f);

    [Stored]
    public bool Wraps { get; set; }

    [Stored]
    public bool HasTags { get; set; } = true;

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    [Stored]
    public float OutlineWidth { get; set; }

    [Stored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownSize => LayOut(Rect.Size);

    /// <summary>The room the text takes up as it is shown.</summary>
    public Vec2 ShownExtent => ShownSize * new Vec2(_block.Width, _block.Height);

    /// <summary>The room the text wants at its full size, given the rectangle's width if it wraps.</summary>
    public Vec2 PreferredSize =>
        LayOut(new Vec2(Wraps ? Rect.Width : float.MaxValue, float.MaxValue)) * new Vec2(_block.Width, _block.Height);

    /// <summary>The local x at which the last line ends.</summary>
    internal float TextEnd
    {
        get
        {
            var (bounds, size) = (Rect.Bounds, ShownSize);
            return LineStart(bounds, _block.LineCount - 1) + _block.WidthOf(_block.LineCount - 1) * size;
        }
    }

    internal override void Draw(UiBatch batch, Rect bounds)
    {
        LayOut(bounds.Size);
        // All outlines go first, so that none covers the letter before it.
        if (OutlineWidth > 0)
            DrawLetters(batch, bounds, OutlineWidth);
        DrawLetters(batch, bounds, 0);
    }

    private void DrawLetters(UiBatch batch, Rect bounds, float outline)
    {
        var top = bounds.YMax - (bounds.Height - _block.Height * _shownSize) * (1 - Alignment.Y);
        foreach (ref readonly var letter in _block.Letters)
        {
            if (letter.CodePoint <= ' ')
                continue;
            var color = outline > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
            var pen = new Vec2(
                LineStart(bounds, letter.Line) + letter.X * _shownSize,
                top - (letter.Line + 0.5f) * Face.LineHeight * _shownSize
            );
            batch.Glyph(letter.CodePoint, _shownSize, outline, pen, color.WithAlpha(color.A * Alpha));
        }
    }

    private float LineStart(Rect bounds, int line) =>
        bounds.X + (bounds.Width - _block.WidthOf(line) * _shownSize) * Alignment.X;

    private float LayOut(Vec2 box)
    {
        if (_read != (Text, HasTags))
        {
            (_read, _fitted) = ((Text, HasTags), null);
            _block.Read(Text, HasTags);
        }
        var wanted = (box, FontSize, Smallest: MathF.Min(FontSize, SmallestSize ?? FontSize), Wraps);
        if (_fitted != wanted)
            (_fitted, _shownSize) = (wanted, _block.Fit(box, FontSize, wanted.Smallest, Wraps));
        return _shownSize;
    }
}
