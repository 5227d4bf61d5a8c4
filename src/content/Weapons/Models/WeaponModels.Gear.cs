/*
 * Shapes the models worn on the legs and the ones that use the Throwing graph. An initializer
 * stores only a name, a graph and a shape function; WeaponModel.Mesh runs that function when the
 * mesh is first read and keeps the result. The two pairs go through Footwear for their graph and
 * slots and start their shapes with Boot, while the thrown ones call the constructor directly.
 */
using static Dunegale.Content.CharacterGraphs;
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class WeaponModels
{
    public static WeaponModel SpringBoot { get; } =
        Footwear(
            "Spring Boots",
            s =>
                s.Boot(Lime)
                    .Drum((0, 1, 4), (34, 3, 44), Steel)
                    .Repeat(2, (0, 5, 0))
                    .Cone((18, 27, -12), (4, 26, 14), White, (-55, -20, 0))
                    .Twin()
        );

    public static WeaponModel RocketSkate { get; } =
        Footwear(
            "Rocket Skates",
            s =>
                s.Boot(Red)
                    .Drum((0, 6, -8), (13, 36, 13), Yellow, (0, 0, 90))
                    .Repeat(2, (0, 0, 26))
                    .Tube((0, 21, -21), 17, 14, Steel, flare: 0.7f)
                    .Cone((0, 21, -37), (13, 20, 13), Orange, (-90, 0, 0))
        );

    public static WeaponModel Potion { get; } =
        new(
            "Vanishing Potion",
            Throwing,
            s =>
                s.Ball((0, 14, 6), (34, 32, 34), Purple)
                    .Drum((0, 33, 6), (13, 14, 13), Azure)
                    .Drum((0, 40, 6), (18, 4, 18), White)
                    .Drum((0, 45, 6), (10, 9, 10), Wood, top: 1.2f)
                    .Star((0, 14, 22), 15, Yellow)
        );

    /// <summary>
    /// The same point goes to the shape and, turned into metres, to the muzzle, so the two must
    /// change together.
    /// </summary>
    public static WeaponModel Bomb { get; } =
        new("Bomb", Throwing, s => ProjectileModels.ShapeBomb(s, (0, 8, 16))) { Muzzle = Sculpt.Metres((0, 8, 16)) };

    public static WeaponModel Banana { get; } =
        new(
            "Banana",
            Throwing,
            s =>
                s.Drum((0, -2, 3), (8, 20, 8), Yellow, (-28, 0, 0), top: 2)
                    .Ball((0, 18, -3), (17, 38, 17), Yellow)
                    .Drum((0, 38, 3), (15, 22, 15), Yellow, (32, 0, 0), top: 0.45f)
                    .Drum((0, 50, 11), (6, 9, 6), Brown, (40, 0, 0))
        );

    /// <summary>
    /// Fills both leg slots with one mesh, which WeaponKit shows once per slot, so a shape has to
    /// suit either leg. Muzzle stays at its default, the origin.
    /// </summary>
    private static WeaponModel Footwear(string name, Func<Sculpt, Sculpt> shape) =>
        new(name, Unarmed, shape) { Slots = [EquipSlotType.LeftLeg, EquipSlotType.RightLeg] };

    private static Sculpt Boot(this Sculpt sculpt, Color color) =>
        sculpt
            .Box((0, 11, 6), (32, 21, 48), color, round: 8)
            .Box((0, 22, 0), (30, 18, 33), color)
            .Box((0, 31, 0), (32, 6, 35), White);
}
