/*
 * Shapes the models held with the Shooting graph. Each property hands Gun a name, a grip colour, a
 * reach and a function that adds the body and barrel. Gun wraps that function in another that lays
 * down the grip and trigger first, and neither runs until WeaponModel.Mesh is first read. Heights
 * are written as offsets from Bore, so changing it moves bodies, barrels and muzzles together
 * while the grip stays where it is.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class WeaponModels
{
    // The height of every barrel above the grip.
    private const float Bore = 17;

    /// <summary>
    /// The barrel is 24 long about z 36, so it ends at 48, and the reach of 50 puts the muzzle just
    /// past it.
    /// </summary>
    public static WeaponModel InkBlaster { get; } =
        Gun(
            "Ink Blaster",
            Plum,
            50,
            s =>
                s.Ball((0, Bore + 2, 6), (28, 28, 44), Purple)
                    .Cone((0, Bore + 2, -20), (38, 22, 10), Purple, (-90, 0, 0))
                    .Tube((0, Bore, 36), 11, 24, Plum, flare: 1.7f)
                    .Ball((12, Bore + 7, 14), (8, 13, 13), White)
                    .Twin()
                    .Ball((15, Bore + 7, 16), (4, 7, 7), Charcoal)
                    .Twin()
        );

    /// <summary>
    /// The steel rings lie at z 25, 30 and 35 around a thin rod that runs from 18 to 38, so they
    /// must move with it.
    /// </summary>
    public static WeaponModel GloveCannon { get; } =
        Gun(
            "Glove Cannon",
            Navy,
            66,
            s =>
                s.Box((0, Bore, 4), (18, 20, 36), Yellow, round: 7)
                    .Tube((0, Bore, 25), 14, 3, Steel)
                    .Repeat(3, (0, 0, 5))
                    .Tube((0, Bore, 28), 6, 20, Slate)
                    .ShapeGlove((0, Bore, 54))
        );

    public static WeaponModel FreezeRay { get; } =
        Gun(
            "Freeze Ray",
            Blue,
            60,
            s =>
                s.Box((0, Bore, 6), (18, 20, 42), White, round: 8)
                    .Tube((0, Bore + 13, 2), 13, 26, Azure)
                    .Tube((0, Bore, 30), 26, 4, Blue)
                    .Repeat(2, (0, 0, 8))
                    .Tube((0, Bore, 44), 17, 34, Azure, flare: 0)
        );

    public static WeaponModel CorkGun { get; } =
        Gun(
            "Cork Gun",
            Brown,
            48,
            s =>
                s.Box((0, Bore - 2, 2), (13, 16, 28), Wood, round: 5)
                    .Tube((0, Bore, 24), 14, 30, Red)
                    .Tube((0, Bore, 36), 17, 5, Gold)
                    .Tube((0, Bore, 43), 11, 11, Khaki, flare: 1.35f)
        );

    public static WeaponModel WaterPistol { get; } =
        Gun(
            "Water Pistol",
            Orange,
            50,
            s =>
                s.Box((0, Bore, 10), (15, 17, 46), Lime, round: 7)
                    .Ball((0, Bore + 15, 2), (20, 20, 32), Azure)
                    .Tube((0, Bore - 10, 26), 10, 22, Yellow)
                    .Tube((0, Bore, 41), 13, 16, Orange, flare: 0.55f)
        );

    /// <summary>
    /// The barrel is 40 long about z 35 and ends at 55, where the dark disc closes it. If its
    /// length changes, the disc and the reach of 56 must follow.
    /// </summary>
    public static WeaponModel SixShooter { get; } =
        Gun(
            "Six-Shooter",
            Brown,
            56,
            s =>
                s.Box((0, Bore, 2), (11, 17, 26), Steel)
                    .Tube((0, Bore, 9), 21, 16, Gold)
                    .Tube((0, Bore + 2, 35), 11, 40, Silver)
                    .Tube((0, Bore + 2, 55), 7, 1, Charcoal)
                    .Box((0, Bore + 9, 50), (3, 6, 6), Gold)
                    .Box((0, Bore + 10, -11), (4, 11, 5), Slate, (-35, 0, 0))
        );

    /// <summary>
    /// The flared tube starts at z 45, before the straight one ends at 47, so no gap shows between
    /// them. Its mouth is about 12 * 2.6 = 31 wide, which leaves a gold rim around the dark disc of
    /// 25.
    /// </summary>
    public static WeaponModel Blunderbuss { get; } =
        Gun(
            "Blunderbuss",
            Brown,
            64,
            s =>
                s.Box((0, Bore - 4, 10), (14, 14, 52), Brown, round: 6)
                    .Tube((0, Bore + 2, 22), 12, 50, Gold)
                    .Tube((0, Bore + 2, 54), 12, 18, Gold, flare: 2.6f)
                    .Tube((0, Bore + 2, 63), 25, 1, Charcoal)
                    .Box((0, Bore - 1, 14), (16, 22, 4), Slate)
                    .Repeat(2, (0, 0, 16))
        );

    /// <summary>
    /// The aqua rings are 7 apart but shrink from 24 to 19 to 14, so they are written out one by
    /// one instead of repeated.
    /// </summary>
    public static WeaponModel RayGun { get; } =
        Gun(
            "Ray Gun",
            Slate,
            58,
            s =>
                s.Ball((0, Bore, 6), (24, 24, 42), Red)
                    .Cone((0, Bore + 16, -6), (4, 20, 22), Gold, (-35, 0, 0))
                    .Tube((0, Bore, 38), 6, 30, Silver)
                    .Tube((0, Bore, 31), 24, 3, Aqua)
                    .Tube((0, Bore, 38), 19, 3, Aqua)
                    .Tube((0, Bore, 45), 14, 3, Aqua)
                    .Ball((0, Bore, 54), (11, 11, 11), Yellow)
        );

    public static WeaponModel Bazooka { get; } =
        Gun(
            "Bazooka",
            Charcoal,
            70,
            s =>
                s.Tube((0, Bore + 4, 14), 24, 70, Green)
                    .Tube((0, Bore + 4, -22), 31, 10, Slate, flare: 0.8f)
                    .Tube((0, Bore + 4, 46), 29, 10, Yellow)
                    .Tube((0, Bore + 4, 61), 22, 20, Red, flare: 0.1f)
                    .Box((0, Bore + 19, 22), (7, 10, 12), Slate)
        );

    /// <summary>
    /// The reach sets only how far ahead the muzzle is; its height is Bore whatever the shape does.
    /// WeaponKit puts the flash there, but starts the shots from a point of its own.
    /// </summary>
    private static WeaponModel Gun(string name, Color grip, float reach, Func<Sculpt, Sculpt> shape) =>
        new(
            name,
            CharacterGraphs.Shooting,
            s =>
                shape(
                    s.Box((0, 0, -1), (10, 26, 12), grip, (12, 0, 0), 4)
                        .Box((0, 4, 10), (4, 9, 4), Charcoal, (-15, 0, 0))
                )
        )
        {
            Muzzle = Sculpt.Metres((0, Bore, reach)),
        };
}
