/*
 * Shapes the meshes of shots, thrown things and a nuke from simple solids. Each property builds
 * its mesh on first read and keeps it in its backing field, so later readers share that object.
 * ShapeBomb, ShapeGlove and Drop return a Sculpt that is not yet built, so a caller can add parts
 * before Build, as InkBlob does.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The models of what weapons fire, throw and drop. Those that fly point along z.</summary>
public static class ProjectileModels
{
    public static Mesh Cork => field ??= new Sculpt().Tube((0, 0, 0), 20, 26, Khaki, flare: 1.35f).Build(nameof(Cork));

    public static Mesh Pellet =>
        field ??= new Sculpt()
            .Tube((0, 0, -9), 20, 18, Gold)
            .Ball((0, 0, 0), (20, 20, 30), Orange)
            .Build(nameof(Pellet));

    public static Mesh Droplet => field ??= Drop(Azure, 28).Build(nameof(Droplet));

    public static Mesh InkBlob =>
        field ??= Drop(Plum, 38)
            .Ball((16, 10, -30), (11, 11, 14), Purple)
            .Around(3, Vec3.Forward)
            .Build(nameof(InkBlob));

    public static Mesh Bolt =>
        field ??= new Sculpt()
            .Ball((0, 0, 0), (15, 15, 70), Aqua)
            .Tube((0, 0, -16), 27, 3, White)
            .Repeat(3, (0, 0, 16))
            .Build(nameof(Bolt));

    /// <summary>
    /// The two parts meet at z -6: 16 less half of 44, and -15 plus half of 18. Changing a length
    /// means moving its centre.
    /// </summary>
    public static Mesh IceShard =>
        field ??= new Sculpt()
            .Tube((0, 0, 16), 24, 44, Azure, flare: 0)
            .Cone((0, 0, -15), (24, 18, 24), White, (-90, 0, 0))
            .Build(nameof(IceShard));

    public static Mesh Glove => field ??= new Sculpt().ShapeGlove((0, 0, 0)).Build(nameof(Glove));

    /// <summary>
    /// The nose sits at z 31, half the body's 40 plus half its own 22, so the two join without a
    /// gap.
    /// </summary>
    public static Mesh Rocket =>
        field ??= new Sculpt()
            .Tube((0, 0, 0), 22, 40, White)
            .Tube((0, 0, 31), 22, 22, Red, flare: 0.1f)
            .Box((0, 14, -17), (3, 14, 16), Red, (-25, 0, 0))
            .Around(4, Vec3.Forward)
            .Build(nameof(Rocket));

    public static Mesh Bomb => field ??= ShapeBomb(new Sculpt(), (0, 0, 0)).Build(nameof(Bomb));

    /// <summary>Lies on the ground.</summary>
    public static Mesh Peel =>
        field ??= new Sculpt()
            .Drum((0, 15, 0), (19, 24, 19), Yellow, top: 0.45f)
            .Drum((0, 30, 0), (6, 8, 6), Brown)
            .Ball((0, 5, 20), (17, 7, 40), Yellow, (10, 0, 0))
            .Around(4)
            .Build(nameof(Peel));

    /// <summary>Stands on its fins, nose up.</summary>
    public static Mesh Nuke =>
        field ??= new Sculpt()
            .Ball((0, 14, 0), (62, 100, 62), Slate)
            .Drum((0, 14, 0), (64, 16, 64), Yellow)
            .Ball((0, 52, 0), (34, 30, 34), Red)
            .Box((0, -38, 22), (5, 36, 26), Red, (-20, 0, 0))
            .Around(4)
            .Build(nameof(Nuke));

    /// <summary>
    /// Parts above the ball are placed relative to the given point: with its Y at 10, the star
    /// lands at 47.
    /// </summary>
    internal static Sculpt ShapeBomb(Sculpt sculpt, (float X, float Y, float Z) at) =>
        sculpt
            .Ball(at, (40, 40, 40), Charcoal.Lighter(0.08f))
            .Drum(at, (41, 7, 41), Red)
            .Drum(at with { Y = at.Y + 20 }, (14, 8, 14), Steel)
            .Drum(at with { Y = at.Y + 28 }, (4, 12, 4), Khaki)
            .Star(at with { Y = at.Y + 37 }, 15, Yellow);

    internal static Sculpt ShapeGlove(this Sculpt sculpt, (float X, float Y, float Z) at) =>
        sculpt
            .Box(at, (32, 28, 32), Red, round: 13)
            .Ball(at with { X = at.X - 15, Z = at.Z - 3 }, (14, 15, 22), Red)
            .Tube(at with { Z = at.Z - 17 }, 23, 8, White);

    /// <summary>
    /// The tail is a cone centred 0.7 widths behind the ball, at z -19.6 for a width of 28. Its
    /// sizes follow the width too, so one number rescales the whole drop.
    /// </summary>
    private static Sculpt Drop(Color color, float width) =>
        new Sculpt()
            .Ball((0, 0, 0), (width, width, width), color)
            .Cone((0, 0, -0.7f * width), (0.9f * width, width, 0.9f * width), color, (-90, 0, 0));
}
