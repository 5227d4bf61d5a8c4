/*
 * Holds colours in an array and gathers the marked changes into one rectangle, which Write copies
 * into a texture of the same size and then clears. The indexers mark what they set;
 * SetColorSilenced does not, which lets the block methods set many pixels and mark their area
 * once.
 */
namespace Corvane;

/// <summary>A picture in memory that remembers which rectangle has changed, and copies only that into a texture.</summary>
public partial class TextureWriter(int w, int h)
{
    /// <summary>
    /// Not a width of 0, which an area clipped away to nothing can have and which still counts as
    /// dirty.
    /// </summary>
    private static readonly IntRect _clean = new(0, 0, -1, -1);

    public readonly int width = w;
    public readonly int height = h;

    /// <summary>Row by row from the bottom.</summary>
    public Color[] colors = new Color[w * h];

    /// <summary>A width of -1 means that nothing has changed.</summary>
    public IntRect dirtyRect = _clean;

    public Color this[int i]
    {
        get => colors[i];
        set
        {
            colors[i] = value;
            DirtyAdd(i);
        }
    }

    public Color this[int x, int y]
    {
        get => this[IndexOf(x, y)];
        set => this[IndexOf(x, y)] = value;
    }

    public void SetColorSilenced(int x, int y, Color color) => colors[IndexOf(x, y)] = color;

    public void Read(Texture texture)
    {
        if (Fits(texture))
            colors = Array.ConvertAll(texture.Pixels, pixel => (Color)pixel);
    }

    /// <summary>Leaves applying the texture to the caller, who may have more to write first.</summary>
    public void Write(Texture texture)
    {
        // On a mismatch the rectangle is kept, so a later Write to a texture that fits still
        // copies it.
        if (!IsDirty() || !Fits(texture))
            return;
        MathUtils.Recoords1D1D(width, Clipped(dirtyRect), (i, _) => texture.Pixels[i] = colors[i]);
        DirtyNone();
    }

    public void WriteAll(Texture texture)
    {
        DirtyAll();
        Write(texture);
    }

    public bool IsDirty() => dirtyRect.Width >= 0;

    public bool IsDirtyAll() => dirtyRect.Width >= width && dirtyRect.Height >= height;

    public void DirtyAll() => dirtyRect = new(0, 0, width, height);

    public void DirtyNone() => dirtyRect = _clean;

    public void DirtyAdd(int i) => DirtyAdd(MathUtils.IndexToCoords(i, width));

    public void DirtyAdd(Vec2Int v) => DirtyAdd(v.X, v.Y);

    public void DirtyAdd(int x, int y) => DirtyAdd(new IntRect(x, y, 1, 1));

    public void DirtyAdd(IntRect area, bool clamped = false)
    {
        if (clamped)
            area = Clipped(area);
        // The first area replaces the clean rectangle, whose corner at (0, 0) would otherwise be
        // drawn in. One pixel at (2, 2) and one at (10, 5) make 9 by 4, so 36 pixels are copied.
        dirtyRect = IsDirty() ? dirtyRect.Encapsulate(area) : area;
    }

    internal bool Holds(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    private int IndexOf(int x, int y) =>
        Holds(x, y)
            ? MathUtils.CoordsToIndex(x, y, width)
            : throw new ArgumentOutOfRangeException(null, $"A picture of {width} by {height} has no pixel ({x}, {y}).");

    private IntRect Clipped(IntRect area)
    {
        Vec2Int min = Vec2Int.Max(area.Min, Vec2Int.Zero);
        // In a picture 512 wide, an area from x 500 with a width of 20 keeps 12, and one from x
        // 600 gets 0 in place of -88, so the size is not negative.
        return new(min, Vec2Int.Max(Vec2Int.Min(area.Max, new(width, height)) - min, Vec2Int.Zero));
    }

    private bool Fits(Texture texture)
    {
        bool fits = texture.Width == width && texture.Height == height;
        if (!fits)
            Log.Error("Mismatch size");
        return fits;
    }
}
