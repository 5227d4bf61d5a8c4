/*
 * Dresses the set around the boardwalk: sky, sea, octopus, islands, boats and the props on the
 * jetties. AddTo places everything in the boardwalk's coordinates, with the jetties at height 0
 * and whatever floats at SeaLevel. AddCay and Float are its helpers for islands and for things
 * that rock on the water.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The jump rope's setting: a tropical lagoon with palm cays, boats and its giant.</summary>
internal static class OctopusLagoon
{
    public const float SeaLevel = -3;

    private static readonly Atmosphere _tropics = new() { Zenith = Color.Hex(0x1FA2F2), Horizon = Color.Hex(0xD2F7F4) };

    public static void AddTo(SceneObject set)
    {
        // The card pictures read this component for their backdrop, so the set must carry it.
        set.Add(new FixedSky { Sky = _tropics });
        Island.AddOpenSea(set, SeaLevel);
        // The trigger starts 0.6 under the surface, so a falling player sinks into the water
        // before touching it.
        set.KillBelow(SeaLevel - 0.6f);
        Octopus.AddTo(set);

        (float X, float Z, float Radius)[] cays =
        [
            (-25, 20, 6),
            (28, 32, 7),
            (-36, 56, 9),
            (44, 72, 10),
            (24, -8, 6),
            (-22, -16, 7),
        ];
        foreach (var (x, z, radius) in cays)
            AddCay(set, new(x, SeaLevel, z), radius);
        // The x value serves as the heading too, which turns each copy of the isle differently.
        foreach (var (x, z) in ((float, float)[])[(-130, 170), (110, 200), (-190, 40), (170, -30), (20, -180)])
            set.Place(Props.GreenIsle, new(x, SeaLevel, z), x, 1.2f);

        Float(set, Props.SailingBoat(Red), -22, 40, 60);
        Float(set, Props.Tug(Blue), 19, 11, -30);
        foreach (var (x, z) in ((float, float)[])[(-7, 15), (7.5f, 26), (-7.5f, 35)])
            Float(set, Props.Buoy, x, z, 0);

        // Props at height 0 stand on the jetties, which reach 7 to either side.
        set.Place(Props.Barrel, new(6, 0, 5.8f));
        set.Place(Props.Crate, new(6, 0, 4.2f), 15);
        set.Place(Props.Barrel, new(-6, 0, 5.8f));
        set.Place(Props.Stall(Teal, Orange), new(-5.6f, 0, -3.5f), -90);
        set.Place(Props.Flag(Yellow), new(6.3f, 0, Boardwalk.FarSide + 0.8f));
        set.Place(Props.Flag(Yellow), new(-6.3f, 0, Boardwalk.FarSide + 0.8f), 180);
    }

    /// <summary>
    /// The copy made here drops Solid, because the object keeps moving; the prop passed in stays as
    /// it was.
    /// </summary>
    private static void Float(SceneObject set, Prop boat, float x, float z, float yaw) =>
        set.Place(boat with { Solid = null }, new(x, SeaLevel, z), yaw)
            .Add(new Ambling { Bob = Vec3.Up * 0.12f, Rock = new(3, 0, 5) });

    private static void AddCay(SceneObject set, Vec3 centre, float radius)
    {
        // The discs of shallows and foam are centred on the sea's surface. The foam is thicker, so
        // its top at 0.06 shows above the shallows' 0.03.
        var model = new MeshBuilder()
            .Cylinder(radius * 1.45f, 0.06f, Shallows, 24)
            .Cylinder(radius * 1.06f, 0.12f, White, 24)
            .Lathe([new(radius, 0), new(radius * 0.8f, 0.6f), new(radius * 0.5f, 0.9f), new(0, 0.9f)], Sand, 24);
        SceneObject cay = set.Decor("Cay", model, centre, centre.X * 9);
        // Three palms stand a third of a turn apart and grow from 1.1 to 1.5 in scale. Their feet
        // are at 0.8, a little inside the sand's flat top at 0.9.
        for (int palm = 0; palm < 3; palm++)
            cay.Place(
                Props.Palm,
                Quat.Euler(0, palm * 120, 0) * new Vec3(radius * 0.3f, 0.8f, 0),
                palm * 120,
                1.1f + palm * 0.2f
            );
        cay.Place(Props.Bush, Vec3.Up * 0.9f, 0, 1.4f);
        cay.Place(Props.Rock, new(0, 0.3f, radius * 0.8f));
    }
}
