namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Fills rows of equal cells with its children, from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    [Stored]
    public Vec2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells in a row; with 0, as many as fit.</summary>
    [Stored]
    public int Columns { get; set; }

    /// <summary>Whether a last row that is not full stands in the middle.</summary>
    [Stored]
    public bool CentresLastRow { get; set; }

    private Vec2 Step => CellSize + new Vec2(Spacing, Spacing);
    private int RowLength => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing + 0.01f) / Step.X));

    private protected override Vec2 Measure(List<UiRect> items)
    {
        if (items.Count == 0)
            return Vec2.Zero;
        var columns = Math.Min(RowLength, items.Count);
        var rows = (items.Count + columns - 1) / columns;
        return new Vec2(columns * Step.X - Spacing, rows * Step.Y - Spacing);
    }

    private protected override void Arrange(List<UiRect> items)
    {
        var (start, columns) = (Align(Measure(items), Room), RowLength);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SizeDelta = CellSize;
            var empty = CentresLastRow && i >= columns ? Math.Max(0, (i / columns + 1) * columns - items.Count) : 0;
            Put(items[i], start.X + (i % columns + empty / 2f) * Step.X, start.Y + i / columns * Step.Y);
        }
    }
}
