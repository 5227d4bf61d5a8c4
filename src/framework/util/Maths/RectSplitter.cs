/*
 * Divides a rectangle along one axis into cells in the order of their weights, reading the public
 * fields afresh at each Split.
 */
namespace Corvane;

/// <summary>Cuts a rectangle into weighted strips with gaps between them.</summary>
public class RectSplitter(float space, float[] ws)
{
    public Direction direction;
    public float spacing = space;
    public List<float> cellWeights = [.. ws];

    public RectSplitter(int cellCount, float space)
        : this(space, [.. Enumerable.Repeat(1f, cellCount)]) { }

    /// <summary>The way the strips follow one another.</summary>
    public enum Direction
    {
        /// <summary>
        /// Split uses these numbers as axis indexes, so Horizontal must stay 0 and Vertical 1.
        /// </summary>
        Horizontal,
        Vertical,
    }

    public Rect[] Split(Rect rect)
    {
        var total = cellWeights.Sum();
        if (total == 0)
            throw new DivideByZeroException("RectSplitter total weight equal zero! BAD!");

        var axis = (int)direction;
        var (position, size) = (rect.Position, rect.Size);
        // A length of 100 with spacing 10 and weights 1 and 3 leaves 90 free, so the cells are
        // 22.5 and 67.5 long, at offsets 0 and 32.5.
        var free = size[axis] - spacing * Math.Max(cellWeights.Count - 1, 0);
        var cells = new Rect[cellWeights.Count];
        var offset = 0f;
        for (var i = 0; i < cells.Length; i++)
        {
            var start = position;
            start[axis] += offset;
            size[axis] = free * cellWeights[i] / total;
            cells[i] = new(start, size);
            offset += size[axis] + spacing;
        }
        return cells;
    }
}
