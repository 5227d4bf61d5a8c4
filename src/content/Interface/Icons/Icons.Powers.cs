/*
 * Paints the icons of attacks and boosters, each in one chain of painter steps laid from back to
 * front. Shapes are combined before they are painted: + joins, - cuts away and & keeps the
 * overlap, so that a highlight or a liquid follows the outline it belongs to. Where an outline is
 * needed more than once it is held in a local variable, and changing that changes all its uses.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

// Attacks, boosters and the blind-shoot actions.
public static partial class Icons
{
    /// <summary>
    /// The shaded half starts at the tip and ends at (39, 61), midway between the blade's lower
    /// corners (32, 54) and (46, 68), so it follows the middle of the blade.
    /// </summary>
    public static readonly Sprite Attack = Icon(
        "Attack",
        p =>
            p.InkedLine("M32 68L16 84", Wood, 10)
                .Inked(Path("M90 10L86 32L46 68L32 54L68 14Z"), Snow)
                .Fill(Path("M90 10L86 32L46 68L39 61Z"), Shade)
                .InkedLine("M23 50L50 77", Gold, 10)
                .Inked(Circle(14, 86, 7), Gold)
    );

    public static readonly Sprite Gun = Icon(
        "Gun",
        p =>
            p.Inked(Path("M22 50H44L37 84H14Z").Grown(3), Wood)
                .Inked(Box(70, 29, 22, 18, 4), Steel)
                .Inked(Box(10, 22, 68, 32, 12), Flame)
                .Line("M22 31H52", Shine, 5)
                .Line("M58 56Q58 70 44 68", Palette.Ink, 5)
    );

    public static readonly Sprite DoubleJump = Icon(
        "Double jump",
        p => p.InkedLine("M22 82L50 57L78 82", Gold, 18).InkedLine("M22 42L50 17L78 42", Leaf, 18)
    );

    public static readonly Sprite Shifter = Icon(
        "Shifter",
        p =>
        {
            // Bulb and neck are one shape, so no ink crosses the glass between them. The liquid is
            // cut from a circle of radius 26 inside the bulb's 30, leaving a 4-unit rim of glass.
            var flask = Circle(50, 63, 30) + Box(39, 18, 22, 24);
            p.Inked(Box(41, 6, 18, 14, 4), Wood)
                .Inked(flask, Ice)
                .Fill(Circle(50, 63, 26) & Path("M10 56Q32 44 50 54T90 52V100H10Z"), Grape)
                .InkedLine("M37 21H63", Ice, 6)
                .Fill(Circle(42, 73, 5) + Circle(59, 66, 3.5f), Shine)
                .Inked(Shape.Star(85, 27, 11, 4, 4), Gold);
        }
    );

    public static readonly Sprite Skip = Icon(
        "Skip",
        p =>
            p.Inked(Path("M44 26L74 50L44 74Z").Grown(4), Gold)
                .Inked(Path("M12 26L42 50L12 74Z").Grown(4), Gold)
                .InkedLine("M85 26V74", Gold, 11)
    );

    public static readonly Sprite Reveal = Icon(
        "Reveal",
        p =>
            p.Inked(Path("M7 50C30 10 70 10 93 50C70 90 30 90 7 50Z"), Snow)
                .Inked(Circle(50, 50, 19), Water)
                .Fill(Circle(50, 50, 10), Palette.Ink)
                .Fill(Circle(43, 43, 5), Color.White)
    );

    public static readonly Sprite ForceField = Icon(
        "Force field",
        p =>
        {
            // Scaling to 0.78 about the centre leaves the white border: the right edge moves from
            // 87 to 50 + 37 * 0.78 = 78.9. The shade is the same inner shield cut to its right
            // half.
            var shield = Path("M50 7Q68 20 87 20C90 58 76 80 50 93C24 80 10 58 13 20Q32 20 50 7Z");
            p.Inked(shield, Snow)
                .Fill(shield.Scaled(0.78f, 50, 50), Water)
                .Fill(shield.Scaled(0.78f, 50, 50) & Box(50, 0, 50, 100), Shade)
                .Fill(Shape.Star(50, 48, 18, 7, 4).Grown(1), Color.White);
        }
    );

    /// <summary>
    /// The neck turns about the ball's own centre, (43, 60), so it points straight out of it, and
    /// the ball then covers its lower end.
    /// </summary>
    public static readonly Sprite Bomb = Icon(
        "Bomb",
        p =>
            p.InkedLine("M62 34Q68 18 80 20", Sand, 5)
                .Inked(Box(32, 18, 22, 16, 4).Turned(35, 43, 60), Steel)
                .Inked(Circle(43, 60, 33), Blend(0x6C76A3, 0x333A66))
                .Line("M21 56Q23 42 36 38", Shine, 6)
                .Inked(Shape.Star(82, 18, 13, 6, 6), Gold)
    );

    /// <summary>
    /// The order matters: the 12-unit hole is cut from the blades before the 7-unit dot is added,
    /// as the cut would otherwise remove the dot. Three 60-degree slices, 120 apart, leave gaps as
    /// wide as themselves.
    /// </summary>
    public static readonly Sprite Nuke = Icon(
        "Nuke",
        p =>
            p.Inked(Circle(50, 50, 43), Gold)
                .Fill(Slice(50, 50, 35, 30, 60).Around(3) - Circle(50, 50, 12) + Circle(50, 50, 7), Palette.Ink)
    );
}
