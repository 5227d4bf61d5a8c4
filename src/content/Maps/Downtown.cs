/*
 * Lays out a town around a road crossing at the world's origin. Design holds the plan as a lambda,
 * which runs only when MapDesign.Build hands it a MapSite. Streets comes first and marks pavement
 * and road as bare; Buildings and Traffic then stand things at fixed places, and Park scatters
 * plants last, over ground the earlier steps left free. The steps share only the site and its
 * record of used ground.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>Tall blocks with shops at a crossroads, and a radio mast on the tallest.</summary>
internal static class Downtown
{
    private const float RoadWidth = 7;
    private const float RoadLength = 54;

    private static readonly BuildingStyle _block = new()
    {
        Windows = WindowKind.Wide,
        Parapet = ParapetKind.Wall,
        Footing = StoneDark,
        Floor = Stone,
        Roof = White,
        IsShop = true,
    };
    /// <summary>
    /// Static fields are set in the order they are written, so the styles copied from _block have
    /// to stay below it.
    /// </summary>
    private static readonly BuildingStyle _offices = _block with
    {
        Wall = Sky,
        Trim = Navy,
        Roof = Navy,
        Accent = Blue,
    };
    private static readonly BuildingStyle _flats = _block with
    {
        Wall = Brick,
        Finish = WallFinish.Brick,
        Trim = Cream,
        Accent = Green,
    };
    private static readonly BuildingStyle _hotel = _block with { Wall = Lilac, Accent = Orange, IsShop = false };
    private static readonly BuildingStyle _diner = _block with { Wall = Yellow, Accent = Pink, Roof = Pink };

    public static MapDesign Design { get; } =
        new(
            "Downtown",
            new Island { Isle = Props.Skyline },
            site =>
            {
                Streets(site);
                Buildings(site);
                Traffic(site);
                Park(site);
            }
        );

    private static void Streets(MapSite site)
    {
        site.Paving.Slab(At(0, 9), new(48, 30), Stone)
            .Tiles(At(0, 9), new(24, 15), 2, Stone.Lighter(0.4f))
            .Slab(At(0, -16), new(12, 20), Stone)
            .Tiles(At(0, -16), new(6, 10), 2, Stone.Lighter(0.4f));
        // Bare ground takes no scattered plants. The second rectangle is 24 deep against its
        // slab's 20, so it reaches z -28 and covers the side road, which ends at z -27.
        site.KeepBare(At(0, 9), new(48, 30));
        site.KeepBare(At(0, -16), new(12, 24));
        site.KeepBare(At(0, 0), new(RoadLength, RoadWidth));
        // Slab takes no height, so the order of calls decides what lies on top: both white slabs
        // go down before the asphalt, or a white edge would cross the junction.
        site.Paving.Slab(At(0, 0), new(RoadLength + 0.6f, RoadWidth + 0.6f), White)
            .Slab(At(0, -8), new(RoadWidth + 0.6f, 38.6f), White)
            .Slab(At(0, 0), new(RoadLength, RoadWidth), Asphalt)
            .Slab(At(0, -8), new(RoadWidth, 38), Asphalt);
        foreach (Facing arm in Enum.GetValues<Facing>())
        {
            site.Paving.Stripes(At(0, 0, arm).Moved(-2.7f, 0, -5), new(0.5f, 2.2f), 7, Vec3.Right * 0.9f, White);
            // Dashes start 8.5 from the middle and step 3.2 outwards. Six end at 8.5 + 5 * 3.2 +
            // 0.8 = 25.3, inside the 27 of the long arms; the north arm stops at z 11 and has room
            // for one.
            site.Paving.Stripes(
                At(0, 0, arm).Moved(0, 0, -8.5f),
                new(0.22f, 1.6f),
                arm == Facing.North ? 1 : 6,
                Vec3.Back * 3.2f,
                Yellow
            );
        }
    }

    private static void Buildings(MapSite site)
    {
        House tower = site.House(_offices, At(0, 18), 4, 3, storeys: 5).WithTerrace();
        site.AddPart(Crowns.RadioMast, tower.Top.Moved(-1.5f, 0, -1));
        site.House(_flats, At(-13, 10), 4, 2, storeys: 3).WithLadder(Wing.Right, 0).WithTerrace();
        site.House(_hotel, At(14, 12), 2, 2, storeys: 3).WithOutsideStairs().WithLadder(Wing.Left, 1).WithTerrace();
        House diner = site.House(_diner, At(12, -11, Facing.West), 3, 2).WithLadder(Wing.Right, 1).WithTerrace();
        site.AddPart(Crowns.Doughnut, diner.Top);
        House shop = site.House(_block with { Wall = Mint, Accent = Red }, At(-21, -10, Facing.East), 3, 2, storeys: 2)
            .WithLadder(Wing.Left, 0)
            .WithTerrace();
        site.AddPart(Crowns.WaterTank, shop.Top.Moved(1.5f, 0, 0.5f));
        site.Put(Props.Flag(Orange), At(-21, 6.5f));
    }

    private static void Traffic(MapSite site)
    {
        site.PutLoose(Props.Car(Yellow), At(-10, -1.8f, Facing.East));
        site.PutLoose(Props.Car(Red), At(9.5f, 1.8f, Facing.West));
        site.PutLoose(Props.Car(Teal), At(19, -1.8f, Facing.East));
        site.PutLoose(Props.Car(Blue), At(-19, 1.8f, Facing.West));
        site.PutLoose(Props.Car(Orange), At(-1.9f, 8.5f, Facing.South));
        site.PutLoose(Props.Car(Pink), At(1.9f, -23, Facing.North));
        site.Put(Props.TrafficLight, At(4.6f, 4.6f));
        site.Put(Props.TrafficLight, At(-4.6f, 4.6f));
        site.Put(Props.Lamp, (-5, -5), (5, -5), (-5, -18), (5, -18), (-22, 5), (22, 5));
        site.Put(Props.Hydrant, (5, -8), (-7, 5));
        // Three crates below and two above, five in all.
        site.Pile(Props.Crate, At(-15, 15), width: 3, layers: 2);
        site.PutLoose(Props.Stall(Orange, Yellow), At(7, 7.5f, 30));
    }

    private static void Park(MapSite site)
    {
        site.Path(Sand, 2, (-7, -8), (-13, -15), (-16, -22));
        site.CampFire(-11, -20);
        site.CampFire(19, -19);
        site.PutLoose(Props.Bench, At(-7.5f, -12, Facing.East));
        site.Put(Props.Fountain, At(-13, -9.5f), scale: 0.7f);
        // These four stand on pavement that Streets marked bare, where Scatter plants nothing, so
        // they are placed by hand.
        site.Put(Props.Maple, (-7.5f, 16), (7.5f, 18), (22, 12), (-21.5f, 13));
        site.Scatter(20, Props.Maple, Props.Oak);
        site.Scatter(16, Props.Bush);
        site.Scatter(50, Props.Poppies, Props.Daisies);
        site.Scatter(80, Props.Tuft);
    }
}
