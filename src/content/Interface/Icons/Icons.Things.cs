/*
 * Paints the icons of rewards, menus and shops. Most stand alone, but some share their drawing:
 * Coins stamps the finished Coin sprite three times, and both stars go through PaintStar, so a
 * change to either source shows in all its users. Details that must follow a rounded or slanted
 * edge are cut from the same outline with &, and parts that should look tucked in are painted
 * before whatever covers them.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

// Money, rewards and the things on menus.
public static partial class Icons
{
    /// <summary>
    /// Two discs 6 units apart make the coin's thickness: the face covers the upper one and leaves
    /// an amber crescent below.
    /// </summary>
    public static readonly Sprite Coin = Icon(
        "Coin",
        p =>
            p.Inked(Circle(50, 53, 41) + Circle(50, 47, 41), Amber)
                .Fill(Circle(50, 47, 41), Gold)
                .Fill(Circle(50, 47, 30), Blend(0xF29A12, 0xFFC533))
                .Fill(Shape.Star(50, 48, 20, 10).Grown(2.5f), Blend(0xFFFAD1, 0xFFE873))
                .Line("M17 36A35 35 0 0 1 36 15", Shine, 4)
    );

    /// <summary>
    /// Coin is read when the painter runs. The stamps overlap in order, so the upper coin lies at
    /// the back and the right one in front.
    /// </summary>
    public static readonly Sprite Coins = Icon(
        "Coins",
        p => p.Stamp(Coin, 50, 32, 56).Stamp(Coin, 28, 62, 56, -14).Stamp(Coin, 68, 66, 62, 12)
    );

    public static readonly Sprite Heart = Icon(
        "Heart",
        p =>
            p.Inked(Path("M50 88C-22 44 22 -10 50 28C78 -10 122 44 50 88Z"), Cherry)
                .Line("M21 38Q22 26 33 26", Shine, 6)
    );

    public static readonly Sprite Star = Icon("Star", p => PaintStar(p, Gold));
    public static readonly Sprite EmptyStar = Icon("Empty star", p => PaintStar(p, Slate));

    public static readonly Sprite Skull = Icon(
        "Skull",
        p =>
            p.Inked(Oval(50, 44, 39, 35) + Box(28, 60, 44, 30, 9), Snow)
                .Fill(Circle(34, 48, 11) + Circle(66, 48, 11) + Path("M50 60L55 69H45Z").Grown(1), Palette.Ink)
                .Line("M43 80V90M57 80V90", Palette.Ink, 4)
    );

    public static readonly Sprite Trophy = Icon(
        "Trophy",
        p =>
            p.InkedLine("M28 22H11Q10 48 34 50M72 22H89Q90 48 66 50", Amber, 6)
                .Inked(Box(43, 56, 14, 24), Amber)
                .Inked(Path("M25 10H75V36C75 72 25 72 25 36Z"), Gold)
                .Inked(Box(27, 78, 46, 14, 5), Wood)
                .Fill(Shape.Star(50, 35, 14, 7).Grown(1), Color.White)
    );

    /// <summary>
    /// The shackle's feet reach y 46 and the body starts at 43, so the body has to come second to
    /// hide them. The arc's radius of 18 is half the distance from 32 to 68, which makes it a half
    /// circle.
    /// </summary>
    public static readonly Sprite Lock = Icon(
        "Lock",
        p =>
            p.InkedLine("M32 46V32A18 18 0 0 1 68 32V46", Steel, 10)
                .Inked(Box(17, 43, 66, 49, 12), Gold)
                .Fill(Circle(50, 62, 8) + Line("M50 62V77", 7), Palette.Ink)
    );

    public static readonly Sprite Done = Icon(
        "Done",
        p => p.Inked(Circle(50, 50, 43), Leaf).InkedLine("M30 52L44 66L71 36", Color.White, 11)
    );

    public static readonly Sprite Notice = Icon(
        "Notice",
        p => p.Inked(Circle(50, 50, 43), Cherry).Line("M50 26V52M50 73V74", Color.White, 15)
    );

    public static readonly Sprite Warning = Icon(
        "Warning",
        p => p.Inked(Path("M50 17L86 80H14Z").Grown(8), Gold).Line("M50 35V57M50 73V74", Palette.Ink, 11)
    );

    public static readonly Sprite Gift = Icon(
        "Gift",
        p =>
            p.InkedLine("M50 31C36 -2 8 24 50 31C92 24 64 -2 50 31", Gold, 7)
                .Inked(Box(17, 46, 66, 46, 7), Cherry)
                .Fill(Box(42, 46, 16, 46), Amber)
                .Inked(Box(10, 32, 80, 20, 6), Cherry)
                .Fill(Box(41, 32, 18, 20), Gold)
    );

    /// <summary>
    /// The lid's lower corners start to curve at 68 - 22 = 46, just where the base begins, so they
    /// vanish inside it.
    /// </summary>
    public static readonly Sprite Chest = Icon(
        "Chest",
        p =>
            p.Inked(Box(10, 18, 80, 50, 22) + Box(10, 46, 80, 40, 6), Wood)
                .Fill(Box(22, 18, 11, 68, 2) + Box(67, 18, 11, 68, 2), Gold)
                .Line("M10 49H90", Palette.Ink, 4)
                .Inked(Box(43, 42, 14, 20, 5), Gold)
    );

    public static readonly Sprite Wheel = Icon(
        "Wheel",
        p =>
        {
            // White stands between the colours, also where the last piece meets the first; that
            // works only with an even number of pieces.
            Brush[] pieces = [Cherry, Snow, Water, Snow, Leaf, Snow, Grape, Snow];
            p.Inked(Circle(50, 53, 42), Gold);
            // Piece i starts at i * 45 - 22.5 degrees, so the first straddles zero and the eighth
            // runs from 292.5 to 337.5, closing the circle. The angle is fixed at 45: a ninth
            // piece would paint over the first.
            for (var i = 0; i < pieces.Length; i++)
                p.Fill(Slice(50, 53, 34, i * 45 - 22.5f, 45), pieces[i]);
            // The hub and the pointer come after the loop, as the pieces would cover both.
            p.Inked(Circle(50, 53, 6), Gold).Inked(Path("M41 6H59L50 23Z"), Cherry);
        }
    );

    /// <summary>
    /// The red header is the page's own box cut off at y 40, so it keeps the page's round upper
    /// corners.
    /// </summary>
    public static readonly Sprite Calendar = Icon(
        "Calendar",
        p =>
            p.Inked(Box(12, 17, 76, 75, 13), Snow)
                .Fill(Box(12, 17, 76, 75, 13) & Box(0, 0, 100, 40), Cherry)
                .InkedLine("M32 10V23M68 10V23", Steel, 6)
                .Fill(Text("7", 50, 66, 50, 30), Palette.Ink)
    );

    public static readonly Sprite Clock = Icon(
        "Clock",
        p =>
            p.InkedLine("M40 9H60M50 9V20M76 27L81 22", Gold, 7)
                .Inked(Circle(50, 57, 37), Water)
                .Fill(Circle(50, 57, 28), Snow)
                .Line("M50 39V57L62 65", Palette.Ink, 6)
    );

    public static readonly Sprite Shop = Icon(
        "Shop",
        p =>
        {
            // Four strips of 21.5 fill the awning's lower edge, from 7 to 93, with their centres
            // at 7 + 10.75 = 17.75 and so on. The white stripes below use the same division, 28.5,
            // 50 and 71.5, and the upper edge is split every 16 units, from 18 to 82.
            var awning = Path("M18 13H82L93 42H7Z") + Line("M17.75 42v1M39.25 42v1M60.75 42v1M82.25 42v1", 21.5f);
            p.Inked(Box(16, 44, 68, 45, 5), Sand)
                .Fill(Box(56, 62, 19, 27, 3), Wood)
                .Fill(Box(24, 62, 24, 17, 3), Water)
                .Inked(awning, Cherry)
                .Fill(awning & Path("M34 13H50V60H28.500V42ZM66 13H100V60H71.500V42Z"), Snow);
        }
    );

    public static readonly Sprite Shirt = Icon(
        "Shirt",
        p =>
            p.Inked(Path("M34 16Q50 34 66 16L90 32L80 50L71 46V85H29V46L20 50L10 32Z").Grown(2), Water)
                .Fill(Shape.Star(50, 56, 13, 6).Grown(1), Gold)
    );

    /// <summary>
    /// The pencil is laid out upright and each part gets the same turn about the centre; a part
    /// with another turn would come loose. The point at y 102 is outside the square only until
    /// then, as 52 units along a diagonal is about 37 each way.
    /// </summary>
    public static readonly Sprite Pencil = Icon(
        "Pencil",
        p =>
            p.Inked(Path("M37 4H63V76L50 102L37 76Z").Turned(45, 50, 50), Sand)
                .Fill(Box(37, 20, 26, 56).Turned(45, 50, 50), Gold)
                .Fill(Box(37, 4, 26, 16).Turned(45, 50, 50), Cherry)
                .Fill(Path("M44 90H56L50 102Z").Turned(45, 50, 50), Palette.Ink)
                .Fill(Box(54, 4, 9, 72).Turned(45, 50, 50), Shade)
    );

    public static readonly Sprite Flag = Icon(
        "Flag",
        p => p.Inked(Path("M26 16C46 4 62 28 88 16V54C62 66 46 42 26 54Z"), Cherry).InkedLine("M22 12V90", Steel, 8)
    );

    public static readonly Sprite Bulb = Icon(
        "Bulb",
        p =>
            p.Inked(Box(38, 68, 24, 24, 8), Steel)
                .Inked(Circle(50, 38, 30) + Box(36, 52, 28, 21, 5), Gold)
                .Line("M32 36Q33 22 46 19", Shine, 6)
    );

    /// <summary>
    /// Only the brush differs between the full and the empty star, so one can replace the other
    /// without a shift.
    /// </summary>
    private static void PaintStar(Painter p, Brush brush) =>
        p.Inked(Shape.Star(50, 53, 39, 20).Grown(6), brush).Line("M50 21L41 39L22 42", Shine, 4);
}
