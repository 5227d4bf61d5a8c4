/*
 * Models farm and garden scenery by chaining shapes, each followed by the calls that scale, turn,
 * place or copy it, until AsProp closes the chain with the size of the blocking box, if there is
 * one. Boxes, cylinders and spheres are placed by their centres, so half the height is the usual
 * y. Properties build their prop on first use and then share that one instance, so a change to its
 * mesh would show wherever it stands. Tent takes a colour and builds a new mesh at each call.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class Props
{
    /// <summary>
    /// The straps are 0.02 larger than the bale in height and depth, so they stand out by 0.01 and
    /// don't flicker against its faces.
    /// </summary>
    public static Prop HayBale =>
        field ??= Model
            .Box(1.8f, 1, 1.2f, Straw, 0.14f)
            .At(0, 0.5f, 0)
            .Box(0.08f, 1.02f, 1.22f, Wood, 0.03f)
            .At(0.45f, 0.5f, 0)
            .Mirrored()
            .AsProp(new(1.8f, 1, 1.2f));

    /// <summary>
    /// One stalk is tilted, set 0.2 from the middle and then copied to four around the origin. It
    /// has no blocking box, so characters walk through.
    /// </summary>
    public static Prop Wheat =>
        field ??= Model
            .Lathe([new(0.02f, 0), new(0.04f, 0.55f), new(0.11f, 0.7f), new(0, 1.1f)], Meadow, 3)
            .Turned(10, 0, 0)
            .At(0, 0, 0.2f)
            .FadingTo(Yellow)
            .Around(4)
            .AsProp()
            .Shadowless();

    public static Prop Pumpkin =>
        field ??= Model
            .Sphere(0.4f, Terracotta, 8)
            .Scaled(1, 0.75f, 1)
            .At(0, 0.28f, 0)
            .FadingTo(Orange)
            .Faceted()
            .Cone(0.08f, 0.3f, Leaf, 4)
            .At(0, 0.66f, 0)
            .AsProp();

    /// <summary>
    /// The blocking box is 0.4 wide and the arms 1.6, so 0.6 of each arm can be walked through.
    /// </summary>
    public static Prop Scarecrow =>
        field ??= Model
            .Box(0.12f, 1.8f, 0.12f, Timber, 0)
            .At(0, 0.9f, 0)
            .Box(0.6f, 0.75f, 0.3f, Blue)
            .At(0, 1.3f, 0)
            .Box(1.6f, 0.24f, 0.24f, Red)
            .At(0, 1.55f, 0)
            .Sphere(0.3f, Cream, 8)
            .At(0, 1.98f, 0)
            .Lathe([new(0, 0), new(0.55f, 0), new(0.25f, 0.1f), new(0, 0.55f)], Straw, 8)
            .At(0, 2.12f, 0)
            .AsProp(new(0.4f, 2, 0.3f));

    /// <summary>
    /// One leg is repeated front to back and the pair then mirrored, which makes four. The head
    /// reaches beyond the blocking box, which fits the body.
    /// </summary>
    public static Prop Sheep =>
        field ??= Model
            .Box(0.95f, 0.8f, 1.3f, White, 0.28f)
            .At(0, 0.72f, 0)
            .Box(0.45f, 0.48f, 0.45f, Iron, 0.12f)
            .At(0, 0.98f, -0.72f)
            .Box(0.85f, 0.1f, 0.16f, Iron, 0)
            .At(0, 1.1f, -0.62f)
            .Box(0.1f, 0.1f, 0.04f, White, 0)
            .At(0.11f, 1.04f, -0.95f)
            .Mirrored()
            .Box(0.16f, 0.4f, 0.16f, Iron, 0)
            .At(0.26f, 0.2f, -0.36f)
            .Repeated(2, Vec3.Forward * 0.72f)
            .Mirrored()
            .AsProp(new(0.9f, 1.1f, 1.3f));

    /// <summary>
    /// Each wheel pair is one rod right through the body. Its height equals its radius, 0.8 behind
    /// and 0.45 in front, so the tyres touch the ground; the yellow hubs are 0.02 longer at each
    /// end to show.
    /// </summary>
    public static Prop Tractor =>
        field ??= Model
            .Box(1.1f, 0.9f, 2.8f, Green, 0.15f)
            .At(0, 1, 0)
            .Box(1.15f, 1, 1.1f, Glass, 0.08f)
            .At(0, 1.85f, 0.7f)
            .Box(1.4f, 0.14f, 1.4f, White)
            .At(0, 2.4f, 0.7f)
            .Cylinder(0.08f, 0.9f, Iron, 6)
            .At(0.3f, 1.85f, -0.8f)
            .Rod(new(-1, 0.8f, 0.75f), new(1, 0.8f, 0.75f), 0.8f, Iron, 12)
            .Rod(new(-1.02f, 0.8f, 0.75f), new(1.02f, 0.8f, 0.75f), 0.45f, Yellow)
            .Rod(new(-0.85f, 0.45f, -1), new(0.85f, 0.45f, -1), 0.45f, Iron, 10)
            .Rod(new(-0.87f, 0.45f, -1), new(0.87f, 0.45f, -1), 0.22f, Yellow)
            .AsProp(new(1.9f, 2.2f, 3));

    /// <summary>
    /// The balls overlap and the lowest sinks 0.15 into the ground, so no gaps appear. The scarf
    /// covers the neck.
    /// </summary>
    public static Prop Snowman =>
        field ??= Model
            .Sphere(0.7f, White, 10)
            .At(0, 0.55f, 0)
            .Sphere(0.5f, White, 10)
            .At(0, 1.4f, 0)
            .Sphere(0.38f, White, 10)
            .At(0, 2.05f, 0)
            .Torus(0.32f, 0.2f, Red, 8)
            .At(0, 1.78f, 0)
            .Cone(0.08f, 0.4f, Orange, 5)
            .Turned(-90, 0, 0)
            .At(0, 2.05f, -0.52f)
            .Sphere(0.05f, Iron, 4)
            .At(0.14f, 2.18f, -0.33f)
            .Mirrored()
            .Lathe([new(0, 0), new(0.42f, 0), new(0.26f, 0.06f), new(0.28f, 0.45f), new(0, 0.45f)], Iron, 8)
            .At(0, 2.33f, 0)
            .Rod(new(0.4f, 1.5f, 0), new(1.1f, 1.9f, 0), 0.04f, Timber, 4)
            .Mirrored()
            .AsProp(new(1.1f, 2.3f, 1.1f));

    /// <summary>
    /// The upper logs, at -0.25 and 0.25, lie over the gaps between the lower ones at -0.5, 0 and
    /// 0.5.
    /// </summary>
    public static Prop WoodPile =>
        field ??= Model
            .Add(LogSeat.Mesh)
            .At(0, 0, -0.5f)
            .Repeated(3, Vec3.Forward * 0.5f)
            .Add(LogSeat.Mesh)
            .At(0, 0.42f, -0.25f)
            .Repeated(2, Vec3.Forward * 0.5f)
            .AsProp(new(1.8f, 0.9f, 1.4f));

    /// <summary>
    /// The outline ends on the axis 0.1 below the rim, which makes the mouth look hollow.
    /// </summary>
    public static Prop Urn =>
        field ??= Model
            .Lathe(
                [new(0.22f, 0), new(0.5f, 0.45f), new(0.45f, 0.75f), new(0.2f, 1), new(0.3f, 1.15f), new(0, 1.05f)],
                Terracotta,
                9
            )
            .Cylinder(0.5f, 0.12f, Teal, 9)
            .At(0, 0.58f, 0)
            .AsProp(new(0.8f, 1.1f, 0.8f));

    /// <summary>
    /// White bands are slightly larger than the cloth so that they lie on top of it. The box is
    /// narrower than the 3.4 wide foot because the sides slope.
    /// </summary>
    public static Prop Tent(Color cloth) =>
        Model
            .Prism([new(-1.7f, 0), new(0, 2.2f), new(1.7f, 0)], 3, cloth)
            .Prism([new(-1.73f, 0), new(0, 2.24f), new(1.73f, 0)], 0.4f, White)
            .At(0, 0, -0.9f)
            .Repeated(3, Vec3.Forward * 0.9f)
            .Prism([new(-0.7f, 0), new(0, 1.6f), new(0.7f, 0)], 0.04f, Iron)
            .At(0, 0, -1.5f)
            .AsProp(new(2.2f, 1.6f, 3));
}
