/*
 * Works on colours as plain values, with read-only named colours as its only fields. ShiftHSV and
 * OffsetHSV share one path: each hands Adjust a change and a way to limit the result, and Adjust
 * goes to hue, saturation and value and back. Blending and inverting work on the colour itself
 * instead.
 */
namespace Corvane;

/// <summary>Rich-text colour tags, shifts of hue, blend modes, gradients and a few named colours.</summary>
public static class ColorUtils
{
    public static readonly Color pink = new Color32(255, 105, 180);
    public static readonly Color orange = new Color32(255, 162, 0);
    public static readonly Color gold = new Color32(255, 208, 180);
    public static readonly Color lightPink = new Color32(255, 182, 193);
    public static readonly Color lightGreen = new Color32(11, 255, 111);
    public static readonly Color lightBlue = new Color32(127, 232, 255);
    public static readonly Color lightRed = new Color32(255, 89, 89);
    public static readonly Color niceBlue = new Color32(51, 153, 255);
    public static readonly Color assetPreviewBackground = new Color32(82, 82, 82);

    /// <summary>A component of a colour as hue, saturation and value.</summary>
    public enum HSVValueType
    {
        /// <summary>
        /// The order must match the components of GetHSVVector, since GetHSVValue casts a member to
        /// an index into that vector.
        /// </summary>
        Hue,
        Saturation,
        Value,
    }

    /// <summary>How one colour is laid over another.</summary>
    public enum BlendFunc
    {
        Add,
        Multiply,
        Halfway,
        AlphaBlend,
        AlphaAdd,
    }

    public static string RichTextTag(Color c)
    {
        // Goes through bytes so that each component prints as two hex digits: an opaque (255, 162,
        // 0) gives #FFA200FF.
        var (r, g, b, a) = (Color32)c;
        return $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    public static string ColoredText(string s, Color c) => $"<color={RichTextTag(c)}>{s}</color>";

    public static Color RandomColor(bool rndAlpha = false) =>
        new(Rng.Value, Rng.Value, Rng.Value, rndAlpha ? Rng.Value : 1);

    /// <summary>Adds to hue, saturation and value, wrapping round at the ends.</summary>
    public static Color ShiftHSV(Color c, float dh, float ds, float dv) =>
        Adjust(c, new(dh, ds, dv), static x => Maths.Repeat(x, 1));

    /// <summary>Adds to hue, saturation and value, stopping at the ends.</summary>
    public static Color OffsetHSV(Color c, float dh, float ds, float dv) => Adjust(c, new(dh, ds, dv), Maths.Clamp01);

    /// <summary>
    /// An undefined type gives 0 instead of indexing outside the vector.
    /// </summary>
    public static float GetHSVValue(Color c, HSVValueType type) =>
        Enum.IsDefined(type) ? GetHSVVector(c)[(int)type] : 0;

    public static Vec3 GetHSVVector(Color c)
    {
        var (hue, saturation, value) = c.ToHsv();
        return new(hue, saturation, value);
    }

    public static Color FromHSVVector(Vec3 v) => Color.FromHsv(v.X, v.Y, v.Z);

    /// <summary>
    /// Lays src over dst, and returns src for an unknown mode. The two alpha modes differ in the
    /// alpha they leave: src at 0.5 over dst at 1 gives 0.75 with AlphaBlend, but 1 with AlphaAdd,
    /// which caps the sum.
    /// </summary>
    public static Color Blend(Color src, Color dst, BlendFunc blendFunc) =>
        blendFunc switch
        {
            BlendFunc.Add => src + dst,
            BlendFunc.Multiply => src * dst,
            BlendFunc.Halfway => Color.Lerp(src, dst, 0.5f),
            BlendFunc.AlphaBlend => Color.LerpUnclamped(dst, src, src.A),
            BlendFunc.AlphaAdd => Color.Lerp(dst, src, src.A).WithAlpha(Maths.Clamp01(src.A + dst.A)),
            _ => src,
        };

    /// <summary>
    /// The subtraction inverts alpha as well, so the source's own is put back.
    /// </summary>
    public static Color Invert(Color src) => (Color.White - src).WithAlpha(src.A);

    /// <summary>Spaces the colours evenly from 0 to 1.</summary>
    public static Gradient MakeGradient(params Color[] colors) =>
        new(colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color)));

    /// <summary>
    /// Keeps the times it is given, only swapping each pair to put the time first.
    /// </summary>
    public static Gradient MakeGradient((Color Color, float Time)[] pairs) =>
        new(pairs.Select(pair => (pair.Time, pair.Color)));

    private static Color Adjust(Color c, Vec3 change, Func<float, float> limit)
    {
        var hsv = GetHSVVector(c);
        for (var i = 0; i < 3; i++)
        {
            // An unchanged component must skip the limit, because wrapping takes 1 to 0: shifting
            // only the hue of pure red would otherwise turn it black.
            if (change[i] != 0)
                hsv[i] = limit(hsv[i] + change[i]);
        }
        // Hue, saturation and value carry no alpha, so it is restored from the input.
        return FromHSVVector(hsv).WithAlpha(c.A);
    }
}
