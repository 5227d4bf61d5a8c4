/*
 * Represents colours as four floats for calculation and as four bytes for storage, with implicit
 * conversions both ways. Float arithmetic works on alpha like the other channels and doesn't
 * clamp, so values may leave 0 to 1 between steps; going to bytes clamps them. Parsing and hue
 * conversion build on the same float form.
 */
using System.Globalization;

namespace Dunegale.Platform.Maths;

/// <summary>A colour as it looks on screen (sRGB), with straight alpha and channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', .. string digits])
        {
            // FromName gives zero in all channels for a name it doesn't know, so a failed lookup
            // leaves the same clear colour as a failed hex parse.
            var named = System.Drawing.Color.FromName(text ?? "");
            color = new Color32(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }
        // Short forms double each digit, so "#F80" becomes FF8800 and then passes through the
        // six-digit step below, which adds full alpha.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // The length check comes first because TryParse would also accept fewer digits, which
        // would shift the channels.
        if (
            digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)
        )
            return false;
        // The top 24 bits are the RGB that Hex expects; the lowest byte is alpha.
        color = Hex(rgba >> 8, (rgba & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets 5, 3 and 1 place the three channels a third of the hue circle apart. For hue
        // 1/3 at full saturation and value, k is 1 for red, 5 for green and 3 for blue, giving 0,
        // 1, 0: pure green.
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            float k = Maths.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float chroma = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero chroma, and by a zero max
        // for black.
        if (chroma == 0)
            return (0, 0, max);
        float sector =
            max == R ? (G - B) / chroma
            : max == G ? 2 + (B - R) / chroma
            : 4 + (R - G) / chroma;
        // Reds leaning to blue get a negative sector, which Repeat wraps: (1, 0, 0.5) gives -0.5,
        // then -0.083, then a hue of about 0.917.
        return (Maths.Repeat(sector / 6, 1), chroma / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves transparency as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) => a + (b - a) * t;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float s) => new(c.R * s, c.G * s, c.B * s, c.A * s);

    public static Color operator /(Color c, float s) => c * (1 / s);

    public static implicit operator Vec4(Color c) => new(c.R, c.G, c.B, c.A);

    public static explicit operator Color(Vec4 v) => new(v.X, v.Y, v.Z, v.W);

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamping must come before the cast, since a byte can't hold results outside 0 to 255.
    /// Rounding to nearest lets a byte survive the trip to float and back.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
