namespace Dunegale.Content;

// Rows, columns, grids and scrolling lists. Children of a row or a column must be sized.
public static partial class UiKit
{
    // Room inside a list for its cards' shadows and for their swelling under the mouse.
    private const float ListPadding = 12;
    private const float ScrollBarWidth = 8;

    public static UiStack Row(this Component parent, float spacing = 12, Vec2? alignment = null) =>
        parent.Area("Row").With(new UiStack { Spacing = spacing, Alignment = alignment ?? Anchor.Centre });

    public static UiStack Column(this Component parent, float spacing = 12, Vec2? alignment = null) =>
        parent
            .Area("Column")
            .With(
                new UiStack
                {
                    IsVertical = true,
                    Spacing = spacing,
                    Alignment = alignment ?? Anchor.Centre,
                }
            );

    /// <summary>Rows of equal cells; with no number of columns, as many as fit.</summary>
    public static UiGrid Grid(this Component parent, Vec2 cellSize, float spacing = 12, int columns = 0) =>
        parent
            .Area("Grid")
            .With(
                new UiGrid
                {
                    CellSize = cellSize,
                    Spacing = spacing,
                    Columns = columns,
                }
            );

    /// <summary>A grid that scrolls up and down; its cards go under <see cref="UiScrollView.Content"/>.</summary>
    public static UiScrollView ScrollGrid(this Component parent, Vec2 cellSize, float spacing = 12) =>
        parent.ScrollList(
            new UiGrid
            {
                CellSize = cellSize,
                Spacing = spacing,
                Alignment = Anchor.Top,
            },
            isVertical: true
        );

    /// <summary>A row that scrolls sideways; its cards go under <see cref="UiScrollView.Content"/>.</summary>
    public static UiScrollView ScrollRow(this Component parent, float spacing = 16) =>
        parent.ScrollList(new UiStack { Spacing = spacing }, isVertical: false);

    /// <summary>A column that scrolls up and down; its rows go under <see cref="UiScrollView.Content"/>.</summary>
    public static UiScrollView ScrollColumn(this Component parent, float spacing = 8) =>
        parent.ScrollList(new UiStack { IsVertical = true, Spacing = spacing }, isVertical: true);

    private static UiScrollView ScrollList(this Component parent, UiLayout layout, bool isVertical)
    {
        var list = parent.Sheet(Color.Clear).Called("List").Blocking();
        var viewport = list.Area("Viewport").With(new UiMask()).Rect;
        var content = viewport.Area("Content");
        if (isVertical)
            (content.AlongTop(0).Pivot, content.AnchoredPosition) = (Anchor.Top, Vec2.Zero);
        else
            content.Spanning(Anchor.Bottom, Anchor.Top);
        content.With(layout).Padding = ListPadding;
        content.With(new UiSizeFitter { FitsWidth = !isVertical, FitsHeight = isVertical });

        var track = list.Image(UiSprites.Chip).Called("Scroll bar").Tinted(Palette.Ink.WithAlpha(0.14f));
        if (isVertical)
            track.Spanning(Anchor.BottomRight, Anchor.TopRight, new(-ScrollBarWidth - 2, ListPadding, 2, ListPadding));
        else
            track.AlongBottom(ScrollBarWidth, 2, ListPadding);

        return list.With(
            new UiScrollView
            {
                Viewport = viewport,
                Content = content,
                Thumb = track.Image(UiSprites.Chip).Tinted(Palette.FadedInk).Rect,
                Horizontal = !isVertical,
                Vertical = isVertical,
            }
        );
    }
}
