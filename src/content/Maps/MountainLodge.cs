/*
 * Describes a map as a MapDesign: a name, the island's colours and a callback that fills the site.
 * The callback lays the paths and pond, raises the houses, sets out the camp, and only then
 * scatters trees, rocks and drifts in bulk, so that what has a fixed place comes first. The house
 * styles all start from one log style and change a few of its values.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>Log cabins in the snow around a frozen pond, below white peaks.</summary>
internal static class MountainLodge
{
    private static readonly BuildingStyle _logs = new()
    {
        Finish = WallFinish.Logs,
        Wall = Wood,
        Trim = Timber,
        Footing = StoneDark,
        Accent = Red,
        IsSnowedOn = true,
    };
    /// <summary>
    /// Footing and IsSnowedOn carry over from the log style. Static fields are set from top to
    /// bottom, so the log style must stay declared above its copies.
    /// </summary>
    private static readonly BuildingStyle _chalet = _logs with
    {
        Finish = WallFinish.Boards,
        Wall = Red,
        Trim = White,
        Roof = Navy,
        Accent = Green,
    };
    private static readonly BuildingStyle _lookout = _logs with
    {
        Wall = Timber.Lighter(0.15f),
        Trim = Red,
        Accent = Yellow,
    };

    public static MapDesign Design { get; } =
        new(
            "Mountain Lodge",
            new Island
            {
                Land = Snow,
                Beach = Ice.Lighter(0.4f),
                Shallows = Ice,
                Sea = Color.Hex(0x2B78CF),
                Isle = Props.Peaks,
            },
            site =>
            {
                Grounds(site);
                Buildings(site);
                Camp(site);
                // The snowy pine takes three of the four entries, so an even pick among them makes
                // it about 36 of the 48 trees.
                site.Scatter(48, Props.SnowyPine, Props.SnowyPine, Props.SnowyPine, Props.Pine);
                site.Scatter(16, Props.SnowyRock);
                site.Scatter(45, Props.Drift);
                site.Scatter(50, Props.DryTuft);
            }
        );

    private static void Grounds(MapSite site)
    {
        Color trodden = Color.Lerp(Snow, Blue, 0.2f);
        site.Path(trodden, 3, (2, -28), (0, -14), (0, -4), (-3, 4), (0, 13));
        // Bends at (0, -8), which lies on the main path's straight stretch from (0, -14) to (0,
        // -4), so the two cross there.
        site.Path(trodden, 2.2f, (-15, -14), (0, -8), (15, -15));
        site.Path(trodden, 2.2f, (-16, 0), (-2, 1));
        var pond = new Vec3(6, 0, 2.5f);
        // Goes from the largest disc to the smallest, which leaves a white rim 0.4 wide and a
        // darker band 1 wide around the ice. The discs and the bare area follow the pond's centre,
        // but the stripes have their own coordinates and must be moved with it by hand.
        site.Paving.Disc(pond, 5, White)
            .Disc(pond, 4.6f, Ice.Darker(0.08f))
            .Disc(pond, 3.6f, Ice)
            .Stripes(At(5, 2, 35), new(0.18f, 3), 3, new(0.7f, 0, 0.5f), White);
        site.KeepBare(At(pond.X, pond.Z), new(9, 9));
    }

    private static void Buildings(MapSite site)
    {
        site.House(_logs, At(0, 19), 5, 4, storeys: 2).WithPitchedRoof(gableInFront: true);
        site.House(_logs with { Roof = Green }, At(-13, 13, -25), 3, 2).WithPitchedRoof();
        // Kept in a variable because the canopy is placed from the finished house's top.
        House lookout = site.House(_lookout, At(15.5f, 13, 20), 2, 2, storeys: 3)
            .WithOutsideStairs()
            .WithLadder(Wing.Left, 1)
            .WithTerrace();
        site.AddPart(Crowns.Canopy(Red), lookout.Top.Moved(0.6f, 0, -0.6f));
        // Houses far to the west face east and those far to the east face west, so their fronts
        // look towards the middle.
        site.House(_chalet, At(-20, -1, Facing.East), 4, 3, storeys: 2).WithLadder(Wing.Left, 1).WithTerrace();
        site.House(
                _chalet with
                {
                    Wall = Teal,
                    Accent = Yellow,
                    IsShop = true,
                },
                At(20, -3, Facing.West),
                4,
                2,
                storeys: 2
            )
            .WithLadder(Wing.Right, 1)
            .WithTerrace();
        site.House(_logs, At(-17, -17, Facing.East), 3, 2).WithPitchedRoof(gableInFront: true);
        site.House(_logs with { Accent = Blue }, At(17, -18, Facing.West), 2, 2).WithPitchedRoof();
    }

    private static void Camp(MapSite site)
    {
        site.CampFire(-8, -4);
        site.CampFire(8, -19);
        site.CampFire(-12, 22);
        site.PutLoose(Props.Snowman, At(6.5f, -5.5f, 35));
        site.PutLoose(Props.Snowman, At(-7, 7.5f, -20));
        site.PutLoose(Props.Tent(Orange), At(-8, -21, -120));
        site.PutLoose(Props.Bench, At(6, 8.5f));
        site.Pile(Props.WoodPile, At(-12.5f, 5.5f, -50), width: 2, layers: 1);
        site.Pile(Props.Crate, At(12, -9, 60), width: 2, layers: 2);
        site.Fence(Props.RailFence, At(-9, 11.5f), 3);
        // Put takes bare (x, z) points, several to a call, while the loose props, piles and fences
        // take a single placement that can also hold a turn.
        site.Put(Props.Lamp, (-4, -2.5f), (3, 11), (-3, -17), (12.5f, -1));
        site.Put(Props.SnowyPine, (-8.5f, 17), (8.5f, 21), (13, 4.5f));
        site.Put(Props.Flag(Red), (9.5f, 8));
    }
}
