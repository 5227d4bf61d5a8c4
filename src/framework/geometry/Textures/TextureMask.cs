/*
 * Keeps two amounts for each cell, how much is painted and how much is exempt, with running totals
 * so that the ratios need no pass over the grid. Mask and SetNonMaskable both go through Store,
 * which keeps the totals in line with the arrays. Mask writes pixels without raising the dirty
 * flag, so call it inside Modify, which applies the texture or leaves that to a later TryApply.
 */
namespace Corvane;

/// <summary>Tracks how much of a grid of cells has been painted over, and shows it in a texture.</summary>
public class TextureMask
{
    public static readonly Color32 MaskedColor = new(255, 0, 0);

    public readonly int width;
    public readonly int height;
    /// <summary>
    /// May be less than width times height; the pixels past it have no amounts, and GetIndex
    /// refuses them.
    /// </summary>
    public readonly int length;
    public readonly Texture tex;
    public Color clearColor;
    public float doneThreshold;
    public bool dirty;

    private readonly float[] masked;
    private readonly float[] nonMaskable;
    private double _maskedSum;
    private double _nonMaskableSum;

    // The sums drift as they are rounded, so only a count can say for certain that the mask is full.
    private int _fullCells;

    public TextureMask(int size, float doneRatio, Color? clearColor = null)
        : this(size, size, size * size, doneRatio, clearColor) { }

    public TextureMask(int w, int h, int l, float doneRatio, Color? clearCol = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(l, w * h);
        (width, height, length, doneThreshold) = (w, h, l, doneRatio);
        clearColor = clearCol ?? Color.Clear;
        tex = new(w, h);
        (masked, nonMaskable) = (new float[Math.Max(l, 0)], new float[Math.Max(l, 0)]);
        Reset();
        dirty = false;
    }

    /// <summary>How a new amount meets the one that a cell has.</summary>
    public enum MaskOperation
    {
        Set,
        Shift,
        Max,
        Min,
    }

    public float maskedCount => (float)_maskedSum;
    public float nonMaskableCount => (float)_nonMaskableSum;
    /// <summary>
    /// With 4 cells, one of them wholly exempt, and 1.5 painted, this is 1.5 / 3 = 0.5. The count
    /// is checked first, so a grid with nothing left to paint gives 1 and not 0 / 0.
    /// </summary>
    public float maskedRatio =>
        _fullCells >= length ? 1 : Maths.Clamp01((float)(_maskedSum / (length - _nonMaskableSum)));
    /// <summary>
    /// A ratio of 0.4 against a threshold of 0.8 is halfway, 0.5; a zero threshold must not be
    /// divided by.
    /// </summary>
    public float doneRatio => doneThreshold == 0 ? 1 : Maths.Clamp01(maskedRatio / doneThreshold);
    public bool isDone => maskedRatio >= doneThreshold;

    public void Reset()
    {
        Array.Fill(tex.Pixels, clearColor);
        Apply();
        Array.Clear(masked);
        Array.Clear(nonMaskable);
        (_maskedSum, _nonMaskableSum, _fullCells, dirty) = (0, 0, 0, true);
    }

    public float GetMask(int i) => masked[i];

    public float GetNonMaskable(int i) => nonMaskable[i];

    /// <summary>Exempts a share of a cell, from 0 to 1.</summary>
    public void SetNonMaskable(int i, float v) => Store(i, masked[i], Maths.Clamp01(v));

    /// <summary>Hands out the pixels for calls of <see cref="Mask"/>.</summary>
    public void Modify(Action<Color32[]>? mod, bool apply)
    {
        mod?.Invoke(tex.Pixels);
        if (apply)
            Apply();
        else
            dirty = true;
    }

    public void Mask(Color32[] arr, int i, float m, MaskOperation op)
    {
        float wanted = op switch
        {
            MaskOperation.Shift => masked[i] + m,
            MaskOperation.Max => MathF.Max(masked[i], m),
            MaskOperation.Min => MathF.Min(masked[i], m),
            _ => m,
        };
        // Paint cannot take the exempt share: shifting 0.5 by 0.4 in a cell that is 0.3 exempt
        // wants 0.9 and gets 0.7.
        float amount = Maths.Clamp(wanted, 0, 1 - nonMaskable[i]);
        arr[i] = new(Faded(MaskedColor.R), Faded(MaskedColor.G), Faded(MaskedColor.B), Faded(MaskedColor.A));
        Store(i, amount, nonMaskable[i]);

        byte Faded(byte channel) => (byte)(channel * amount);
    }

    public void MaskAll(bool apply) =>
        Modify(
            pixels =>
            {
                for (int i = 0; i < length; i++)
                    Mask(pixels, i, 1, MaskOperation.Set);
            },
            apply
        );

    public bool GetIndex(int x, int y, out int i)
    {
        // An x past the right edge can still give an index inside the array, but in another row,
        // so use i only when the result is true.
        i = MathUtils.CoordsToIndex(x, y, width);
        return x >= 0 && x < width && y >= 0 && y < height && i < length;
    }

    /// <summary>By shares of the texture's width and height.</summary>
    public bool GetIndexFloat(float x, float y, out int i) => GetIndex((int)(width * x), (int)(height * y), out i);

    public void Apply() => tex.Apply();

    public bool TryApply()
    {
        if (!dirty)
            return false;
        dirty = false;
        Apply();
        return true;
    }

    /// <summary>
    /// The constructor made the texture, so whoever owns the mask has to call this when done with
    /// it.
    /// </summary>
    public void Destroy() => tex.DestroyNow();

    private void Store(int cell, float amount, float exemption)
    {
        // Takes the cell's old amounts out of the totals, so it must run before they are
        // overwritten.
        Count(-1);
        (masked[cell], nonMaskable[cell]) = (amount, exemption);
        Count(1);

        void Count(int sign)
        {
            _maskedSum += sign * masked[cell];
            _nonMaskableSum += sign * nonMaskable[cell];
            _fullCells += masked[cell] >= 1 - nonMaskable[cell] ? sign : 0;
        }
    }
}
