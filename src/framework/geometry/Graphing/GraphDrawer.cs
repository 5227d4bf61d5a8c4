/*
 * Lays a graph out in a given rectangle and paints it. Draw cuts the area into a band for each
 * axis, an outer plot rectangle and, within it, an inner one that the axes' ranges span. It then
 * draws the title and both axes, and after them the grid and the curves. DrawAxis and DrawGrid
 * divide an axis over the same pixel extent, which is what puts grid lines and ticks in the same
 * places.
 */
namespace Corvane.Graphing;

/// <summary>Draws a line graph with the <see cref="ScreenPen"/>, in pixels from the top left.</summary>
public static partial class GraphDrawer
{
    /// <summary>The length of a tick.</summary>
    public const float DivDotSize = 3;

    // The curves may run on into these margins, beyond the axes' maximums.
    private const float TopMargin = 20;
    private const float RightMargin = 10;
    private const float TitleMargin = 30;

    private static readonly Vec2 _upperCentre = new(0.5f, 0);
    private static readonly Vec2 _upperRight = new(1, 0);
    private static readonly Vec2 _middleCentre = new(0.5f, 0.5f);
    private static readonly Vec2 _middleRight = new(1, 0.5f);
    private static readonly Vec2 _lowerCentre = new(0.5f, 1);

    /// <summary>Does nothing unless the pen is painting.</summary>
    public static void Draw(Graph graph, Rect oriRect)
    {
        if (!ScreenPen.IsPainting)
            return;
        GraphStyle style = graph.style;
        var (xStyle, yStyle) = style.sharedAxes ? (style.axes, style.axes) : (style.xAxis, style.yAxis);
        using var group = ScreenPen.Group(oriRect);
        GLPrepare();

        // Positions from here on are relative to the group's corner, so the frame starts at zero
        // rather than at oriRect.
        var frame = new Rect(Vec2.Zero, oriRect.Size);
        Rect inner = frame.Grown(-1);
        // The background covers all but the outermost pixel of this quad, which leaves a black
        // border.
        GLQuad(frame, Color.Black);
        GLQuad(inner, style.bgColor);

        Rect outRect = Rect.FromMinMax(inner.X + yStyle.size, inner.Y, inner.XMax, inner.YMax - xStyle.size);
        Rect inRect = Rect.FromMinMax(outRect.X, outRect.Y + TopMargin, outRect.XMax - RightMargin, outRect.YMax);
        // With the default styles the numbers end 3 + 9 = 12 pixels below the plot, so the title
        // starts at 15 and has 20 of the band's 35 pixels. A thinner band can leave it no height,
        // and it is then left out.
        float belowNumbers = outRect.YMax + DivDotSize + xStyle.divide.size;
        Rect title = Rect.FromMinMax(inner.X + TitleMargin, belowNumbers + 3, inner.XMax - TitleMargin, inner.YMax);
        if (title.Height > 0)
            Label(title, graph.label, style.label, _lowerCentre);

        // Axes that start at the same value show it once, in the corner between them.
        bool sharesOrigin = graph.xAxis.min == graph.yAxis.min;
        DrawAxis(
            graph.xAxis,
            horz: true,
            xStyle,
            minRect: sharesOrigin ? new Rect(inner.X, outRect.YMax, yStyle.size, xStyle.size) : null,
            drawMinDiv: !sharesOrigin,
            inRect: new(inRect.X, inRect.YMax, inRect.Width, xStyle.size),
            labelRect: Rect.FromMinMax(inner.X, belowNumbers + 2, inner.XMax, inner.YMax)
        );
        DrawAxis(
            graph.yAxis,
            horz: false,
            yStyle,
            minRect: null,
            drawMinDiv: !sharesOrigin,
            inRect: new(inner.X, inRect.Y, yStyle.size, inRect.Height),
            labelRect: new(inner.X, inner.Y, yStyle.size - DivDotSize, TopMargin)
        );
        // The grid fills the outer rectangle with its back colour, so the curves have to come
        // after it.
        DrawGrid(graph, outRect, inRect);
        DrawContent(graph, outRect, inRect);
    }

    public static void DrawAxis(
        Axis axis,
        bool horz,
        GraphAxisStyle? style,
        Rect? minRect,
        bool drawMinDiv,
        Rect inRect,
        Rect labelRect
    )
    {
        style ??= new();
        Label(labelRect, axis.label, style.label, _upperRight);
        if (minRect is { } corner)
            Label(corner, TextOf(axis.min), style.limit, horz ? _upperRight : _middleCentre);

        GLPrepare();
        foreach (var (value, at) in axis.DoDivide(inRect, horz))
        {
            // The end of the range gets no tick or number, nor does a pixel division beyond it:
            // over 220 pixels at 50 apart, the one at 250 is skipped.
            if ((value == axis.min && !drawMinDiv) || (horz ? at >= inRect.XMax : at <= inRect.Y))
                continue;
            if (horz)
            {
                GLLine(new(at, inRect.Y), new(at, inRect.Y + DivDotSize), style.lineColor);
                // As the area has no width, the number is centred about the tick, whatever its
                // length.
                Label(
                    Rect.FromMinMax(at - 1, inRect.Y + DivDotSize + 1, at - 1, inRect.YMax),
                    TextOf(value),
                    style.divide,
                    _upperCentre
                );
            }
            else
            {
                GLLine(new(inRect.XMax, at), new(inRect.XMax - DivDotSize, at), style.lineColor);
                Label(
                    new(inRect.X, at - 1, inRect.Width - DivDotSize - 1, 2),
                    TextOf(value),
                    style.divide,
                    _middleRight
                );
            }
        }

        string TextOf(double value) =>
            axis.displayValueNameFunc?.Invoke(value) ?? StringUtils.ShortFormat(value, 2, "{0}{1}");
    }

    /// <summary>The axes' ranges span the inner rectangle; the outer one is all that can be seen.</summary>
    public static void DrawGrid(Graph graph, Rect outRect, Rect inRect)
    {
        List<Vec2> ends = [];
        // Lines may run on into the margin where ticks do not: over 195 pixels at 50 apart, the
        // line at 200 is kept because the outer rectangle reaches 205.
        foreach (float x in graph.xAxis.DoDivide(inRect, horz: true).Values.Where(x => x <= outRect.XMax))
            ends.AddRange(new Vec2(x, outRect.Y), new Vec2(x, outRect.YMax));
        foreach (float y in graph.yAxis.DoDivide(inRect, horz: false).Values.Where(y => y >= outRect.Y))
            ends.AddRange(new Vec2(outRect.X, y), new Vec2(outRect.XMax, y));
        GLPrepare();
        GLQuad(outRect, graph.style.grid.backColor);
        GLLines(graph.style.grid.lineColor, ends);
    }

    private static void Label(Rect area, string? text, GraphTextStyle style, Vec2 alignment) =>
        ScreenPen.Label(area, text ?? "", style.TextStyle with { Alignment = alignment });
}
