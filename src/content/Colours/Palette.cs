/*
 * Holds fixed colours as static fields, each built from its own hex literal, and three helpers
 * that compute colours on demand. Since no field reads another, their order is free; one derived
 * from another would have to stand below it, because static fields are initialised from top to
 * bottom. Shade and Shining scale the paint they are given, and Shining then sets alpha back to 1,
 * as its factor of 1.45 would otherwise scale that too. VariationAt takes only a position and
 * keeps no state, so its tint can be recomputed at any time.
 */
namespace Dunegale.Content;

/// <summary>The named colours that the world, the characters and the interface share.</summary>
public static class Palette
{
    // Nature
    public static readonly Color Grass = Color.Hex(0x6FC247);
    public static readonly Color Meadow = Color.Hex(0x9CCB45);
    public static readonly Color Leaf = Color.Hex(0x3FA845);
    public static readonly Color LeafLight = Color.Hex(0x8FD94E);
    public static readonly Color Fir = Color.Hex(0x1F8660);
    public static readonly Color Blossom = Color.Hex(0xFFA6C9);
    public static readonly Color Soil = Color.Hex(0x96603C);
    public static readonly Color Sand = Color.Hex(0xF3DA9C);
    public static readonly Color Dune = Color.Hex(0xE6BB72);
    public static readonly Color Snow = Color.Hex(0xDAE3F0);
    public static readonly Color Ice = Color.Hex(0x9FDDF5);
    public static readonly Color Shallows = Color.Hex(0x55E0D8);
    public static readonly Color Sea = Color.Hex(0x1C9FE3);

    // Building stuff
    public static readonly Color Stone = Color.Hex(0xB3B2C2);
    /// <summary>
    /// A value of its own, not Stone put through Shade: multiplying Stone's hex channels by Shade's
    /// factors gives about 154, 139, 155, against the bluer 127, 132, 160 here. A change to Stone
    /// therefore leaves this one behind.
    /// </summary>
    public static readonly Color StoneDark = Color.Hex(0x7F84A0);
    public static readonly Color Cobble = Color.Hex(0xDDCBAE);
    public static readonly Color Asphalt = Color.Hex(0x596080);
    public static readonly Color Sandstone = Color.Hex(0xEDC287);
    public static readonly Color Terracotta = Color.Hex(0xD9784A);
    public static readonly Color Brick = Color.Hex(0xC9584A);
    public static readonly Color Wood = Color.Hex(0xC58A4E);
    public static readonly Color WoodLight = Color.Hex(0xE2B273);
    public static readonly Color Timber = Color.Hex(0x7D4B33);
    public static readonly Color Straw = Color.Hex(0xF2C94C);
    public static readonly Color Iron = Color.Hex(0x3C4262);
    public static readonly Color Glass = Color.Hex(0x7FD0F5);
    public static readonly Color Lamplight = Color.Hex(0xFFE28A);

    // Paints
    public static readonly Color White = Color.Hex(0xF4F1EA);
    public static readonly Color Cream = Color.Hex(0xF8E6BF);
    public static readonly Color Khaki = Color.Hex(0xE3C794);
    public static readonly Color Silver = Color.Hex(0xD3DAE6);
    public static readonly Color Steel = Color.Hex(0xA3B0C4);
    public static readonly Color Slate = Color.Hex(0x5B647C);
    public static readonly Color Charcoal = Color.Hex(0x2A2638);
    public static readonly Color Apricot = Color.Hex(0xFFCFA6);
    public static readonly Color Peach = Color.Hex(0xF7B892);
    public static readonly Color Tan = Color.Hex(0xE6A877);
    public static readonly Color Cocoa = Color.Hex(0xA86B47);
    public static readonly Color Brown = Color.Hex(0x7A4A30);
    public static readonly Color Ginger = Color.Hex(0xE0692B);
    public static readonly Color Maroon = Color.Hex(0x8E2440);
    public static readonly Color Red = Color.Hex(0xE5483F);
    public static readonly Color Orange = Color.Hex(0xF58A34);
    public static readonly Color Amber = Color.Hex(0xF5B23A);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Yellow = Color.Hex(0xFACF48);
    public static readonly Color Lime = Color.Hex(0x92DB45);
    /// <summary>
    /// Ramp.Green has hex values of its own, so a change here does not reach it. The same holds for
    /// the other names that Ramp shares with this class.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x3BAA6B);
    public static readonly Color Mint = Color.Hex(0x9FE0BE);
    public static readonly Color Aqua = Color.Hex(0x7DEBC3);
    public static readonly Color Teal = Color.Hex(0x22AEB0);
    public static readonly Color Sky = Color.Hex(0x94CDF2);
    public static readonly Color Azure = Color.Hex(0x72CBFA);
    public static readonly Color Blue = Color.Hex(0x3B7FDE);
    public static readonly Color Navy = Color.Hex(0x37498C);
    public static readonly Color Lilac = Color.Hex(0xBFA3EA);
    public static readonly Color Purple = Color.Hex(0x8D57E0);
    public static readonly Color Plum = Color.Hex(0x4D2C6B);
    public static readonly Color Pink = Color.Hex(0xF582AC);
    public static readonly Color Rose = Color.Hex(0xFF9C9E);

    // The interface: ink is for outlines and for text on paper.
    public static readonly Color Ink = Color.Hex(0x232857);
    /// <summary>
    /// Not computed from Ink, so the two have to be retuned together.
    /// </summary>
    public static readonly Color FadedInk = Color.Hex(0x6B6F99);
    public static readonly Color Paper = Color.Hex(0xFFF6E0);
    public static readonly Color DarkPaper = Color.Hex(0xF2DFB8);
    public static readonly Color Highlight = Color.Hex(0xFFE14D);
    public static readonly Color Danger = Color.Hex(0xFF4D57);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x10143A, 0.68f);

    /// <summary>The backing of text that stands over the world.</summary>
    public static readonly Color SmokedGlass = Color.Hex(0x161B4A, 0.72f);

    /// <summary>The same paint in shadow, for seams and soles.</summary>
    public static Color Shade(Color paint) => paint * new Color(0.86f, 0.78f, 0.8f);

    /// <summary>A colour so bright that it seems lit from within, even in the shade.</summary>
    public static Color Shining(Color color) => (color * 1.45f).WithAlpha(1);

    /// <summary>A tint a little off white, always the same for one place, that makes neighbouring blocks differ.</summary>
    public static Color VariationAt(Vec3 place)
    {
        // Rounding to cells a quarter of a unit wide gives nearby places one tint and absorbs
        // small float errors, except at a cell's edge. For example, (1.1, 0.5, 2.3) becomes (4.4,
        // 2, 9.2) and so cell (4, 2, 9).
        Vec3Int cell = Vec3Int.Round(place * 4);
        // The hash takes two numbers, so height is folded into the first: cell (4, 2, 9) asks for
        // (266, 9). A hash from 0 to 1 gives a light from 0.95 to 1.02.
        float light = 0.95f + 0.07f * Maths.Hash01(cell.X + 131 * cell.Y, cell.Z);
        // Swapped arguments and another multiplier make warmth vary apart from light: the same
        // cell asks for (9, -110). Subtracting a half centres it, so it runs from -0.015 to 0.015.
        float warmth = 0.03f * (Maths.Hash01(cell.Z, cell.X - 57 * cell.Y) - 0.5f);
        // Red and blue move by equal amounts in opposite directions, so the mean of the channels
        // stays at light. At the top of both ranges this gives (1.035, 1.02, 1.005), slightly
        // above white.
        return new(light + warmth, light, light - warmth);
    }
}
