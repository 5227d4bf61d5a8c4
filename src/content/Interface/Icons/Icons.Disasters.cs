/*
 * Builds a sprite for each disaster, and Of picks one by its type. Each Icon call hands over a
 * painter function whose steps run in order, so a later shape covers an earlier one, and most
 * pictures rely on that to hide joins and loose ends. Coordinates lie in the 100-unit square of
 * Inks, with y growing downwards. Inked puts an 8-wide dark stroke under the fill, which leaves 4
 * units showing outside the shape. A new disaster needs both a field and an arm in Of, or it falls
 * through to Warning.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

// One icon for each disaster.
public static partial class Icons
{
    /// <summary>
    /// The rock comes after both flames so that it covers their lower end, and its craters are
    /// see-through ink, which darkens the blend beneath instead of replacing it.
    /// </summary>
    public static readonly Sprite MeteorShower = Icon(
        "Meteor shower",
        p =>
            p.Inked(Path("M17 44L56 10L53 26L92 8L75 46L90 43L56 83Z"), Flame)
                .Fill(Path("M24 48L48 30L46 40L74 26L61 54L70 53L52 76Z"), Gold)
                .Inked(Circle(35, 65, 26), Blend(0xA3796B, 0x63454A))
                .Fill(Circle(27, 57, 6) + Circle(45, 71, 7) + Circle(27, 77, 4), Palette.Ink.WithAlpha(0.35f))
    );

    /// <summary>
    /// The water goes on last to drown the walls, which run down to y 74. Each T in its path
    /// mirrors the control point before it, so the first crest's 52 about a level of 62 becomes 72
    /// for the next trough.
    /// </summary>
    public static readonly Sprite FlashFlood = Icon(
        "Flash flood",
        p =>
            p.Inked(Box(27, 34, 46, 40), Sand)
                .Inked(Path("M50 9L83 38H17Z"), Cherry)
                .Fill(Box(42, 46, 16, 14, 2), Palette.Ink)
                .Inked(Path("M7 64Q18 52 29 62T50 62T72 62T93 60V80Q93 91 82 91H18Q7 91 7 80Z"), Water)
                .Line("M20 78Q28 72 36 78T52 78M66 78Q72 73 80 78", Shine, 4)
    );

    /// <summary>
    /// The houses are drawn before the ground, which covers their feet. The two ground edges run 14
    /// to 15 units apart all the way down; the ink takes 4 from each side, so moving one edge alone
    /// can close the crack.
    /// </summary>
    public static readonly Sprite Earthquake = Icon(
        "Earthquake",
        p =>
            p.Inked(Path("M19 62L12 17L42 12L39 28L48 38L42 60Z"), Sand)
                .Inked(Path("M81 64L91 20L60 12L53 27L60 39L54 60Z"), Sand)
                .Line("M24 26H29M27 44H32M72 27H77M69 45H74", Water, 10)
                .Inked(Path("M7 64L42 58L36 72L46 79L40 92H7Z"), Wood)
                .Inked(Path("M93 66L56 58L51 70L60 78L55 92H93Z"), Wood)
                .Fill(Path("M7 64L42 58L39 66L7 72ZM93 66L56 58L53 66L93 74Z"), Leaf)
    );

    public static readonly Sprite Tsunami = Icon(
        "Tsunami",
        p =>
        {
            // Shared by the fill and by Within, which keeps the foam inside the wave; the stroke
            // at y 15 is 21 wide and would otherwise spill over the crest.
            var wave = Path("M7 90C7 44 26 10 58 10C80 10 92 26 88 42C76 32 56 36 56 54C56 72 76 78 93 74V90Z");
            p.Inked(wave, Water)
                .Within(wave, q => q.Line("M34 17v1M50 15v1M66 19v1M80 27v1M88 38v1", Color.White, 21))
                .Line("M24 80Q24 50 42 38M40 80Q37 68 41 58", Shine, 4);
        }
    );

    /// <summary>
    /// Around turns the one arm in steps of 60 degrees. The hub is added after that, and the whole
    /// is inked as a single shape, so no dark line parts the arms from the centre.
    /// </summary>
    public static readonly Sprite Blizzard = Icon(
        "Blizzard",
        p => p.Inked(Line("M50 50V10M38 17L50 28L62 17", 8).Around(6) + Circle(50, 50, 11), Ice)
    );

    public static readonly Sprite Sandstorm = Icon(
        "Sandstorm",
        p =>
            p.Inked(Path("M7 91Q26 64 50 80Q72 62 93 91Z"), Amber)
                .InkedLine("M12 34H50C68 34 66 8 48 14M20 52H76C96 52 92 24 76 32", Sand, 9)
                .Inked(Circle(14, 16, 3) + Circle(28, 20, 2) + Circle(11, 66, 2.5f) + Circle(88, 68, 2), Sand)
    );

    public static readonly Sprite AcidRain = Icon(
        "Acid rain",
        p =>
            p.Inked(Cloud(), Blend(0xA5C48A, 0x5A7D62))
                .Inked(Drop(25, 66) + Drop(50, 72) + Drop(75, 66), Blend(0xE4FF4D, 0x6FDB1F))
    );

    /// <summary>
    /// The lava is not clipped to the cone. Its corners at (30, 59) and (70, 59) were placed on the
    /// slopes, so a change to the cone's curve has to be matched here.
    /// </summary>
    public static readonly Sprite VolcanicEruption = Icon(
        "Volcanic eruption",
        p =>
            p.Inked(Path("M42 44L24 16L42 24L50 6L58 24L76 16L58 44Z"), Gold)
                .Inked(Path("M7 91Q28 70 36 42H64Q72 70 93 91Z"), Blend(0x96706A, 0x5C4350))
                .Fill(Path("M36 42H64L70 59Q62 68 58 57Q54 84 46 60Q38 70 30 59Z"), Flame)
                .Inked(Circle(15, 38, 4) + Circle(86, 40, 4), Flame)
    );

    /// <summary>
    /// The brackets make Around repeat the stalk and its ball together, every 45 degrees. The
    /// stalks start 20 units from the centre, inside the body's radius of 26, so the body must be
    /// painted after them.
    /// </summary>
    public static readonly Sprite DeadlyVirus = Icon(
        "Deadly virus",
        p =>
            p.Inked((Line("M50 30V14", 7) + Circle(50, 13, 7)).Around(8), Grape)
                .Inked(Circle(50, 50, 26), Leaf)
                .Line("M36 41L45 46M64 41L55 46M41 62Q50 55 59 62", Palette.Ink, 5)
    );

    public static readonly Sprite Avalanche = Icon(
        "Avalanche",
        p =>
            p.Inked(Path("M7 91V36L26 9L84 91Z"), Slate)
                .Fill(Path("M7 36L26 9L52 46L38 42L29 54L19 40L7 48Z"), Snow)
                .Inked(Circle(60, 28, 8), Snow)
                .Inked(Circle(71, 66, 22), Snow)
                .Line("M71 66Q79 62 78 72Q70 84 60 72Q56 56 72 53", Color.Hex(0x9CC4EB), 3)
    );

    /// <summary>
    /// Painted from the ground up, so that each band laps over the narrower one below: the ink of
    /// the band at 56 reaches 56 + 7.5 + 4 = 67.5, past the 65.5 where the next one's colour
    /// begins. The logo stamps this sprite too.
    /// </summary>
    public static readonly Sprite Tornado = Icon(
        "Tornado",
        p =>
            p.InkedLine("M48 86H52", Steel, 11)
                .InkedLine("M50 72H64", Steel, 13)
                .InkedLine("M38 56H68", Steel, 15)
                .InkedLine("M25 39H69", Steel, 17)
                .InkedLine("M18 20H82", Snow, 19)
                .Inked(Box(16, 64, 9, 9, 1).Turned(25, 20, 68) + Box(84, 48, 7, 7, 1).Turned(40, 87, 51), Wood)
    );

    public static readonly Sprite ThunderStorm = Icon(
        "Thunderstorm",
        p => p.Inked(Cloud(), Slate).Inked(Path("M46 38H66L56 57H70L38 94L45 68H32Z"), Gold)
    );

    /// <summary>
    /// The inner flame's control points at 94 lie below the outer flame's foot at 93, but the curve
    /// only gets to (2 * 75 + 6 * 94) / 8 = 89.25, so the gold stays inside.
    /// </summary>
    public static readonly Sprite Fire = Icon(
        "Fire",
        p =>
            p.Inked(
                    Path(
                        "M48 6C70 20 68 36 68 42Q76 38 77 29C98 62 82 93 50 93C16 93 6 62 26 36Q28 46 33 48C32 30 50 24 48 6Z"
                    ),
                    Flame
                )
                .Fill(Path("M52 46C54 62 68 64 68 75C66 94 34 94 33 75C33 62 48 60 52 46Z"), Gold)
    );

    public static readonly Sprite Lava = Icon(
        "Lava",
        p =>
            p.Inked(Path("M30 60L35 34L56 28L68 42L70 60Z"), Slate)
                .Inked(Path("M7 58Q18 46 29 56T50 56T72 56T93 54V80Q93 91 82 91H18Q7 91 7 80Z"), Flame)
                .Line("M18 72Q28 64 38 72T58 72M70 78Q76 72 83 76", Gold, 6)
                .Inked(Circle(17, 34, 6) + Circle(82, 28, 8) + Circle(66, 12, 4), Amber)
    );

    /// <summary>A disaster's icon, or the warning sign while none has been chosen.</summary>
    public static Sprite Of(DisasterType type) =>
        type switch
        {
            DisasterType.MeteorShower => MeteorShower,
            DisasterType.FlashFlood => FlashFlood,
            DisasterType.Earthquake => Earthquake,
            DisasterType.Tsunami => Tsunami,
            DisasterType.Blizzard => Blizzard,
            DisasterType.Sandstorm => Sandstorm,
            DisasterType.AcidRain => AcidRain,
            DisasterType.VolcanicEruption => VolcanicEruption,
            DisasterType.DeadlyVirus => DeadlyVirus,
            DisasterType.Avalanche => Avalanche,
            DisasterType.Tornado => Tornado,
            DisasterType.ThunderStorm => ThunderStorm,
            DisasterType.Fire => Fire,
            DisasterType.Lava => Lava,
            _ => Warning,
        };

    /// <summary>
    /// The corner radius of 14 is half the box's height, which makes the ends fully round. Adding
    /// the circles into one shape keeps the ink on the outer edge only.
    /// </summary>
    private static Shape Cloud() => Box(8, 28, 84, 28, 14) + Circle(40, 29, 21) + Circle(66, 31, 16);

    /// <summary>
    /// The path has its tip at the origin, so x and y place the tip and the drop hangs 22 below it:
    /// Drop(50, 72) ends at 94, and at 98 with its ink.
    /// </summary>
    private static Shape Drop(float x, float y) => Path("M0 0C16 18 4 22 0 22C-4 22 -16 18 0 0Z").Moved(x, y);
}
