/*
 * Dresses two round arenas by handing colours, props and numbers to an ArenaKit, which builds them
 * under the given root. Each method makes its own kit, so the arenas share no state. Floor must
 * come before Emblem, because the kit lifts each painted shape a little above the last. Distances
 * are measured from the middle and bearings are in degrees; the wall's inner face stands at 13.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The places where the battlefield is fought.</summary>
internal static class Arenas
{
    public static void TourneyGreen(SceneObject root)
    {
        var arena = new ArenaKit(root, new Island());
        // Discs go from largest to smallest, or a later one would cover those before it. Cream at
        // 7.4 under Dune at 7.1 leaves a cream band 0.3 wide.
        arena.Floor((13.2f, Wood), (12, Dune.Darker(0.08f)), (7.4f, Cream), (7.1f, Dune), (3.4f, Red), (3, Cream));
        arena.Emblem(5, 2.7f, Orange);
        arena.Wall(Red, White, Wood);
        arena.Ring(Props.HayBale, 3, 8.6f, 18);
        arena.Ring(Props.Barrel, 3, 9.4f, 78);
        // Yellow flags stand at 22, 112, 202 and 292 degrees and blue ones at 68, 158, 248 and
        // 338, so every stand has one 22 degrees to either side.
        arena.Ring(Props.Flag(Yellow), 4, 14.6f, 22);
        arena.Ring(Props.Flag(Blue), 4, 14.6f, 68);
        arena.Stand(0, Wood, Blue, 23, 11, 12);
        arena.Stand(90, Wood, Yellow, 4, 15, 7);
        arena.Stand(180, Wood, Green, 14, 19, 5);
        arena.Stand(270, Wood, Pink, 20, 10, 3);
        arena.Ring(Props.Tent(Red), 4, 19.5f, 45);
        arena.Ring(Props.Oak, 4, 22.5f, 20);
        arena.Ring(Props.Cherry, 4, 22.5f, 70);
        arena.Ring(Props.Oak, 4, 25.5f, 45, scale: 1.2f);
        arena.Ring(Props.Bush, 12, 18.5f, 15);
        arena.Ring(Props.Poppies, 17, 17.2f);
        arena.Ring(Props.Daisies, 23, 20.4f);
    }

    public static void FrostRink(SceneObject root)
    {
        var arena = new ArenaKit(
            root,
            new Island
            {
                Land = Snow,
                Beach = Ice,
                Shallows = Sky,
                Isle = Props.Peaks,
            }
        );
        arena.Floor(
            (13.2f, Blue),
            (12.4f, Glass.Darker(0.1f)),
            (9.6f, Snow),
            (9.3f, Glass),
            (5, Snow),
            (4.7f, Blue.Lighter(0.2f))
        );
        arena.Emblem(6, 4.3f, Snow);
        arena.Wall(Glass, Blue, White);
        arena.Ring(Props.Snowman, 3, 7, 30);
        arena.Ring(Props.Crate, 3, 8, 90);
        arena.Ring(Props.Lamp, 6, 14.6f, 30);
        // The trailing numbers are indexes into Cast.All, one per onlooker, and their count sets
        // the width: four give 4 * 1.5 + 0.6 = 6.6.
        arena.Stand(0, Timber, Red, 16, 17, 10, 9);
        arena.Stand(120, Timber, Teal, 6, 18, 13, 21);
        arena.Stand(240, Timber, Orange, 8, 22, 19, 1);
        arena.Ring(Props.Flag(Red), 3, 14.6f, 60);
        arena.Ring(Props.WoodPile, 3, 17, 48);
        arena.Ring(Props.SnowyRock, 6, 18.5f, 80, scale: 1.3f);
        arena.Ring(Props.SnowyPine, 13, 21.5f, 8);
        arena.Ring(Props.SnowyPine, 4, 25.5f, 45, scale: 1.4f);
        arena.Ring(Props.Drift, 11, 19, 3);
    }
}
