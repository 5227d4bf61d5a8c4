/*
 * Turns flat data into grids and back, and converts, scales and cuts out grids. The overloads
 * without a conversion pass an identity function to those that take one, and the flat cut-outs
 * build a grid first and then flatten it. Callers must go on with the returned array, because a
 * nonAlloc of the wrong shape is left untouched.
 */
namespace Corvane;

// Each nonAlloc argument is filled and returned when it has the right shape; otherwise a new array is made.
public static partial class ArrayUtils
{
    public static T[] To1D<T>(this T[,] arr2, T[]? nonAlloc = null) => arr2.To1D(static cell => cell, nonAlloc);

    public static T[] To1D<T, K>(this K[,] arr2, Func<K, T> convert, T[]? nonAlloc = null)
    {
        var (width, height) = SizeOf(arr2);
        // Only an exact length will do: a longer buffer is passed over as well.
        var flat = nonAlloc?.Length == arr2.Length ? nonAlloc : new T[arr2.Length];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            flat[MathUtils.CoordsToIndex(x, y, width)] = convert(arr2[x, y]);
        return flat;
    }

    public static T[,] To2D<T>(this ReadOnlySpan<T> arr, int width, T[,]? nonAlloc = null) =>
        arr.To2D(width, static cell => cell, nonAlloc);

    public static T[,] To2D<T, K>(this ReadOnlySpan<K> arr, int width, Func<K, T> convert, T[,]? nonAlloc = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        // Rounds up so that a partial last row fits: 7 elements at width 3 give (7 + 2) / 3 = 3
        // rows. The 2 cells left over aren't written, so a reused grid keeps its old contents
        // there.
        var grid = Reuse(nonAlloc, (width, (arr.Length + width - 1) / width));
        for (var i = 0; i < arr.Length; i++)
            grid[i % width, i / width] = convert(arr[i]);
        return grid;
    }

    /// <summary>
    /// Without a conversion the result holds only defaults, which also clears a reused grid.
    /// </summary>
    public static K[,] Convert<T, K>(this T[,] arr, Func<T, K>? conversion = null, K[,]? nonAlloc = null)
    {
        var (width, height) = SizeOf(arr);
        var grid = Reuse(nonAlloc, (width, height));
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            grid[x, y] = conversion == null ? default! : conversion(arr[x, y]);
        return grid;
    }

    /// <summary>
    /// Scales a grid's content about a pivot, by default its middle, keeping the grid's size. A given nonAlloc is
    /// filled as it is, so it must be as large as the grid.
    /// </summary>
    public static T[,] Scale2DContent<T>(
        this T[,] arr,
        float scale,
        Vec2? normPivot = null,
        T defaultVal = default!,
        T[,]? nonAlloc = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfZero(scale);
        var (width, height) = SizeOf(arr);
        var pivot = (normPivot ?? new(0.5f, 0.5f)).Mult(width, height);
        // Must not be arr itself, or cells already overwritten would be read as sources.
        var grid = nonAlloc ?? new T[width, height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            // Goes back from each target cell to its source, so that enlarging leaves no gaps.
            // With width 4 and the pivot at 2, scale 2 makes columns 0 to 3 read 1, 1, 2 and 2; at
            // scale 0.5, columns 1 and 2 read 0 and 2, and the outer ones get defaultVal.
            var sourceX = (int)(pivot.X + (x - pivot.X) / scale);
            var sourceY = (int)(pivot.Y + (y - pivot.Y) / scale);
            var inside = sourceX >= 0 && sourceX < width && sourceY >= 0 && sourceY < height;
            grid[x, y] = inside ? arr[sourceX, sourceY] : defaultVal;
        }
        return grid;
    }

    public static T[] RectIntSelect1D<T>(this IReadOnlyList<T> list, int width, IntRect area) =>
        list.RectIntSelect2D(width, area).To1D();

    public static T[] RectIntSelect1D<T>(this T[,] list, int width, IntRect area) => list.RectIntSelect2D(area).To1D();

    public static T[,] RectIntSelect2D<T>(this IReadOnlyList<T> list, int width, IntRect area)
    {
        var cut = new T[area.Width, area.Height];
        MathUtils.Recoords1D2D(width, area, (index, i, j) => cut[i, j] = list[index]);
        return cut;
    }

    public static T[,] RectIntSelect2D<T>(this T[,] list, IntRect area)
    {
        var cut = new T[area.Width, area.Height];
        MathUtils.Recoords2D2D(area, (x, y, i, j) => cut[i, j] = list[x, y]);
        return cut;
    }

    private static (int Width, int Height) SizeOf<T>(T[,] grid) => (grid.GetLength(0), grid.GetLength(1));

    private static T[,] Reuse<T>(T[,]? grid, (int Width, int Height) size) =>
        grid != null && SizeOf(grid) == size ? grid : new T[size.Width, size.Height];
}
