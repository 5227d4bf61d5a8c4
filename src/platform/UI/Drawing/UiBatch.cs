using System.Numerics;

namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>Turns graphics, given in their own space, into textured quads on the screen.</summary>
internal sealed partial class UiBatch
{
    private readonly Atlas _atlas = new();
    private DrawList2D _list = null!;
    private Placement _placement;

    public void BeginFrame(DrawList2D list)
    {
        _list = list;
        _atlas.Tidy();
    }

    /// <summary>
    /// Draws graphics into nothing, which leaves their pictures in the atlas, and leaves room there for the
    /// pictures of what opens later.
    /// </summary>
    public void PaintAhead(UiGraphic[] graphics, float pixelsPerUnit)
    {
        var shown = _list;
        (_list, _placement) = (new(), new() { PixelsPerUnit = pixelsPerUnit });
        foreach (var graphic in graphics)
            graphic.Draw(this, graphic.Rect.Bounds);
        _list = shown;
        _atlas.KeepRoom();
    }

    /// <summary>Starts a graphic; false when nothing of it could show.</summary>
    public bool Begin(in Placement placement, float alpha)
    {
        if (placement.Alpha * alpha <= 0 || !placement.Clip.Overlaps(Reach(placement)))
            return false;
        _placement = placement;
        _list.Clip = placement.Clip;
        return true;
    }

    /// <summary>A sprite's pixels, fine enough to be shown at a size.</summary>
    public Cell CellOf(Sprite? sprite, Vec2 size)
    {
        if (sprite is null)
            return _atlas.Blank;
        if (sprite.Texture is { } texture)
            return new Cell(texture, new Rect(0, 0, 1, 1), default);
        var enlargement = MathF.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return _atlas.Of(sprite, enlargement * _placement.PixelsPerUnit);
    }

    /// <summary>One character, or its outline, with the middle of the capitals at the pen's height.</summary>
    public void Glyph(int codePoint, float size, float outline, Vec2 pen, Color color)
    {
        var cell = _atlas.Of(codePoint, size * _placement.PixelsPerUnit, outline);
        var area = new Rect(pen + cell.Extent.Position * size, cell.Extent.Size * size);
        Quad(cell, area, color);
    }

    public void Quad(Cell cell, Rect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var uv = cell.Uv;
        Emit(
            cell,
            color,
            (area.Min, uv.Min),
            (new Vec2(area.XMax, area.Y), new Vec2(uv.XMax, uv.Y)),
            (area.Max, uv.Max),
            (new Vec2(area.X, area.YMax), new Vec2(uv.X, uv.YMax))
        );
    }

    // Text and shadows may stick out of their rectangle.
    private static Rect Reach(in Placement placement)
    {
        var margin = Vec2.One * (100 * placement.PixelsPerUnit);
        var bounds = placement.ScreenBounds;
        return new Rect(bounds.Min - margin, bounds.Size + margin * 2);
    }

    private void Emit(Cell cell, Color color, params ReadOnlySpan<(Vec2 Point, Vec2 Uv)> corners)
    {
        var shade = _placement.Brightness;
        Color32 tint = color * new Color(shade, shade, shade, _placement.Alpha);
        _list.AddQuad(cell.Texture, Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), Corner(corners[3]));

        Vertex2D Corner((Vec2 Point, Vec2 Uv) corner) =>
            new((Vec2)Vector2.Transform(corner.Point, _placement.ToDrawn), corner.Uv, tint);
    }
}
