/*
 * Dresses a Doll as storybook people, built from coloured primitives. The methods fit the
 * Action<Doll> that DollMeshes.Of takes: they get an empty doll, fill its sculpts and return
 * nothing, and Of then builds the meshes. Shared Doll steps lay down face and clothes, and loose
 * shapes on the sculpts add what is special. Sizes are in centimetres about the sculpt's own
 * origin, with +z to the front. Top sets Accent to its cloth colour, so Tinted has to follow it.
 * Twin, Repeat and Around act on the shape just before them, so order within a chain matters.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The storybook people.</summary>
internal static class Adventurers
{
    public static void Pirate(Doll doll)
    {
        doll.Person(Tan).Brows(Charcoal, 12).Hair(Charcoal).Grin();
        doll.Top(Red, Tan).Bottom(Cream, Charcoal).Belt(Charcoal, Gold);
        // The eye patch at x 16 and the earring at x 43 have no Twin after them, so they stay on
        // one side. The bone under the skull sits at x 0 and is twinned only for its tilt: 18
        // degrees is mirrored to -18, and the two cross.
        doll.Head.Box((0, 23, 0), (84, 18, 74), Red, round: 12)
            .Box((0, 44, 6), (62, 38, 52), Charcoal, round: 17)
            .Box((36, 38, 6), (42, 20, 48), Charcoal, (0, 0, 16), 9)
            .Twin()
            .Box((0, 30, 6), (86, 5, 56), Gold, round: 9)
            .Ball((0, 48, 32), (16, 15, 5), White)
            .Box((0, 39, 32), (22, 3.5f, 3), White, (0, 0, 18))
            .Twin()
            .Ball((3.5f, 48, 34), (4, 5, 2), Charcoal)
            .Twin()
            .Ball((16, -1, 35), (20, 21, 5), Charcoal)
            .Box((2, 7, 33), (62, 3, 2), Charcoal, (0, 0, -22))
            .Box((0, -31, 24), (52, 12, 22), Charcoal, round: 6)
            .Drum((43, -16, 2), (11, 3, 11), Gold, (90, 0, 0));
        // The stripes land at y -2, 7 and 16, inside a shirt front that spans -10 to 26. Their z
        // of 20 against the shirt's 19 keeps them a centimetre proud of it.
        doll.Torso.Box((0, 8, 19), (20, 36, 3), White)
            .Box((0, -2, 20), (20, 4, 3), Navy)
            .Repeat(3, (0, 9, 0))
            .Box((13, -28, -20), (24, 28, 5), Red, (14, 0, 6))
            .Twin();
        // The white cuff spans y -31.5 to -24.5 and so hides the seam where the hand begins, at
        // -30.
        doll.Arm.Box((1, 6, 0), (24, 6, 26), Gold).Box((0, -28, 0), (23, 7, 25), White);
    }

    public static void Ninja(Doll doll)
    {
        // The z of 34.5 is the front of the face opening added below, 30 + 9 / 2. Move one and the
        // other has to follow, or the eyes sink in or float.
        doll.Skull(Navy).DotEyes(z: 34.5f);
        doll.Top(Navy, Apricot).Bottom(Navy, Charcoal).Belt(Red, Red).Scarf(Red);
        doll.Head.Box((0, 0, 30), (56, 25, 9), Apricot, round: 9)
            .Box((15, 9, 35), (17, 5, 3), Charcoal, (0, 0, 18))
            .Twin()
            .Box((0, 19, 0), (81, 12, 71), Red, round: 14)
            .Box((0, 20, 35), (22, 10, 3), Steel)
            .Ball((0, 20, -36), (13, 13, 10), Red)
            .Box((10, 7, -39), (8, 28, 3), Red, (15, 0, 32))
            .Twin();
        doll.Torso.Box((0, 6, 19), (5, 40, 2), Slate, (0, 0, 35)).Star((-16, -14, 22), 14, Steel);
        // The wraps, at y 20 and 27, are 27 by 29 around trousers of 25 by 27, so they stand out
        // by one centimetre all round.
        doll.Leg.Box((0, 20, 0), (27, 4, 29), Cream).Repeat(2, (0, 7, 0));
    }

    public static void Astronaut(Doll doll)
    {
        // Neither Person nor Skull is called, as the helmet below serves as the head. Eyes and
        // mouth use z 38 because the tan face ends there: 30 + 16 / 2.
        doll.DotEyes(14, -1, 38).Smile(-15, 38);
        // Top has just made the accent White, and Tinted replaces it with Azure for the trails and
        // crumbs.
        doll.Top(White, Orange).Bottom(White, Orange, soles: Slate).Belt(Steel, Orange).Tinted(Azure);
        doll.Head.Box((0, 3, 0), (86, 76, 72), White, round: 25)
            .Box((0, 0, 26), (66, 52, 22), Navy, round: 16)
            .Box((0, -3, 30), (52, 38, 16), Tan, round: 12)
            .Box((-4, 14, 35), (40, 9, 8), Ginger, (0, 0, 6))
            .Box((0, 34, -6), (16, 16, 58), Orange, round: 7)
            .Drum((44, 0, 0), (26, 8, 26), Orange, (0, 0, 90))
            .Twin()
            .Drum((46, 26, 0), (3, 36, 3), Steel)
            .Ball((46, 45, 0), (9, 9, 9), Red);
        doll.Torso.Box((0, 7, 20), (30, 18, 5), Slate)
            .Ball((-8, 7, 23), (6, 6, 3), Red)
            .Ball((0, 7, 23), (6, 6, 3), Yellow)
            .Ball((8, 7, 23), (6, 6, 3), Lime)
            .Drum((13, 3, -30), (22, 40, 22), Steel)
            .Twin()
            .Cone((13, -20, -30), (20, 18, 20), Orange)
            .Twin();
    }

    public static void Knight(Doll doll)
    {
        doll.Skull(Steel, 12).RoundEyes(13, 1, 34, 13);
        doll.Top(Steel, Slate).Bottom(Slate, Steel).Belt(Brown, Gold).Cape(Blue).Tinted(Blue);
        // The four visor slits fall at x -15, -5, 5 and 15. To change their number, move the first
        // one too, or the row is no longer centred.
        doll.Head.Box((0, 1, 31), (56, 21, 6), Charcoal, round: 7)
            .Box((0, -21, 28), (68, 22, 18), Silver, round: 6)
            .Box((-15, -21, 37), (4, 12, 2), Slate)
            .Repeat(4, (10, 0, 0))
            .Box((0, 18, 16), (80, 10, 42), Silver)
            .Box((0, 14, -2), (9, 44, 68), Gold)
            .Drum((39, 8, 4), (15, 5, 15), Gold, (0, 0, 90))
            .Twin()
            .Ball((0, 48, -4), (18, 30, 34), Red)
            .Ball((0, 44, -28), (16, 26, 34), Red, (-35, 0, 0));
        doll.Torso.Box((0, 0, 19), (36, 48, 3), Blue).Star((0, 6, 21), 20, Gold);
        doll.Arm.Box((2, 1, 0), (27, 18, 29), Silver, round: 9);
    }

    public static void Witch(Doll doll)
    {
        doll.Person(Apricot).Smile().Hair(Aqua, 36).Fringe(Aqua);
        doll.Top(Purple, Apricot).Bottom(Purple, Plum).Skirt(Purple, Gold).Buttons(Gold);
        // The hat bends backwards by steps: the tilt about x grows from -3 at the brim to -8 and
        // then -28 at the tip, while z slips from 0 to -14. A negative tilt leans the top away
        // from the face.
        doll.Head.Drum((0, 35, 0), (122, 6, 116), Plum, (-3, 0, 0))
            .Drum((0, 49, -3), (66, 32, 64), Plum, (-8, 0, 0), top: 0.55f)
            .Cone((0, 77, -14), (38, 36, 37), Plum, (-28, 0, 0))
            .Drum((0, 42, -1), (67, 9, 65), Orange, (-7, 0, 0), top: 0.9f)
            .Star((0, 47, 31), 20, Yellow);
        doll.Arm.Drum((0, -25, 0), (29, 14, 30), Purple, top: 0.7f);
    }

    public static void Viking(Doll doll)
    {
        doll.Person(Apricot).Brows(Ginger, 12).Hair(Ginger, 26);
        doll.Top(Green, Apricot, shortSleeves: true).Bottom(Brown, Cream).Belt(Charcoal, Gold);
        // A horn is two pieces, a drum laid outwards by 62 degrees and a cone that is nearly
        // upright at 10, which together read as a curve. The cone turned by 180 hangs point down
        // as the end of the beard.
        doll.Head.Box((0, 33, 0), (82, 28, 73), Steel, round: 14)
            .Box((0, 22, 0), (87, 11, 78), Gold, round: 14)
            .Drum((48, 35, 0), (20, 24, 20), Cream, (0, 0, -62), top: 0.75f)
            .Twin()
            .Cone((60, 52, 0), (16, 30, 16), Cream, (0, 0, -10))
            .Twin()
            .Box((0, -27, 27), (64, 26, 22), Ginger, round: 11)
            .Cone((0, -46, 30), (30, 22, 16), Ginger, (180, 0, 0))
            .Ball((0, -21, 38), (15, 8, 3), Maroon);
        // The shield's discs are turned by 90 degrees to face backwards. The red one is 8 narrower
        // than the steel one and 2 further back, which leaves a rim 4 wide.
        doll.Torso.Drum((0, 0, -23), (54, 6, 54), Steel, (90, 0, 0))
            .Drum((0, 0, -25), (46, 6, 46), Red, (90, 0, 0))
            .Ball((0, 0, -28), (16, 16, 10), Gold);
    }

    public static void Queen(Doll doll)
    {
        doll.Person(Cocoa).Smile().Hair(Silver, 34).Fringe(Silver);
        doll.Top(Pink, White).Bottom(Pink, Gold).Skirt(Pink, White).Cape(Maroon);
        // The crown's points start at z 20, off the axis, so that Around can spread them in a
        // ring. The pearls use the same z and count to land on the tips.
        doll.Head.Drum((0, 42, 0), (48, 14, 48), Gold, top: 1.1f)
            .Cone((0, 56, 20), (15, 18, 10), Gold)
            .Around(6)
            .Ball((0, 66, 20), (7, 7, 7), White)
            .Around(6)
            .Ball((0, 43, 25), (10, 11, 5), Red)
            .Ball((41, -16, 3), (8, 8, 8), Azure)
            .Twin();
        doll.Torso.Box((0, 25, 0), (67, 11, 47), White, round: 6).Ball((0, 10, 20), (11, 14, 5), Azure);
    }
}
