/*
 * Shapes the models that are swung, with the Swiping or the Smashing graph. Each property gives
 * Melee a shape function, which WeaponModel.Mesh runs once, when the mesh is first read. Most
 * shapes begin with Handle and set their heads at heights that match its length, so a longer
 * handle means moving the head too.
 */
using static Dunegale.Content.CharacterGraphs;
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The models of everything a character can hold or wear.</summary>
public static partial class WeaponModels
{
    /// <summary>
    /// The fingers start at z -15 and step by 10 to -5, 5 and 15, which centres the row of four on
    /// the palm.
    /// </summary>
    public static WeaponModel Slapper { get; } =
        Melee(
            "Slapper",
            Swiping,
            s =>
                s.Handle(Blue, 40)
                    .Box((0, 34, 0), (16, 11, 28), White, round: 5)
                    .Box((0, 56, 0), (14, 38, 42), Red, round: 8)
                    .Box((0, 84, -15), (12, 30, 9.5f), Red, round: 5)
                    .Repeat(4, (0, 0, 10))
                    .Box((0, 60, 26), (12, 28, 11), Red, (38, 0, 0), 5)
        );

    /// <summary>
    /// The wood runs from y 15 to 81 and widens to 9 * 2.3 = 20.7, so the ball of 21 at 81 rounds
    /// off its end. The red band is barely wider than the wood at y 60, about 17; any narrower and
    /// it would sink in.
    /// </summary>
    public static WeaponModel Bat { get; } =
        Melee(
            "Bat",
            Swiping,
            s =>
                s.Handle(Navy, 24)
                    .Drum((0, 48, 0), (9, 66, 9), Wood, top: 2.3f)
                    .Ball((0, 81, 0), (21, 16, 21), Wood)
                    .Drum((0, 60, 0), (17.5f, 7, 17.5f), Red, top: 1.08f)
        );

    /// <summary>
    /// The discs are turned to face along x, and the layers rise that way: the dark inside at 4,
    /// then the white at 5 and the gold at 6.
    /// </summary>
    public static WeaponModel Pan { get; } =
        Melee(
            "Frying Pan",
            Swiping,
            s =>
                s.Handle(Red, 44)
                    .Drum((0, 58, 0), (46, 9, 46), Slate, (0, 0, -90), top: 1.15f)
                    .Drum((4, 58, 0), (46, 2, 46), Charcoal, (0, 0, 90))
                    .Ball((5, 58, 0), (3, 30, 34), White)
                    .Ball((6, 60, 2), (7, 13, 13), Gold)
        );

    /// <summary>
    /// The white ball is smaller than the azure one but sits 6 further forward, so it shows only in
    /// front, at z 20 against 18.
    /// </summary>
    public static WeaponModel Fish { get; } =
        Melee(
            "Wet Fish",
            Swiping,
            s =>
                s.Cone((0, -10, 0), (6, 24, 32), Blue)
                    .Ball((0, 42, 0), (20, 88, 36), Azure)
                    .Ball((0, 42, 6), (17, 72, 28), White)
                    .Cone((0, 38, -21), (4, 18, 30), Blue, (-110, 0, 0))
                    .Ball((11, 44, 2), (3, 18, 10), Blue, (0, 0, 20))
                    .Twin()
                    .Ball((7, 68, -3), (6, 12, 12), White)
                    .Twin()
                    .Ball((9.5f, 68, -3), (3, 6, 6), Charcoal)
                    .Twin()
                    .Ball((0, 85, 0), (11, 8, 14), Rose)
        );

    public static WeaponModel Mallet { get; } =
        Melee(
            "Squeaky Mallet",
            Smashing,
            s =>
                s.Handle(Yellow, 70)
                    .Tube((0, 68, 0), 30, 50, Red)
                    .Tube((0, 68, -26), 38, 9, Yellow)
                    .Repeat(2, (0, 0, 52))
                    .Tube((0, 68, -15), 34, 5, Shade(Red))
                    .Repeat(3, (0, 0, 15))
        );

    public static WeaponModel Lollipop { get; } =
        Melee(
            "Lollipop",
            Smashing,
            s =>
            {
                // The results of this chain and of the loop below are dropped, so the shape relies
                // on Sculpt changing itself in place.
                s.Handle(White, 56).Cone((0, 40, 8), (5, 16, 16), Azure, (-90, 0, 0)).Around(2);
                Color[] rings = [Pink, White, Teal, White, Pink];
                // Each ring is 10 narrower and 1.5 thicker than the last, from 52 by 10 down to 12
                // by 16. The extra thickness makes it stand 0.75 proud on both faces; without it
                // the inner rings would be hidden.
                for (int ring = 0; ring < rings.Length; ring++)
                    s.Drum((0, 70, 0), (52 - ring * 10, 10 + ring * 1.5f, 52 - ring * 10), rings[ring], (0, 0, 90));
                return s;
            }
        );

    public static WeaponModel GorgonStaff { get; } =
        Melee(
            "Gorgon Staff",
            Swiping,
            s =>
                s.Handle(Gold, 66)
                    .Ball((0, 20, 0), (16, 8, 16), Green, (0, 0, 22))
                    .Repeat(4, (0, 10, 0))
                    .Ball((0, 72, -3), (34, 38, 12), Green)
                    .Ball((0, 69, 1), (20, 28, 8), Yellow)
                    .Box((0, 89, 7), (21, 15, 30), Lime, round: 7)
                    .Ball((8, 95, 12), (9, 9, 9), Red)
                    .Twin()
                    .Cone((5, 79, 17), (4, 9, 4), White, (180, 0, 0))
                    .Twin()
        );

    private static WeaponModel Melee(string name, AnimationGraph graph, Func<Sculpt, Sculpt> shape) =>
        new(name, graph, shape) { Muzzle = Sculpt.Metres((0, 65, 0)) };

    /// <summary>
    /// The stick runs from y -14, where the knob sits, up to length - 2. A length of 40 gives a
    /// drum 52 high about y 12, which ends at 38.
    /// </summary>
    private static Sculpt Handle(this Sculpt sculpt, Color color, float length) =>
        sculpt.Drum((0, length / 2 - 8, 0), (8, length + 12, 8), color).Ball((0, -14, 0), (13, 9, 13), Shade(color));
}
