/*
 * Builds a harbour whose land lies off-centre: the island is centred at z -12 and reaches from z
 * -31 to 7, and the quay carries on to QuayEdge. Design's lambda runs when MapDesign.Build calls
 * it. Waterfront lays the platforms that the lighthouse and much of the cargo stand on, and marks
 * them bare; Shore scatters plants last, over what is still free. Boats and buoys are moored
 * without reserving ground.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>Painted boat sheds on a quay, piers with boats, and a lighthouse at the end of the mole.</summary>
internal static class Harbour
{
    /// <summary>
    /// The z at which the quay ends and the piers begin. The mole, bollards, boats and lamps have
    /// their z written out, so they do not follow a change here.
    /// </summary>
    private const float QuayEdge = 9;

    private static readonly BuildingStyle _shed = new()
    {
        Finish = WallFinish.Boards,
        Wall = Red,
        Roof = Navy,
        Accent = White,
        Footing = StoneDark,
    };
    /// <summary>
    /// Copies _shed, so it has to stay below it; Finish and Footing carry over.
    /// </summary>
    private static readonly BuildingStyle _office = _shed with { Wall = Blue, Accent = Yellow, Roof = Yellow };
    private static readonly BuildingStyle _warehouse = new()
    {
        Finish = WallFinish.Brick,
        Wall = Brick,
        Windows = WindowKind.Wide,
        Parapet = ParapetKind.Wall,
        Roof = Cream,
        Accent = Navy,
    };
    private static readonly BuildingStyle _lighthouse = new()
    {
        Wall = White,
        Stripe = Red,
        Footing = White,
        Trim = Navy,
        Accent = Blue,
    };

    public static MapDesign Design { get; } =
        new(
            "Harbour",
            new Island
            {
                HalfSize = new(31, 19),
                Center = new(0, 0, -12),
                Land = Meadow,
            },
            site =>
            {
                Waterfront(site);
                Buildings(site);
                Cargo(site);
                Shore(site);
            }
        );

    private static void Waterfront(MapSite site)
    {
        site.Path(Sand, 3, (0, -4), (0, -18), (4, -27));
        site.Path(Sand, 2.4f, (-15, -17), (0, -15), (15, -18));
        // With a depth of 14 and its centre 7 short of the edge, the quay runs from z -5 to 9.
        site.Platform(At(0, QuayEdge - 7), new(56, 3, 14), StoneDark);
        site.Platform(At(5, 15), new(4, 3, 12), StoneDark);
        site.Platform(At(7, 23), new(12, 3, 12), StoneDark);
        // The mole's tiles stop at z 17, where those of its head begin, although its platform runs
        // on to z 21.
        site.Paving.Tiles(At(0, QuayEdge - 7), new(28, 7), 2, Cobble)
            .Tiles(At(5, 13), new(2, 4), 2, Cobble)
            .Tiles(At(7, 23), new(6, 6), 2, Cobble);
        foreach (float x in (float[])[-9, 20])
        {
            site.Platform(At(x, QuayEdge + 6), new(3, 0.3f, 12), Timber);
            site.Paving.Stripes(At(x, QuayEdge + 0.3f), new(3, 0.52f), 20, Vec3.Forward * 0.6f, WoodLight);
            // An even pile goes to the left and an odd one to the right, and pile / 2 is a whole
            // row number: pile 3 at x -9 lands at x -9 + 1.5 = -7.5 and z 12 + 4.4 = 16.4.
            for (int pile = 0; pile < 6; pile++)
                site.Put(Props.PierPost, At(x + (pile % 2 * 2 - 1) * 1.5f, QuayEdge + 3 + pile / 2 * 4.4f));
        }
        site.Put(Props.Bollard, (-20, 8.3f), (-15, 8.3f), (-5, 8.3f), (0, 8.3f), (10, 8.3f), (15, 8.3f));
        site.Moor(Props.SailingBoat(Blue), At(-4.5f, 17, 15));
        site.Moor(Props.Tug(Red), At(-13.5f, 16, -8));
        site.Moor(Props.SailingBoat(Orange), At(24.5f, 17, -10));
        site.Moor(Props.SailingBoat(Teal), At(-17, 40, 70));
        site.Moor(Props.Buoy, At(-5, 30));
        site.Moor(Props.Buoy, At(22, 34));
    }

    private static void Buildings(MapSite site)
    {
        // Stands at the centre of the mole's head, so that platform in Waterfront has to move with
        // it.
        site.Tower(_lighthouse, At(7, 23), storeys: 4).WithGallery(Crowns.Lantern);
        site.House(_warehouse, At(-21, -3, Facing.East), 4, 3, storeys: 3).WithLadder(Wing.Left, 0).WithTerrace();
        site.House(_office, At(21, -3, Facing.West), 2, 2, storeys: 3)
            .WithOutsideStairs()
            .WithLadder(Wing.Left, 1)
            .WithTerrace();
        site.House(_shed with { Wall = Yellow, IsShop = true, Accent = Blue }, At(-11, 4), 3, 2)
            .WithPitchedRoof(gableInFront: true);
        site.House(_shed, At(13, 4.5f), 2, 2).WithPitchedRoof(gableInFront: true, chimney: false);
        site.House(_shed with { Wall = Teal, Roof = Red }, At(-18, -18, Facing.East), 3, 3)
            .WithPitchedRoof(gableInFront: true);
        site.House(
                _shed with
                {
                    Wall = White,
                    Roof = Blue,
                    Accent = Red,
                    Trim = Navy,
                },
                At(18, -19, Facing.West),
                4,
                2,
                storeys: 2
            )
            .WithPitchedRoof();
    }

    private static void Cargo(MapSite site)
    {
        site.Put(Props.Crane, At(-18, 6.5f, -125));
        site.Pile(Props.Container(Orange), At(11.5f, -8, 75), width: 1, layers: 1);
        site.Pile(Props.Container(Green), At(23, 6), width: 2, layers: 2);
        site.Pile(Props.Crate, At(-4.5f, 5), width: 3, layers: 2);
        site.Pile(Props.Crate, At(-14, -9, -60), width: 2, layers: 2);
        site.Pile(Props.Barrel, At(8.5f, 0.5f, 20), width: 3, layers: 2);
        // The lamps at x 2.4 and 7.6 flank the mole, which is 4 wide about x 5.
        site.Put(Props.Lamp, (-6, -4.5f), (6, -4.5f), (2.4f, 8), (7.6f, 8), (-7, 8));
        site.PutLoose(Props.Bench, At(-0.5f, 6.5f, Facing.North));
        site.Put(Props.Flag(Red), (-9, 20.5f));
    }

    private static void Shore(MapSite site)
    {
        site.CampFire(-8.5f, -10);
        site.CampFire(9, -24);
        site.Fence(Props.PicketFence, At(-12, -21), 4);
        // Waterfront marked the quay bare, so no palm is scattered on it.
        site.Scatter(18, Props.Palm);
        site.Scatter(14, Props.Bush, Props.Rock);
        site.Scatter(40, Props.Daisies, Props.Buttercups);
        site.Scatter(140, Props.Tuft);
    }
}
