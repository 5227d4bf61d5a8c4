/*
 * Dresses a Doll as characters with a made-up anatomy, by the same pattern throughout: shared Doll
 * steps for skull, face and clothes, then extra shapes on the single sculpts. What goes into Eyes
 * rather than Head becomes a mesh on its own bone, which is what closes in a blink. Rig places
 * that bone at the centre of the mesh's bounds, so a shape added to Eyes also moves the point the
 * blink closes around.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The members of the cast who are neither people nor animals.</summary>
internal static class Oddities
{
    public static void Robot(Doll doll)
    {
        doll.Skull(Azure, 8).Top(Azure, Yellow, sleeves: Steel).Bottom(Slate, Yellow);
        // These square eyes are added to Eyes by hand, in place of DotEyes or RoundEyes. Put on
        // Head, they would not blink.
        doll.Eyes.Box((14, 2, 35), (11, 16, 2), Aqua, round: 4).Twin();
        // The smile is three bars: a flat one at y -15 and a twinned corner 3 higher. They reach z
        // 36, in front of the dark screen, which ends at 34.5.
        doll.Head.Box((0, -2, 32), (60, 44, 5), Charcoal, round: 8)
            .Box((0, -15, 35), (16, 3.5f, 2), Aqua)
            .Box((9, -12, 35), (3.5f, 4, 2), Aqua)
            .Twin()
            .Drum((41, 0, 0), (24, 9, 24), Red, (0, 0, 90))
            .Twin()
            .Drum((0, 42, 0), (4, 22, 4), Steel)
            .Ball((0, 56, 0), (14, 14, 14), Red)
            .Box((0, -10, -33), (40, 4, 3), Slate)
            .Repeat(3, (0, 10, 0));
        // The wind-up key is a shaft running backwards from the torso, with two discs side by side
        // at its end.
        doll.Torso.Box((0, 5, 19), (36, 24, 4), Cream)
            .Ball((-8, 5, 21), (11, 11, 4), Red)
            .Box((8, 1, 21), (11, 4, 2), Slate)
            .Repeat(2, (0, 8, 0))
            .Drum((0, 2, -27), (6, 20, 6), Gold, (90, 0, 0))
            .Drum((10, 2, -39), (20, 5, 20), Gold, (90, 0, 0))
            .Twin();
    }

    public static void Mummy(Doll doll)
    {
        doll.Skull(Khaki).RoundEyes(15, 0, 34, 15).Fur(Khaki, Khaki, Cream).Belt(Teal, Gold).Tinted(Gold);
        // The bandages tilt by 6 or 7 degrees in differing directions, which makes them look wound
        // by hand. They are wider than the skull beneath, or they would vanish inside it.
        doll.Head.Box((0, 0, 30), (58, 22, 7), Plum, round: 6)
            .Box((0, 17, 0), (80, 13, 71), Cream, (0, 0, 7), 13)
            .Box((0, 27, 0), (74, 12, 66), Cream, (0, 0, -6), 13)
            .Box((0, -16, 0), (80, 12, 71), Cream, (0, 0, -6), 13)
            .Box((0, -25, 0), (72, 8, 66), Cream, (0, 0, 6), 13)
            .Box((24, -2, -38), (9, 40, 2), Cream, (14, 0, 14))
            .Ball((0, 24, 35), (13, 17, 7), Teal);
        doll.Torso.Box((0, 0, 0), (63, 8, 45), Cream, (0, 0, 10)).Box((0, 15, 0), (63, 8, 44), Cream, (0, 0, -9));
        doll.Arm.Box((0, -8, 0), (22, 7, 24), Cream, (0, 0, 14)).Repeat(2, (0, -14, 0));
        doll.Leg.Box((0, 23, 0), (27, 7, 29), Cream, (0, 0, -12)).Repeat(2, (0, 13, 0));
    }

    public static void Alien(Doll doll)
    {
        doll.Skull(Aqua, 22)
            .RoundEyes(21, 1, 31, 15)
            .Grin(-17)
            .Top(Purple, Aqua)
            .Bottom(Purple, Silver)
            .Belt(Silver, Lime)
            .Tinted(Aqua);
        // The third eye joins the pair from RoundEyes in one mesh, so all three blink together.
        // Its layers end at z 36, 37 and 38, which keeps pupil and glint in front of the white.
        doll.Eyes.Ball((0, 9, 33), (21, 23, 6), White)
            .Ball((0, 9, 35), (12, 14, 4), Charcoal)
            .Ball((2, 12, 37), (4, 4, 2), White);
        doll.Head.Drum((21, 42, 0), (4, 28, 4), Aqua, (0, 0, -20))
            .Twin()
            .Ball((27, 58, 0), (15, 15, 15), Pink)
            .Twin()
            .Cone((44, 0, 0), (18, 20, 18), Aqua, (0, 0, -70))
            .Twin();
        doll.Torso.Drum((0, 25, 0), (64, 8, 50), Silver, top: 1.15f)
            .Drum((0, 5, 20), (17, 3, 17), Yellow, (90, 0, 0))
            .Star((0, 4, -20), 26, Lime);
    }

    public static void Cactus(Doll doll)
    {
        doll.Skull(Green, 20).DotEyes().Cheeks(Yellow).Smile().Top(Green, Green).Bottom(Terracotta, Brown);
        // The ribs lie at x -16, 0 and 16. The spines lean outwards from the surface they stand
        // on: -75 and -100 degrees at the sides, only -30 near the top.
        doll.Head.Box((-16, 8, -3), (5, 52, 63), Lime)
            .Repeat(3, (16, 0, 0))
            .Cone((41, 12, 8), (4, 12, 4), Cream, (0, 0, -75))
            .Twin()
            .Cone((41, -10, -8), (4, 12, 4), Cream, (0, 0, -100))
            .Twin()
            .Cone((25, 35, 10), (4, 12, 4), Cream, (0, 0, -30))
            .Twin()
            .Ball((0, 39, 14), (17, 9, 24), Pink, (-25, 0, 0))
            .Around(6)
            .Ball((0, 41, 0), (15, 12, 15), Yellow);
        doll.Torso.Box((0, -12, 0), (68, 14, 46), Terracotta).Cone((13, 12, 22), (3, 9, 3), Cream, (80, 0, 0)).Twin();
        // The spines, at y -8 and -24, point to +x, which is outwards on the right arm; the
        // mirrored left arm turns them outwards too.
        doll.Arm.Cone((13, -8, 0), (3, 9, 3), Cream, (0, 0, -90)).Repeat(2, (0, -16, 0));
    }
}
