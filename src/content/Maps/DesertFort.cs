/*
 * Describes one map as a name, an island and a callback that lays out the site. The callback draws
 * the paths and plaza, calls Fort and Bazaar, and scatters plants and rocks last, after those two
 * have placed their buildings and marked ground with KeepBare and Reserve. The fort lies towards
 * positive z behind GateLine, the bazaar mostly towards negative z, and the main path joins them
 * through the gate at x = 0. The building styles are shared by both halves.
 */
using static Dunegale.Content.Palette;
using static Dunegale.Content.Placement;

namespace Dunegale.Content;

/// <summary>A sandstone fort with domed towers, and a bazaar outside its gate.</summary>
internal static class DesertFort
{
    private const float GateLine = 5;

    /// <summary>
    /// Must stay above _adobe and _tower: static fields are set in the order they are written, and
    /// those two copy this one.
    /// </summary>
    private static readonly BuildingStyle _fort = new()
    {
        Wall = Sandstone,
        Footing = Terracotta,
        Trim = Cream,
        Floor = Sand,
        Roof = Terracotta,
        Windows = WindowKind.Arched,
        Parapet = ParapetKind.Battlement,
    };
    private static readonly BuildingStyle _adobe = _fort with
    {
        Wall = White,
        Accent = Blue,
        Roof = Blue,
        Trim = Sandstone,
        Parapet = ParapetKind.Wall,
    };
    private static readonly BuildingStyle _tower = _fort with { Stripe = Peach };

    public static MapDesign Design { get; } =
        new(
            "Desert Fort",
            new Island
            {
                Land = Dune,
                Beach = Sand,
                Sea = Color.Hex(0x14B0CC),
                Isle = Props.Mesa,
            },
            site =>
            {
                site.Path(Sand, 3.4f, (3, -28), (0, -16), (0, 14));
                site.Path(Sand, 2.2f, (-17, -12), (0, -7), (17, -13));
                site.Plaza(0, -5, 5.5f, Peach);
                Fort(site);
                Bazaar(site);
                site.Scatter(16, Props.Palm);
                site.Scatter(22, Props.Cactus, Props.Cactus, Props.RedRock);
                site.Scatter(10, Props.RedRock);
                site.Scatter(150, Props.DryTuft);
            }
        );

    private static void Fort(MapSite site)
    {
        site.Paving.Tiles(At(0, 14), new(12, 8), 2, Sand);
        // Centred on (0, 14), this spans x from -14 to 14 and z from 4 to 24, which takes in the
        // gate line at 5 and the tower middles at 13.6.
        site.KeepBare(At(0, 14), new(28, 20));
        House keep = site.House(_fort, At(0, 20), 5, 3, storeys: 3).WithLadder(Wing.Front, 0).WithTerrace();
        // Placed from the keep's own Top, so the dome follows when the house is moved or gains a
        // storey.
        site.AddPart(Crowns.Dome(Yellow, 2.3f), keep.Top.Moved(-0.3f, 0, -0.95f));
        // Mirrors the towers, walls, gate pillars and flags across x = 0. Facings are chosen per
        // side, since a rampart has battlements only on its front and the side walls must look
        // outwards.
        foreach (int side in (int[])[-1, 1])
        {
            site.Tower(_tower, At(side * 13.6f, GateLine, side < 0 ? Facing.South : Facing.East), storeys: 2)
                .WithCap(Crowns.Dome(Teal, 2.7f));
            Rampart(site, At(side * 7, GateLine), 4);
            Rampart(site, At(side * 13.6f, 14, side < 0 ? Facing.West : Facing.East), 4);
            // Three courses of 1.5 bring each pillar to 4.5, the height at which the lintel is
            // laid.
            for (int course = 0; course < 3; course++)
                site.AddPart(
                    Kit.Masonry(Terracotta, new(1, 1.5f, 2.2f)),
                    At(side * 2.5f, GateLine).Raised(course * 1.5f)
                );
            site.Put(Props.Flag(Red), (side * 4.6f, GateLine - 5));
        }
        // The lintel is 1 high, so its parapet starts at 4.5 + 1 = 5.5. Change the pillars'
        // courses and both heights must change too.
        site.AddPart(Kit.Masonry(Cream, new(6.6f, 1, 2.4f)), At(0, GateLine).Raised(4.5f));
        for (int merlon = -1; merlon <= 1; merlon++)
            site.AddPart(Kit.Parapet(_fort), At(merlon * Kit.Bay, GateLine - 1).Raised(5.5f));
        site.CampFire(-7, 11);
        site.Put(Props.Well, (7, 11));
    }

    /// <summary>A curtain wall around a middle point, with its battlements on the front.</summary>
    private static void Rampart(MapSite site, Placement middle, int bays)
    {
        var stone = new Vec3(Kit.Bay, 1.5f, 1.6f);
        site.Reserve(middle, new(bays * Kit.Bay, 3));
        for (int bay = 0; bay < bays; bay++)
        {
            // Centres the bays on the middle point: four bays stand at -1.5, -0.5, 0.5 and 1.5
            // times Kit.Bay. Dividing by 2f keeps the halves; whole-number division would shift an
            // even wall by half a bay.
            Placement foot = middle.Moved((bay - (bays - 1) / 2f) * Kit.Bay, 0, 0);
            site.AddPart(Kit.Masonry(Sandstone.Darker(0.06f), stone), foot);
            site.AddPart(Kit.Masonry(Sandstone, stone), foot.Raised(stone.Y));
            // Sits on two courses, 3 units up. The shift in z brings a parapet of
            // Kit.WallThickness flush with the front of the 1.6-deep stone instead of its middle.
            site.AddPart(Kit.Parapet(_fort), foot.Moved(0, 2 * stone.Y, (Kit.WallThickness - stone.Z) / 2));
        }
    }

    private static void Bazaar(MapSite site)
    {
        site.House(_adobe, At(-21, -6, Facing.East), 3, 2, storeys: 2)
            .WithOutsideStairs()
            .WithLadder(Wing.Left, 0)
            .WithTerrace();
        // The with expression makes a copy, so the shrine below still gets the plain _adobe
        // colours.
        site.House(
                _adobe with
                {
                    Wall = Peach,
                    Accent = Teal,
                    Roof = Teal,
                    IsShop = true,
                },
                At(20, -8, Facing.West),
                4,
                3,
                storeys: 2
            )
            .WithLadder(Wing.Right, 2)
            .WithTerrace();
        House shrine = site.House(_adobe, At(-14, -21, Facing.East), 2, 2).WithFlatRoof();
        site.AddPart(Crowns.Dome(Blue, 2.2f), shrine.Top);
        // The stalls mirror each other across x = 0, turned by opposite angles.
        site.PutLoose(Props.Stall(Teal, Orange), At(-8.5f, -2.5f, -45));
        site.PutLoose(Props.Stall(Red, Green), At(8.5f, -2.5f, 45));
        site.PutLoose(Props.Tent(Red), At(15, -21, 110));
        site.Pile(Props.Urn, At(11.5f, -6.5f, 70), width: 3, layers: 1);
        site.Pile(Props.Urn, At(-6, 2.5f), width: 2, layers: 1);
        site.Pile(Props.Crate, At(-11, -6.5f, -70), width: 2, layers: 2);
        site.CampFire(8.5f, -17);
        // The last two palms stand inside the fort's yard, on the ground that Fort keeps bare, so
        // they are set at fixed points.
        site.Put(Props.Palm, (-12.5f, -0.5f), (13, -0.5f), (-8.5f, 18), (9, 19));
    }
}
