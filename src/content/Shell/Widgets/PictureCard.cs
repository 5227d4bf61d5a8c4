/*
 * Makes a clickable card in layers: a shadow, the picture, a painted frame with a hole in it, and
 * the caption on top. The constructor stacks them on a clear button, and the owner fills in
 * picture and caption through the properties. SizeOf derives the height from the width, and both
 * the layout and the painted frame use it, so they agree at any width.
 */
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>A clickable card with a picture in a window and a caption below it.</summary>
internal sealed class PictureCard
{
    /// <summary>The width of a card's picture over its height.</summary>
    public const float Aspect = 1.5f;

    private const float Border = 9;
    private const float CaptionHeight = 55;
    private const float Rounding = 22;
    private const float Line = 3;

    public PictureCard(SceneObject root, float width, UiTone tone)
    {
        var size = SizeOf(width);
        // The image is clear but gives the button a surface to be clicked on; what is seen comes
        // from the layers below.
        Button = root.AsWidget().Sized(size.X, size.Y).With(new UiImage { Color = Color.Clear }).AsButton();
        Button.DimsWhenDisabled = false;
        Button.Patch(Palette.Ink.WithAlpha(0.25f)).Stretched(new(2, 12, 2, -5));
        Picture = Button.Sheet(UiTone.Blue.Light).Stretched(new(Border, Border, Border, CaptionHeight)).Image(null);
        Frame = Button.Image(FrameOf(width, tone)).Sized(size.X, size.Y);
        Caption = Button.Label("", 30).AlongBottom(CaptionHeight - 12, 11, 12);
    }

    public UiButton Button { get; }
    public UiImage Picture { get; }
    public UiImage Frame { get; }
    public UiLabel Caption { get; }

    /// <summary>
    /// The picture is the width less both borders, at 3:2. A card 264 wide has a picture of 246 by
    /// 164 and a height of 164 + 9 + 55 = 228.
    /// </summary>
    public static Vec2 SizeOf(float width) => new(width, (width - 2 * Border) / Aspect + Border + CaptionHeight);

    /// <summary>The card with its window cut out, which also rounds the picture's corners.</summary>
    public static Sprite FrameOf(float width, UiTone tone) =>
        Sprite.Painted("Frame", width, SizeOf(width).Y, p => Paint(p, SizeOf(width), tone));

    private static void Paint(Painter p, Vec2 size, UiTone tone)
    {
        // The hole is 2 smaller than the picture on each side, so the frame overlaps the picture's
        // edges and no gap shows.
        var window = Box(Border + 2, Border + 2, size.X - 2 * Border - 4, size.Y - Border - CaptionHeight - 4, 12);
        var inner = size - Vec2.One * (2 * Line);
        // Outline, lip and face are painted over one another, each with the hole cut out. The face
        // is shorter by LipHeight, which leaves the lip showing below it.
        p.Fill(Box(0, 0, size.X, size.Y, Rounding) - window, Palette.Ink)
            .Fill(Box(Line, Line, inner.X, inner.Y, Rounding - Line) - window, tone.Lip)
            .Fill(
                Box(Line, Line, inner.X, inner.Y - UiTone.LipHeight, Rounding - Line) - window,
                Brush.Down(tone.Light, tone.Face)
            )
            .Stroke(window, Palette.Ink, 2.5f);
    }
}
