/*
 * Plans a farm of tracks, buildings and fields around the world's origin. Design's lambda runs
 * when MapDesign.Build calls it with a new MapSite: tracks first, then Buildings, then Fields, and
 * scattered plants last, because Scatter only fills ground that the earlier calls have not
 * reserved or marked bare. Props set by hand are not checked against one another, so a moved one
 * has to be kept clear by eye.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>A windmill over wheat fields, with a red barn, a silo and a farmhouse.</summary>
internal static class Farm
{
    private static readonly BuildingStyle _barn = new()
    {
        Finish = WallFinish.Boards,
        Wall = Red,
        Footing = Red.Darker(0.2f),
        Roof = StoneDark,
        Accent = White,
    };
    private static readonly BuildingStyle _farmhouse = new()
    {
        Finish = WallFinish.Boards,
        Wall = Cream,
        Roof = Green,
        Accent = Green,
    };
    private static readonly BuildingStyle _granary = new()
    {
        Finish = WallFinish.Boards,
        Wall = Wood,
        Trim = Timber,
        Roof = Straw,
        Accent = Red,
    };
    private static readonly BuildingStyle _mill = new()
    {
        Wall = White,
        Stripe = Cream,
        Trim = Timber,
        Accent = Blue,
    };
    private static readonly BuildingStyle _silo = new()
    {
        Wall = Sky,
        Stripe = White,
        Footing = Sky,
        Accent = Blue,
    };

    public static MapDesign Design { get; } =
        new(
            "Farm",
            new Island { Land = Meadow },
            site =>
            {
                Color track = Color.Lerp(Sand, Soil, 0.3f);
                // The stretch from (0, -14) to (0, 0) passes both spawn points, at z -11 and -6.
                site.Path(track, 3.2f, (-2, -28), (0, -14), (0, 0), (-2, 12));
                site.Path(track, 2.6f, (-14, 9), (0, -2), (14, 9));
                site.Path(track, 2.4f, (-16, -10), (0, -5), (17, -10));
                Buildings(site);
                Fields(site);
                // AppleTree, the first prop, sets the spacing and the tall-prop test for the
                // maples and oaks as well.
                site.Scatter(26, Props.AppleTree, Props.Maple, Props.Oak);
                site.Scatter(12, Props.Bush);
                site.Scatter(70, Props.Buttercups, Props.Poppies);
                site.Scatter(200, Props.Tuft);
            }
        );

    private static void Buildings(MapSite site)
    {
        site.Tower(_mill, At(2, 18), storeys: 3).WithGallery(Crowns.MillHead);
        // LastPart is the newest child of the buildings, so this must directly follow the mill. A
        // part's origin lies at its block's Center, hence the subtraction that turns SailHub into
        // an offset from it. As a child, the sails go wherever the mill head goes.
        SceneObject sails = site.LastPart.AddChild("Sails", Crowns.SailHub - Crowns.MillHead.Center);
        sails.Show(Crowns.Sails, WorldMaterials.Paint);
        sails.Add(new Ambling { Spin = new(0, 0, 24) });

        site.House(_barn, At(-15, 13, -35), 4, 4, storeys: 2).WithPitchedRoof(gableInFront: true, chimney: false);
        site.Tower(_silo, At(-23, 3), storeys: 3).WithCap(Crowns.Cone(Red, 2.8f));
        site.House(_farmhouse, At(17, 12, 40), 4, 3, storeys: 2).WithPitchedRoof();
        site.House(_granary, At(22, -8, Facing.West), 2, 2, storeys: 2)
            .WithOutsideStairs()
            .WithLadder(Wing.Left, 0)
            .WithTerrace();
        site.House(_granary with { Wall = Yellow, Trim = White }, At(-20, -12, Facing.East), 4, 2, storeys: 2)
            .WithLadder(Wing.Left, 0)
            .WithTerrace();
        site.House(_granary, At(14, -22, Facing.North), 3, 2).WithPitchedRoof(chimney: false);
    }

    private static void Fields(MapSite site)
    {
        // Ten by six plants at 0.75 cover 7.5 by 4.5.
        site.Field(Props.Wheat, At(9.5f, -1.5f, -10), new(10, 6), 0.75f);
        site.Field(Props.Wheat, At(-10, -21), new(12, 8), 0.75f);
        site.Field(Props.Pumpkin, At(-9.5f, -2.5f, 10), new(5, 3), 1.3f);
        // Stands inside the first wheat field; PutLoose does not look at what is reserved.
        site.PutLoose(Props.Scarecrow, At(9, -1.5f, 25));
        site.PutLoose(Props.Tractor, At(-5.5f, 7.5f, -50));
        // Three, two and one bales, six in all.
        site.Pile(Props.HayBale, At(-14.5f, 2.5f, -60), width: 3, layers: 3);
        site.Pile(Props.HayBale, At(8, -12, 40), width: 2, layers: 2);
        site.Fence(Props.RailFence, At(3, 5.5f), 2);
        site.Fence(Props.RailFence, At(3, 10.5f), 2);
        // Stands across the pen's end at x 2.8, between the two parallel runs; the far end stays
        // open.
        site.Fence(Props.RailFence, At(2.8f, 10.4f, Facing.West), 2);
        site.Fence(Props.RailFence, At(-15, -17), 5);
        site.PutLoose(Props.Sheep, At(4.8f, 7.2f, 50));
        site.PutLoose(Props.Sheep, At(6.8f, 8.8f, -20));
        site.PutLoose(Props.Sheep, At(5.5f, -7.5f, 70));
        site.Put(Props.Lamp, (-3.2f, 2.5f), (3, -17));
        site.Put(Props.Well, (17, 1));
        site.CampFire(-8.5f, -11.5f);
        site.CampFire(-6, 24);
    }
}
