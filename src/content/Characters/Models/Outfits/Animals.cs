/*
 * Dresses a Doll as animals, adding snouts, ears, tails and feet to its sculpts. Fur gives most of
 * them their body; it calls Top, which sets Accent to the coat, so a Tinted has to come after it.
 * The goose and the hare do without Fur and shape their own legs. Only the goose fills Wing, which
 * makes DollMeshes.Of return a wing mesh and Rig.Build choose the visual config that has a wing
 * animator. Arm, Leg and Wing hold the right one alone, and Rig mirrors it for the left.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The members of the cast with fur, feathers or scales.</summary>
internal static class Animals
{
    public static void Goose(Doll doll)
    {
        // Neither Top nor Fur runs here, so Tinted supplies the accent they would have set. The
        // eyes' z of 34 is the front of the head box, 6 + 56 / 2.
        doll.Tinted(Azure).DotEyes(16, 15, 34);
        doll.Head.Box((0, -20, 4), (27, 44, 27), White, round: 11)
            .Box((0, 11, 6), (66, 54, 56), White, round: 16)
            .Box((0, 0, 45), (30, 10, 30), Orange, round: 5)
            .Box((0, -7, 41), (23, 6, 24), Shade(Orange), (10, 0, 0))
            .Ball((23, 2, 32), (9, 6, 4), Rose)
            .Twin()
            .Ball((0, 43, 4), (7, 20, 12), White, (-20, 0, 0))
            .Ball((0, 40, -6), (7, 16, 11), White, (-50, 0, 0))
            .Box((0, -26, 4), (37, 12, 37), Red, round: 5)
            .Box((7, -33, -15), (10, 18, 4), Red, (25, 0, 25))
            .Twin();
        doll.Torso.Box((0, -4, -3), (70, 60, 66), White, round: 22)
            .Ball((0, 0, -40), (18, 14, 36), White, (35, 0, 0))
            .Ball((13, -3, -37), (16, 12, 30), Silver, (30, -22, 0))
            .Twin();
        // The arm is shifted towards the body, to x -5, because this torso is 70 wide instead of
        // the usual 60.
        doll.Arm.Ball((-5, -17, -1), (18, 50, 32), White).Ball((-3, -36, -5), (12, 24, 20), Silver);
        // The foot is one straight toe and a second turned by 22 degrees, whose Twin makes the
        // third. That mirror is within the one foot; the left leg comes from Rig.
        doll.Leg.Drum((0, 24, 0), (10, 42, 10), Orange)
            .Ball((0, 42, 0), (22, 22, 24), White)
            .Box((0, 4, 9), (11, 7, 32), Orange)
            .Box((7, 4, 8), (11, 7, 30), Orange, (0, 22, 0))
            .Twin();
        doll.Wing.Ball((30, 4, 0), (66, 24, 11), White, (0, 0, 12));
        // The feathers fan out from the tip inwards. From first to last, x goes from 72 to 16, y
        // from 8 to -12, the length from 52 to 36 and the tilt from 10 to -70 degrees. Even ones
        // are White, so both ends of the fan are.
        for (int feather = 0; feather < 5; feather++)
            doll.Wing.Ball(
                (72 - feather * 14, 8 - feather * 5, 0),
                (52 - feather * 4, 16, 6),
                feather % 2 == 0 ? White : Azure,
                (0, 0, 10 - feather * 20)
            );
    }

    public static void Cat(Doll doll)
    {
        doll.Skull(Silver, 17).DotEyes().Cheeks(Rose).Muzzle(White, Pink).Fur(Silver, White, White).Tinted(Pink);
        // The pink inner ear is smaller but reaches z 12.5, against 11 for the outer one, so it
        // shows from the front. The three head stripes are centred, at x -11, 0 and 11.
        doll.Head.Cone((25, 42, 2), (30, 28, 18), Slate, (0, 0, -14))
            .Twin()
            .Cone((25, 40, 7), (18, 19, 11), Rose, (0, 0, -14))
            .Twin()
            .Box((-11, 26, 0), (5, 16, 67), Slate)
            .Repeat(3, (11, 0, 0))
            .Box((35, -11, 32), (20, 1.6f, 1.6f), Charcoal, (0, 0, 10))
            .Twin()
            .Box((35, -18, 31), (20, 1.6f, 1.6f), Charcoal, (0, 0, -10))
            .Twin();
        // The tail is two boxes, one running back from the body and one that rises from its end.
        doll.Torso.Box((0, 24, 0), (58, 8, 43), Red)
            .Ball((0, 17, 23), (12, 12, 10), Gold)
            .Box((0, -18, -30), (11, 11, 30), Silver, (15, 0, 0), 5)
            .Box((0, 0, -45), (11, 36, 11), Slate, (-12, 0, 0), 5);
    }

    public static void Panda(Doll doll)
    {
        // The last argument of Fur darkens arms and legs while the torso stays White.
        doll.Skull(White, 19)
            .RoundEyes(17, 0, 34, 12)
            .Muzzle(White, Charcoal)
            .Fur(White, Cream, Charcoal, Charcoal)
            .Tinted(Lime);
        doll.Head.Ball((31, 33, -2), (26, 26, 15), Charcoal)
            .Twin()
            .Ball((18, -1, 31), (22, 28, 8), Charcoal, (0, 0, 24))
            .Twin();
        // The dark band at y 19 is a little larger than the torso, 62 by 41 against 60 by 38, and
        // joins the dark arms across the chest.
        doll.Torso.Box((0, 19, 0), (62, 19, 41), Charcoal, round: 8)
            .Ball((0, -17, -22), (17, 17, 15), Charcoal)
            .Drum((0, 4, -25), (9, 72, 9), Green, (0, 0, 48))
            .Ball((-33, 22, -27), (9, 24, 3), Lime, (0, 0, 110));
    }

    public static void Frog(Doll doll)
    {
        // The eyes sit at y 26, above the head box, which ends at 20. They rest on the two green
        // mounds added below at the same x of 22, so move both together.
        doll.RoundEyes(22, 26, 26, 21).Smile(-13, 33, 2.3f).Cheeks(Rose).Fur(Lime, Cream, Green);
        doll.Head.Box((0, -7, 0), (84, 54, 66), Lime, round: 19)
            .Ball((22, 24, 12), (33, 33, 32), Lime)
            .Twin()
            .Ball((4, 0, 33), (3, 3, 2), Green)
            .Twin()
            .Ball((14, 2, -32), (15, 13, 4), Green)
            .Ball((-13, -10, -32), (19, 16, 4), Green);
        doll.Torso.Cone((8, 20, 21), (15, 16, 7), Red, (0, 0, 90))
            .Twin()
            .Ball((0, 20, 22), (8, 8, 7), Red)
            .Ball((8, 2, -19), (18, 16, 4), Green);
        doll.Leg.Ball((-9, 5, 24), (11, 10, 13), Green).Repeat(3, (9, 0, 0));
    }

    public static void Dinosaur(Doll doll)
    {
        doll.Skull(Teal, 16).RoundEyes(18, 13, 32, 16).Fur(Teal, Yellow, Teal);
        // The teeth are cones turned point down, at x -18, -6, 6 and 18. The crest runs over the
        // top at z 10 and -14, then down the back of the head, where a turn of -90 points the
        // spikes backwards.
        doll.Head.Box((0, -9, 36), (58, 23, 34), Teal, round: 10)
            .Box((0, -25, 31), (52, 13, 34), Yellow, round: 6)
            .Cone((-18, -22, 49), (8, 9, 6), White, (180, 0, 0))
            .Repeat(4, (12, 0, 0))
            .Ball((10, -3, 52), (6, 5, 3), Charcoal)
            .Twin()
            .Cone((0, 41, 10), (12, 20, 24), Orange)
            .Repeat(2, (0, -1, -24))
            .Cone((0, 12, -40), (12, 20, 24), Orange, (-90, 0, 0))
            .Repeat(2, (0, -24, 0));
        // At -102 degrees the tail points backwards and 12 degrees below level. The spikes step
        // down 7 and back 14 at a time to follow it.
        doll.Torso.Cone((0, -21, -42), (34, 60, 32), Teal, (-102, 0, 0))
            .Cone((0, -2, -30), (9, 17, 17), Orange, (-25, 0, 0))
            .Repeat(3, (0, -7, -14));
        doll.Leg.Cone((-8, 5, 26), (7, 9, 7), White, (90, 0, 0)).Repeat(3, (8, 0, 0));
    }

    public static void Penguin(Doll doll)
    {
        doll.Skull(Navy, 18).DotEyes(15, -2, 35).Fur(Navy, White, Navy).Scarf(Yellow).Tinted(Azure);
        doll.Head.Box((14, -6, 28), (34, 42, 14), White, round: 14)
            .Twin()
            .Cone((0, -13, 42), (20, 18, 12), Orange, (90, 0, 0))
            .Ball((24, -14, 34), (9, 6, 3), Rose)
            .Twin()
            .Box((0, 33, 0), (72, 26, 64), Red, round: 13)
            .Box((0, 23, 0), (82, 13, 72), White, round: 18)
            .Ball((0, 52, 0), (20, 20, 20), White);
        doll.Torso.Cone((0, -22, -25), (26, 22, 12), Navy, (-110, 0, 0));
        // Fur paints hands and feet in one colour. This wider orange box goes over the navy paw to
        // give the feet their own, and leaves the hands navy.
        doll.Leg.Box((0, 7, 8), (30, 15, 42), Orange, round: 6);
    }

    public static void Fox(Doll doll)
    {
        doll.Skull(Orange, 16).DotEyes(16, 2, 34).Fur(Orange, White, Brown).Scarf(Green);
        doll.Head.Box((0, -20, 8), (78, 28, 53), White, round: 14)
            .Cone((42, -14, 12), (20, 20, 18), White, (0, 0, -100))
            .Twin()
            .Drum((0, -12, 41), (26, 20, 18), Orange, (90, 0, 0), top: 0.5f)
            .Ball((0, -11, 52), (11, 9, 8), Charcoal)
            .HalfDisc((0, -20, 34), (16, 7, 3), Maroon)
            .Cone((25, 47, 0), (30, 38, 18), Orange, (0, 0, -12))
            .Twin()
            .Cone((25, 43, 5), (17, 24, 11), Brown, (0, 0, -12))
            .Twin();
        // The positive tilt lowers the front of the tail and lifts its far end, where the white
        // tip carries on up and back.
        doll.Torso.Ball((0, -12, -43), (30, 30, 56), Orange, (25, 0, 0))
            .Cone((0, 2, -71), (22, 24, 22), White, (-62, 0, 0));
    }

    /// <summary>What the shifter turns the player into: a caped hare on springs.</summary>
    public static void Hare(Doll doll)
    {
        // Top dresses only torso and arms. With no Bottom or Fur, the legs have to be built in
        // full below.
        doll.Skull(Yellow, 18)
            .RoundEyes(16, 1, 35, 14)
            .Muzzle(White, Pink)
            .Top(Purple, Yellow)
            .Belt(Gold, Red)
            .Cape(Red)
            .Tinted(Yellow);
        // The tooth spans x 0.2 to 4.4, so its Twin leaves a gap of 0.4 in the middle.
        doll.Head.Ball((18, 58, -4), (22, 66, 13), Yellow, (-8, 0, -10))
            .Twin()
            .Ball((18, 58, 0), (12, 48, 8), Rose, (-8, 0, -10))
            .Twin()
            .Box((0, 2, 0), (78, 21, 69), Purple, round: 9)
            .Box((2.3f, -19.5f, 39), (4.2f, 6, 2), White, round: 1)
            .Twin();
        doll.Torso.Star((0, 6, 20), 26, Yellow);
        // The spring is three discs, at y 16, 22.5 and 29, tilted by 8 degrees to look like coils
        // around a thin rod. The rod spans y 10 to 34, and so reaches into both the shoe, which
        // ends at 14, and the shorts, which begin at 32.
        doll.Leg.Box((0, 41, 0), (25, 18, 27), Purple)
            .Drum((0, 16, 0), (22, 4, 22), Steel, (0, 0, 8))
            .Repeat(3, (0, 6.5f, 0))
            .Drum((0, 22, 0), (10, 24, 10), Slate)
            .Box((0, 7, 8), (28, 14, 46), Yellow, round: 7);
    }
}
