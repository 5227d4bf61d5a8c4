/*
 * Describes a map as a MapDesign, with a default island and a callback that fills the site. Lanes
 * come first and meet under a round plaza, then the tower and houses go up around it, then the
 * square is furnished, and the gardens come last, ending with plants scattered in bulk. Positions
 * are absolute, so moving the plaza means moving its furniture and the ends of the lanes as well.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>Half-timbered houses around a fountain, under a clock tower.</summary>
internal static class Village
{
    private static readonly BuildingStyle _timbered = new() { Finish = WallFinish.HalfTimber, Trim = Timber };
    /// <summary>
    /// Keeps the half-timbered finish and timber trim of the style above, which must be declared
    /// first because static fields are set in order.
    /// </summary>
    private static readonly BuildingStyle _inn = _timbered with { Wall = White, Roof = Blue, Accent = Red };
    private static readonly BuildingStyle _bakery = new()
    {
        Wall = Peach,
        Roof = Terracotta,
        Accent = Red,
        IsShop = true,
    };
    private static readonly BuildingStyle _hall = new() { Wall = Yellow.Lighter(0.3f), Accent = Blue };
    private static readonly BuildingStyle _cottage = new()
    {
        Wall = Mint,
        Roof = Orange,
        Accent = Green,
    };
    private static readonly BuildingStyle _tower = new()
    {
        Wall = Brick,
        Finish = WallFinish.Brick,
        Windows = WindowKind.Arched,
        Trim = Cream,
        Stripe = Terracotta,
    };

    public static MapDesign Design { get; } =
        new(
            "Village",
            new Island(),
            site =>
            {
                Lanes(site);
                Buildings(site);
                Square(site);
                Gardens(site);
            }
        );

    private static void Lanes(MapSite site)
    {
        site.Path(Cobble, 3, (0, 0), (0, -16), (-3, -23), (-2, -28));
        site.Path(Cobble, 2.4f, (-15, -2), (0, 0), (16, -3));
        // This lane and the others that pass the middle meet at (0, 0) or (0, 1), within 1 of the
        // plaza's centre, so the plaza covers their joints.
        site.Path(Cobble, 2.4f, (-11, 11), (0, 1), (11, 11));
        site.Path(Cobble, 2.4f, (0, 0), (-4, 12));
        site.Path(Cobble, 2, (-13, -16), (0, -14), (14, -17));
        site.Plaza(0, 1, 7.5f, Cobble);
    }

    private static void Buildings(MapSite site)
    {
        site.Tower(_tower, At(0, 17), storeys: 3).WithGallery(Crowns.ClockSpire(Teal));
        site.House(_inn, At(-13, 14, -30), 4, 3, storeys: 2).WithPitchedRoof();
        site.House(_timbered, At(13, 14, 30), 3, 3, storeys: 2).WithPitchedRoof(gableInFront: true);
        site.House(_hall, At(-19, -1, Facing.East), 4, 3, storeys: 2).WithLadder(Wing.Left, 1).WithTerrace();
        // Changes only a copy of the bakery style. The second bakery further down does the same
        // with its wall and roof, and both remain shops.
        site.House(_bakery with { Parapet = ParapetKind.Wall }, At(19, -2, Facing.West), 3, 2, storeys: 2)
            .WithOutsideStairs()
            .WithLadder(Wing.Left, 0)
            .WithTerrace();
        site.House(_cottage, At(-16, -17, Facing.East), 3, 2).WithPitchedRoof();
        site.House(_bakery with { Wall = Sky, Roof = Red }, At(17, -18, Facing.West), 3, 2).WithPitchedRoof();
    }

    private static void Square(MapSite site)
    {
        site.Put(Props.Fountain, (0, 2));
        // The first four lamps stand about 8.5 from the plaza's centre at (0, 1), just beyond its
        // 7.5: for (6.5, -4.5) that is the root of 6.5² + 5.5². The last one lights the southern
        // lane.
        site.Put(Props.Lamp, (-6.5f, -4.5f), (6.5f, -4.5f), (-3.8f, 8.6f), (3.8f, 8.6f), (2.4f, -20));
        // The two benches mirror each other across the middle, so both x and the turn change sign.
        site.PutLoose(Props.Bench, At(-6.4f, 3.4f, -70));
        site.PutLoose(Props.Bench, At(6.4f, 3.4f, 70));
        site.PutLoose(Props.Stall(Red, Orange), At(10.5f, 3, 65));
        site.PutLoose(Props.Stall(Blue, Red), At(-10.5f, 4, -65));
        site.Pile(Props.Crate, At(11.5f, -7, 60), width: 2, layers: 2);
        site.Pile(Props.Barrel, At(-14, 5.5f, 20), width: 3, layers: 1);
        site.CampFire(-9.5f, -8.5f);
        site.CampFire(22, 9);
    }

    private static void Gardens(MapSite site)
    {
        site.Put(Props.Well, (8, -11));
        site.Field(Props.Pumpkin, At(9, -23), new(5, 3), 1.3f);
        site.Fence(Props.PicketFence, At(5, -20), 4);
        site.Fence(Props.PicketFence, At(-13, -21), 4);
        site.Field(Props.Poppies, At(-9, -23.5f), new(6, 3), 1);
        site.Put(Props.Cherry, (-7.5f, 21), (8, 22));
        // A prop listed more than once gets a larger share if the entries are picked evenly: oak
        // has two of five here, about 12 of the 30, and bush three of four below.
        site.Scatter(30, Props.Oak, Props.Oak, Props.AppleTree, Props.Cherry, Props.Pine);
        site.Scatter(22, Props.Bush, Props.Bush, Props.Bush, Props.Rock);
        site.Scatter(110, Props.Daisies, Props.Poppies, Props.Buttercups);
        site.Scatter(220, Props.Tuft);
    }
}
