namespace Corvane;

public static partial class MathUtils
{
    private const float SmallestRatio = 0.001f;

    // Bounds too narrow for any grid would make the search swing for ever.
    private const int MaxGridAdjustments = 10_001;

    /// <summary>How many equal elements fit a space; true when the default count does.</summary>
    public static bool CalculateIdealCount(
        float availableSpace,
        float minSize,
        float maxSize,
        int defaultCount,
        out int count,
        out float size
    )
    {
        var fewest = Math.Max(1, (int)MathF.Floor(availableSpace / maxSize));
        var most = Math.Max(1, (int)MathF.Floor(availableSpace / minSize));
        count = defaultCount < fewest ? fewest : Math.Min(defaultCount, most);
        size = availableSpace / count;
        return fewest <= defaultCount && defaultCount <= most;
    }

    /// <summary>The columns and rows of a grid that holds the elements with its column-to-row ratio within bounds.</summary>
    public static Vec2Int CalculateIdealCount(int elementCount, float minCRRatio, float maxCRRatio)
    {
        if (maxCRRatio < minCRRatio || elementCount < 2 || minCRRatio <= SmallestRatio || maxCRRatio <= SmallestRatio)
            return new(1, 1);

        var columns = (int)MathF.Ceiling(MathF.Sqrt(elementCount));
        var rows = columns;
        for (var i = 0; i < MaxGridAdjustments; i++)
        {
            var ratio = (float)columns / rows;
            if (ratio < minCRRatio)
                Lean(ref columns, ref rows);
            else if (ratio > maxCRRatio)
                Lean(ref rows, ref columns);
            else
                break;
        }
        return new(columns, rows);

        void Lean(ref int towards, ref int awayFrom)
        {
            if ((awayFrom - 1) * towards < elementCount)
                towards++;
            else
                awayFrom--;
        }
    }

    public static Vec2Int IndexToCoords(int i, int w) => new(i % w, i / w);

    public static int CoordsToIndex(Vec2Int v, int w) => CoordsToIndex(v.X, v.Y, w);

    public static int CoordsToIndex(int x, int y, int w) => x + y * w;

    /// <summary>The matching cell in a grid of another size.</summary>
    public static Vec2Int ScaleCoords(Vec2Int coords, Vec2Int sizeFrom, Vec2Int sizeTo, ToIntType toIntType) =>
        sizeFrom == sizeTo
            ? coords
            : toIntType.ToInt(
                new Vec2((float)(sizeTo.X * coords.X) / sizeFrom.X, (float)(sizeTo.Y * coords.Y) / sizeFrom.Y)
            );

    public static int ScaleIndex(int i, Vec2Int sizeFrom, Vec2Int sizeTo, ToIntType toIntType) =>
        CoordsToIndex(ScaleCoords(IndexToCoords(i, sizeFrom.X), sizeFrom, sizeTo, toIntType), sizeTo.X);

    /// <summary>Walks an area column by column, giving each cell's coordinates in the grid and in the area.</summary>
    public static void Recoords2D2D(IntRect area, Action<int, int, int, int>? action)
    {
        for (var i = 0; i < area.Width; i++)
        for (var j = 0; j < area.Height; j++)
            action?.Invoke(area.XMin + i, area.YMin + j, i, j);
    }

    public static void Recoords2D1D(IntRect area, Action<int, int, int>? action) =>
        Recoords2D2D(area, (x, y, i, j) => action?.Invoke(x, y, CoordsToIndex(i, j, area.Width)));

    public static void Recoords1D2D(int width, IntRect area, Action<int, int, int>? action) =>
        Recoords2D2D(area, (x, y, i, j) => action?.Invoke(CoordsToIndex(x, y, width), i, j));

    public static void Recoords1D1D(int width, IntRect area, Action<int, int>? action) =>
        Recoords2D1D(area, (x, y, index) => action?.Invoke(CoordsToIndex(x, y, width), index));
}
