/*
 * Cuts one atlas cell into pieces and places each on the matching part of a graphic's area,
 * keeping texture and screen coordinates in step. Begin or PaintAhead must have set the placement
 * first, as it decides both how finely sprites are painted and where Emit puts the corners. Sliced
 * and Tiled look up their own cell and send pieces through Quad, which drops empty ones; Pie is
 * handed a cell and goes straight to Emit.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

// Pictures that take more than one quad.
internal sealed partial class UiBatch
{
    /// <summary>Nine pieces, of which the corners keep their size unless the area is too small for them.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        // Asks for the sprite's natural scale rather than the area's, because the corners are not
        // stretched.
        var cell = _atlas.Of(sprite, _placement.PixelsPerUnit);
        var (border, bleed) = (sprite.Border, sprite.Bleed);
        // Borders of 20 and 20 in a width of 30 give 0.75, so both shrink to 15 and the middle
        // column vanishes. The lower limit of one avoids dividing by zero without a border.
        var fit = Vec2.Min(Vec2.One, area.Size / Vec2.Max(border.Total, Vec2.One));
        var (left, right) = (area.X + border.Left * fit.X, area.XMax - border.Right * fit.X);
        var (bottom, top) = (area.Y + border.Bottom * fit.Y, area.YMax - border.Top * fit.Y);
        ReadOnlySpan<float> x = [area.X - bleed * fit.X, left, right, area.XMax + bleed * fit.X];
        ReadOnlySpan<float> y = [area.Y - bleed * fit.Y, bottom, top, area.YMax + bleed * fit.Y];

        // The cell covers the bleed too, so a step is the texture distance of one sprite unit.
        var (uv, step) = (cell.Uv, cell.Uv.Size / (sprite.Size + Vec2.One * (2 * bleed)));
        ReadOnlySpan<float> u =
        [
            uv.X,
            uv.X + (bleed + border.Left) * step.X,
            uv.XMax - (bleed + border.Right) * step.X,
            uv.XMax,
        ];
        ReadOnlySpan<float> v =
        [
            uv.Y,
            uv.Y + (bleed + border.Bottom) * step.Y,
            uv.YMax - (bleed + border.Top) * step.Y,
            uv.YMax,
        ];

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (sprite.IsHollow && (row, column) == (1, 1))
                continue;
            var piece = cell with { Uv = Rect.FromMinMax(u[column], v[row], u[column + 1], v[row + 1]) };
            Quad(piece, Rect.FromMinMax(x[column], y[row], x[column + 1], y[row + 1]), color);
        }
    }

    /// <summary>A window onto an endless repetition of the sprite.</summary>
    public void Tiled(Sprite sprite, Rect area, Rect window, Color color)
    {
        if (window.Width <= 0 || window.Height <= 0)
            return;
        // The window is measured in sprites: one from 0.5 to 2.5 over 200 units makes tiles of
        // 100, drawn as pieces of 50, 100 and 50.
        var tileSize = area.Size / window.Size;
        var cell = CellOf(sprite, tileSize);
        for (var y = MathF.Floor(window.Y); y < window.YMax; y++)
        for (var x = MathF.Floor(window.X); x < window.XMax; x++)
        {
            var tile = new Vec2(x, y);
            var (from, to) = (Vec2.Max(tile, window.Min), Vec2.Min(tile + Vec2.One, window.Max));
            var uv = new Rect(cell.Uv.Min + (from - tile) * cell.Uv.Size, (to - from) * cell.Uv.Size);
            Quad(
                cell with
                {
                    Uv = uv,
                },
                new Rect(area.Min + (from - window.Min) * tileSize, (to - from) * tileSize),
                color
            );
        }
    }

    /// <summary>A share of a full turn from straight up; clockwise when it is positive.</summary>
    public void Pie(Cell cell, Rect area, float turns, Color color)
    {
        // An eighth of a turn never passes a corner, so each is one triangle.
        const float eighth = 0.125f;
        for (var from = 0f; from < MathF.Abs(turns); from += eighth)
        {
            var end = Rim(MathF.Min(from + eighth, MathF.Abs(turns)));
            // Emit takes four corners, so the last is repeated.
            Emit(cell, color, (area.Center, cell.Uv.Center), Rim(from), end, end);
        }

        (Vec2, Vec2) Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Sign(turns) * MathF.Tau);
            // Scales the direction until its longer part is a half, which lands on the rectangle's
            // edge: an eighth of a turn gives (0.5, 0.5), the corner.
            var reach = new Vec2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return (area.Center + reach * area.Size, cell.Uv.Center + reach * cell.Uv.Size);
        }
    }
}
