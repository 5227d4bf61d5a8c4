namespace Corvane;

// A "1D" block is flat, row by row; a "2D" block is indexed [x, y].
public partial class TextureWriter
{
    public Color[] GetColors1D(IntRect area) => colors.RectIntSelect1D(width, area);

    public Color[] GetColors1D(int x, int y, int w, int h) => GetColors1D(new(x, y, w, h));

    public Color[,] GetColors2D(IntRect area) => colors.RectIntSelect2D(width, area);

    public Color[,] GetColors2D(int x, int y, int w, int h) => GetColors2D(new(x, y, w, h));

    /// <summary>Beyond the picture, its edge pixels repeat.</summary>
    public Color[,] GetColors2DClamped(IntRect area, Color[,]? cachedColors = null)
    {
        Color[,] block = cachedColors ?? new Color[area.Width, area.Height];
        MathUtils.Recoords2D2D(
            area,
            (x, y, i, j) => block[i, j] = this[Maths.Clamp(x, 0, width - 1), Maths.Clamp(y, 0, height - 1)]
        );
        return block;
    }

    public void SetColors1D(Color[] areaColors, int wa, int xMin, int yMin)
    {
        var area = new IntRect(xMin, yMin, wa, wa == 0 ? 0 : areaColors.Length / wa);
        CopyColors1D(areaColors, area, xMin, yMin);
        DirtyAdd(area);
    }

    public void SetColors1D(Color[] areaColors, int wa, Vec2Int v) => SetColors1D(areaColors, wa, v.X, v.Y);

    public void SetColors2D(Color[,] areaColors, int xMin, int yMin)
    {
        CopyColors2D(areaColors, AreaOf(areaColors, 0, 0), xMin, yMin);
        DirtyAdd(AreaOf(areaColors, xMin, yMin));
    }

    public void SetColors2D(Color[,] areaColors, Vec2Int v) => SetColors2D(areaColors, v.X, v.Y);

    /// <summary>Whatever falls outside the picture is left out.</summary>
    public void SetColors2DClamped(Color[,] areaColors, int xMin, int yMin)
    {
        IntRect shown = Clipped(AreaOf(areaColors, xMin, yMin));
        CopyColors2D(areaColors, new(shown.Min - new Vec2Int(xMin, yMin), shown.Size), shown.X, shown.Y);
        DirtyAdd(shown);
    }

    /// <summary>Copies a block of the area's size, which the array holds from its start, and marks nothing as changed.</summary>
    public void CopyColors1D(Color[] otherColors, IntRect otherArea, int xMin, int yMin) =>
        MathUtils.Recoords2D1D(
            new(new(xMin, yMin), otherArea.Size),
            (x, y, i) => SetColorSilenced(x, y, otherColors[i])
        );

    /// <summary>Copies an area of another grid, and marks nothing as changed.</summary>
    public void CopyColors2D(Color[,] otherColors, IntRect otherArea, int xMin, int yMin) =>
        MathUtils.Recoords2D2D(otherArea, (x, y, i, j) => SetColorSilenced(xMin + i, yMin + j, otherColors[x, y]));

    private static IntRect AreaOf(Color[,] block, int xMin, int yMin) =>
        new(xMin, yMin, block.GetLength(0), block.GetLength(1));
}
