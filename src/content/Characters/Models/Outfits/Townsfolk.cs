/*
 * Dresses a Doll as everyday people, from a child in a cap to a musician with a mohawk. The
 * methods start from the shared Doll steps for head and clothes and then add hats, bags and badges
 * to the sculpts. Clothing details are mostly boxes that run right through the body and are
 * slightly larger than it, so one shape shows at front, back and sides. Unless Tinted is called
 * after Top, the cloth colour of Top remains the accent.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The people who live on the island.</summary>
internal static class Townsfolk
{
    public static void Pip(Doll doll)
    {
        doll.Person(Apricot).Grin().Brows(Brown).Hair(Brown);
        // Passing bareLegs turns the trousers into shorts: cloth from y 27 up, and skin from 10 to
        // 30 beneath it.
        doll.Top(Orange, Apricot, shortSleeves: true)
            .Bottom(Navy, Red, bareLegs: Apricot, soles: White)
            .Backpack(Teal, Shade(Teal));
        // The peak's tilt of -14 lifts its front edge, away from the eyes.
        doll.Head.Box((0, 32, -1), (84, 34, 75), Blue, round: 16)
            .Box((0, 25, 46), (64, 8, 40), Yellow, (-14, 0, 0), 14)
            .Ball((0, 50, 0), (10, 7, 10), White)
            .Box((0, 37, 33), (34, 16, 6), White, (-20, 0, 0), 7);
        doll.Torso.Drum((0, 4, 19), (17, 2, 17), Cream, (90, 0, 0));
    }

    public static void Juno(Doll doll)
    {
        doll.Person(Cocoa).Smile().Hair(Plum, 24).Fringe(Plum);
        doll.Top(Yellow, Cocoa).Bottom(Blue, Pink, soles: White);
        doll.Head.Ball((44, 38, -6), (36, 36, 36), Plum)
            .Twin()
            .Drum((35, 29, -5), (27, 7, 27), Pink, (0, 0, -45))
            .Twin();
        // The bib is 41 deep on a torso of 38, so it stands out by 1.5 at front and back. The
        // straps rise from within it, at y -1, to just over the shoulder, at 29.
        doll.Torso.Box((0, -8, 0), (40, 32, 41), Blue)
            .Box((14, 14, 0), (8, 30, 41), Blue)
            .Twin()
            .Ball((14, 6, 21), (6, 6, 3), White)
            .Twin()
            .Box((0, -8, 21), (18, 12, 2), Azure);
    }

    public static void Firefighter(Doll doll)
    {
        doll.Person(Tan).Smile().Brows(Charcoal, 8).Hair(Charcoal);
        doll.Top(Amber, Slate).Bottom(Amber, Charcoal).Belt(Charcoal, Steel);
        doll.Head.Box((0, 35, 0), (80, 36, 72), Red, round: 17)
            .Box((0, 23, -6), (98, 7, 102), Red, (-4, 0, 0), 24)
            .Box((0, 51, -2), (12, 12, 60), Shade(Red))
            .Box((0, 37, 37), (22, 24, 5), Gold, round: 7);
        // The white bands here and on the arm and leg are 2 larger than the cloth they circle,
        // which shows them 1 proud on the sides.
        doll.Torso.Box((0, 5, 0), (62, 7, 40), White)
            .Drum((0, 0, -30), (26, 44, 24), Red)
            .Ball((0, 21, -30), (26, 18, 24), Red)
            .Drum((0, 0, -30), (28, 10, 26), Steel);
        doll.Arm.Box((0, -24, 0), (22, 6, 24), White);
        doll.Leg.Box((0, 24, 0), (27, 6, 29), White);
    }

    public static void Chef(Doll doll)
    {
        // The mouth is set lower, at y -23, and narrower, to clear the moustache, which reaches
        // down to about -20.
        doll.Person(Apricot).Brows(Charcoal).Hair(Charcoal).Smile(y: -23, width: 0.7f);
        // An x other than 0 makes Buttons add a twin to each one, giving two rows at y -6, 5 and
        // 16.
        doll.Top(White, Apricot).Bottom(Slate, Brown).Buttons(Charcoal, 9).Scarf(Red);
        doll.Head.Box((0, 35, 0), (80, 28, 72), White, round: 12)
            .Ball((20, 59, 0), (44, 34, 44), White)
            .Around(5)
            .Ball((10, -15, 35), (21, 9, 7), Charcoal, (0, 0, 8))
            .Twin()
            .Ball((21, -11, 34), (6, 10, 5), Charcoal)
            .Twin();
    }

    public static void Cowhand(Doll doll)
    {
        doll.Person(Tan).Smile().Brows(Ginger).Hair(Ginger, 26);
        doll.Top(Azure, Tan).Bottom(Navy, Brown).Belt(Brown, Gold).Scarf(Red);
        // The brim is a flat plate with a strip on either side, whose tilt of 30 degrees raises
        // the outer edge.
        doll.Head.Box((0, 29, 0), (104, 7, 104), Wood, round: 22)
            .Box((53, 33, 0), (30, 7, 76), Wood, (0, 0, 30), 12)
            .Twin()
            .Box((0, 44, 0), (62, 32, 60), Wood, round: 12)
            .Box((0, 35, 0), (66, 10, 64), Maroon, round: 12)
            .Ball((0, -22, -38), (18, 18, 16), Ginger)
            .Repeat(2, (0, -12, -3));
        // The waistcoat halves begin at x 10.5 and leave the shirt open between them. The star
        // comes after Twin, so it stays on one side.
        doll.Torso.Box((21, 5, 0), (21, 36, 41), Brown).Twin().Star((20, 8, 21), 14, Gold);
    }

    public static void Rocker(Doll doll)
    {
        doll.Skull(Cocoa).Grin();
        doll.Top(Charcoal, Cocoa, shortSleeves: true).Bottom(Purple, Lime, soles: White).Belt(Steel, Gold).Tinted(Pink);
        // Sets the mohawk's spikes on an arc of radius 46 around the head's centre, 30 degrees
        // apart: 25, -5, -35, -65 and -95. At 25 the spike is at y 41.7 and z 19.4, above the
        // brow; at -95 it is at y -4 and z -45.8, behind the head. The same angle tilts the cone,
        // so it points straight out from the centre.
        for (int spike = 0; spike < 5; spike++)
        {
            float lean = 25 - spike * 30;
            // MathF takes radians, while the tilt given to Cone stays in degrees.
            float radians = lean * MathF.PI / 180;
            doll.Head.Cone(
                (0, 46 * MathF.Cos(radians), 46 * MathF.Sin(radians)),
                (15, 38, 26),
                spike % 2 == 0 ? Pink : Purple,
                (lean, 0, 0)
            );
        }
        // The glints use Repeat and not Twin, so both slant the same way. The step of -34 is the
        // distance between the lenses, at x 17 and -17, and puts the glints 3 to the same side of
        // each centre, at 20 and -14.
        doll.Head.Box((17, 1, 34), (27, 19, 5), Charcoal, round: 6)
            .Twin()
            .Box((0, 7, 12), (79, 5, 46), Charcoal)
            .Box((20, 2, 36.5f), (4, 12, 1), Azure, (0, 0, -25))
            .Repeat(2, (-34, 0, 0))
            .Drum((41, -2, 0), (28, 12, 28), Lime, (0, 0, 90))
            .Twin();
        doll.Torso.Box((0, 6, 19), (22, 38, 3), White).Star((0, 7, 21), 18, Pink).Star((0, 5, -20), 32, Yellow);
        doll.Arm.Box((0, -28, 0), (20, 6, 21), Steel);
    }
}
