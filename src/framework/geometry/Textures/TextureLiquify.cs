using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>Twirls a picture about a point, most at the centre and not at all at the rim.</summary>
public class TextureLiquify
{
    public const float Half = 0.5f;

    private Color[,]? _cached_twirlColors;

    public TextureWriter? Writer { get; set; }

    /// <summary>Mixes neighbouring pixels in place of taking the nearest.</summary>
    public bool ColorBlending { get; set; }

    [MemberNotNullWhen(true, nameof(Writer))]
    public bool AssertWriter()
    {
        if (Writer == null)
            Log.Error("TextureLiquify has no TextureWriter");
        return Writer != null;
    }

    /// <summary>The centre is given in shares of the picture, and the radius as a share of its mean side.</summary>
    public void TwirlNormalized(float x0, float y0, float r, float twirl0)
    {
        if (AssertWriter())
            Twirl(
                Maths.FloorToInt(Writer.width * x0),
                Maths.FloorToInt(Writer.height * y0),
                Maths.FloorToInt((Writer.width + Writer.height) * r * Half),
                twirl0
            );
    }

    /// <summary>The centre and the radius are in pixels, and the twirl in degrees.</summary>
    public void Twirl(int x0, int y0, int r, float twirl0)
    {
        if (twirl0 == 0 || r < 0 || !AssertWriter())
            return;
        var square = new IntRect(x0 - r, y0 - r, 2 * r + 1, 2 * r + 1);
        if (!square.Overlaps(new(0, 0, Writer.width, Writer.height), includeTouch: false))
            return;

        Color[,] before = GetAndCacheColors(square, ref _cached_twirlColors);
        var centre = new Vec2(r, r);
        for (int i = 0; i < square.Width; i++)
        for (int j = 0; j < square.Height; j++)
        {
            Vec2 offset = new Vec2(i + Half, j + Half) - centre;
            float strength = 1 - offset.LengthSquared / (r * r);
            if (strength <= 0 || !Writer.Holds(square.X + i, square.Y + j))
                continue;
            // A turn about the centre keeps the source within the circle, and so within the square.
            Vec2 source = offset.Rotate(strength * twirl0) + centre;
            Vec2Int nearest = source.Rounded();
            Color color = ColorBlending ? Blended(before, source) : before[nearest.X, nearest.Y];
            Writer.SetColorSilenced(square.X + i, square.Y + j, color);
        }
        Writer.DirtyAdd(square, clamped: true);
    }

    public Color[,] GetAndCacheColors(IntRect area, ref Color[,]? cached)
    {
        if (cached?.GetLength(0) != area.Width || cached.GetLength(1) != area.Height)
            cached = null;
        return cached = Writer!.GetColors2DClamped(area, cached);
    }

    private static Color Blended(Color[,] colors, Vec2 source)
    {
        Vec2Int cell = source.Floored();
        Vec2 lean = source - cell - new Vec2(Half, Half);
        (Color sum, float total) = (colors[cell.X, cell.Y], 1);
        // Right and up first, then left and down, as the sums are added in that order.
        Mix(cell.X + 1, cell.Y, 2 * lean.X, lean.X > 0);
        Mix(cell.X, cell.Y + 1, 2 * lean.Y, lean.Y > 0);
        Mix(cell.X - 1, cell.Y, -2 * lean.X, lean.X < 0);
        Mix(cell.X, cell.Y - 1, -2 * lean.Y, lean.Y < 0);
        return sum / total;

        void Mix(int x, int y, float weight, bool leans)
        {
            if (leans && x >= 0 && y >= 0 && x < colors.GetLength(0) && y < colors.GetLength(1))
                (sum, total) = (sum + colors[x, y] * weight, total + weight);
        }
    }
}
