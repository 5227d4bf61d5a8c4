/*
 * Keeps fixed, opaque colours in one place, along with Shade, which derives a shadow from any of
 * them by multiplying channel by channel. Green is cut most, so shadows lean towards purple
 * instead of turning grey: White's 250, 248, 244 becomes about 215, 193, 195.
 */
namespace Dunegale.Content;

/// <summary>The paint box of the small things: characters, what they hold, and their effects.</summary>
public static class ToyColors
{
    /// <summary>
    /// Slightly warm, with blue the lowest channel, so it differs from the pure Color.White that
    /// tints are multiplied with.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAF8F4);
    public static readonly Color Cream = Color.Hex(0xFFEFCB);
    public static readonly Color Sand = Color.Hex(0xE3C794);
    /// <summary>
    /// Silver, Steel and Slate all have blue as their highest channel, which keeps these greys cool
    /// beside the warm White and Cream.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xD3DAE6);
    public static readonly Color Steel = Color.Hex(0xA3B0C4);
    public static readonly Color Slate = Color.Hex(0x5B647C);
    /// <summary>
    /// Not pure black, which Shade could not darken any further.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A2638);
    public static readonly Color Peach = Color.Hex(0xFFCFA6);
    public static readonly Color Tan = Color.Hex(0xE6A877);
    public static readonly Color Cocoa = Color.Hex(0xA86B47);
    public static readonly Color Wood = Color.Hex(0xC98C4B);
    public static readonly Color Brown = Color.Hex(0x7A4A30);
    public static readonly Color Ginger = Color.Hex(0xE0692B);
    public static readonly Color Clay = Color.Hex(0xDE7A4E);
    public static readonly Color Maroon = Color.Hex(0x8E2440);
    public static readonly Color Red = Color.Hex(0xF0453F);
    /// <summary>
    /// From here to Yellow mainly green climbs, 143, 178, 197, 222, so a small change can make two
    /// neighbours hard to tell apart.
    /// </summary>
    public static readonly Color Orange = Color.Hex(0xFF8F2E);
    public static readonly Color Amber = Color.Hex(0xF5B23A);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Yellow = Color.Hex(0xFFDE4A);
    public static readonly Color Lime = Color.Hex(0x92DB45);
    public static readonly Color Green = Color.Hex(0x3FAE58);
    public static readonly Color Mint = Color.Hex(0x7DEBC3);
    public static readonly Color Teal = Color.Hex(0x22B8A8);
    public static readonly Color Sky = Color.Hex(0x72CBFA);
    public static readonly Color Blue = Color.Hex(0x3A82EE);
    public static readonly Color Navy = Color.Hex(0x35437F);
    public static readonly Color Purple = Color.Hex(0x8D57E0);
    public static readonly Color Plum = Color.Hex(0x4D2C6B);
    public static readonly Color Pink = Color.Hex(0xFF74B1);
    public static readonly Color Rose = Color.Hex(0xFF9C9E);

    /// <summary>The same paint in shadow, for seams and soles.</summary>
    public static Color Shade(Color paint) => paint * new Color(0.86f, 0.78f, 0.8f);
}
