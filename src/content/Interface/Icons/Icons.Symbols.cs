/*
 * Draws the signs for buttons, most of them through Symbol, which wants only an outline and does
 * the painting itself. It lifts the shape by 2 and lays a dark copy 4 lower, so with the ink a
 * sign needs 6 units to spare above and below. Ad, Hand and Mouse have colours of their own and
 * therefore go through Icon.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>Every drawn icon of the game; this part holds the white signs that go on coloured buttons.</summary>
public static partial class Icons
{
    public static readonly Sprite Close = Symbol("Close", () => Line("M25 25L75 75M75 25L25 75", 21));
    public static readonly Sprite Tick = Symbol("Tick", () => Line("M19 53L40 74L81 28", 21));
    public static readonly Sprite Play = Symbol("Play", () => Path("M32 21L80 50L32 79Z").Grown(8));
    public static readonly Sprite Pause = Symbol("Pause", () => Box(20, 16, 22, 68, 8) + Box(58, 16, 22, 68, 8));
    public static readonly Sprite ArrowDown = Symbol("Arrow down", () => Arrow(180));

    /// <summary>
    /// Around makes eight teeth, 45 degrees apart, before the disc joins them; the hole is cut
    /// last, so it goes through everything.
    /// </summary>
    public static readonly Sprite Gear = Symbol(
        "Gear",
        () => Box(40, 8, 20, 22, 6).Around(8) + Circle(50, 50, 31) - Circle(50, 50, 15)
    );

    /// <summary>
    /// The door's cut runs from 58 to 108, beyond the floor, so it is open below and its lower
    /// round corners never show.
    /// </summary>
    public static readonly Sprite Home = Symbol(
        "Home",
        () => Path("M50 15L87 48H76V82H24V48H13Z").Grown(5) - Box(39, 58, 22, 50, 10)
    );

    public static readonly Sprite Music = Symbol(
        "Music",
        () =>
            Line("M38 73V25L80 16V65", 10)
            + Path("M38 25L80 16V36L38 45Z")
            + Oval(27, 75, 16, 13)
            + Oval(69, 67, 16, 13)
    );

    public static readonly Sprite Sound = Symbol(
        "Sound",
        () => Path("M13 39H26L46 21V79L26 61H13Z").Grown(5) + Line("M64 38Q72 50 64 62M77 25Q98 50 77 75", 8)
    );

    public static readonly Sprite Vibration = Symbol(
        "Vibration",
        () =>
            Box(30, 11, 40, 78, 10)
            - Box(38, 22, 24, 48, 3)
            + Line("M18 30L10 40L18 50L10 60L18 70M82 30L90 40L82 50L90 60L82 70", 7)
    );

    public static readonly Sprite Person = Symbol(
        "Person",
        () => Circle(50, 30, 20) + Path("M20 84C20 52 80 52 80 84Z").Grown(4)
    );

    public static readonly Sprite Jump = Symbol(
        "Jump",
        () => Path("M50 13L80 44H61V62H39V44H20Z").Grown(5) + Line("M28 84H72", 12)
    );

    public static readonly Sprite Ad = Icon(
        "Ad",
        p =>
            p.InkedLine("M34 10L50 26L66 10", Steel, 5)
                .Inked(Box(8, 26, 84, 62, 15), Snow)
                .Fill(Box(16, 34, 68, 46, 9), Grape)
                .Fill(Path("M43 46L62 57L43 68Z").Grown(3), Color.White)
    );

    /// <summary>
    /// The fingers are 16 wide but stand closer than that, so they merge; the thin lines at 50, 65
    /// and 77 part them again.
    /// </summary>
    public static readonly Sprite Hand = Icon(
        "Hand",
        p =>
            p.Inked(Line("M42 15V58M58 44V60M71 48V62M82 54V66M20 55L40 78", 16) + Box(34, 52, 56, 36, 17), Snow)
                .Line("M50 42V54M65 45V56M77 50V59", Palette.Ink, 3)
                .Inked(Box(38, 84, 46, 11, 5), Water)
    );

    /// <summary>
    /// The gold button is the body's own box cut at x 50 and y 46. Keep both boxes alike, and the
    /// cut in step with the dividing lines.
    /// </summary>
    public static readonly Sprite Mouse = Icon(
        "Mouse",
        p =>
            p.Inked(Box(23, 8, 54, 84, 27), Snow)
                .Fill(Box(23, 8, 54, 84, 27) & Box(0, 0, 50, 46), Gold)
                .Line("M50 8V46M23 46H77", Palette.Ink, 4)
    );

    /// <summary>
    /// Points up at 0 degrees; a turn of 180 about the centre takes the tip from (50, 16) to (50,
    /// 84).
    /// </summary>
    private static Shape Arrow(float degrees) => Path("M50 16L82 50H61V82H39V50H18Z").Grown(6).Turned(degrees, 50, 50);
}
