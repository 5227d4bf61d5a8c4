/*
 * Models plants, rocks and distant land in code. Each property builds its prop on first use and
 * keeps it, so later reads share one mesh. Variants pass their colours to private recipes such as
 * Tree or Boulder, which chain shapes on a new Model and end in AsProp; a size given there becomes
 * the collision box, and without one the prop can be walked through. A modifier such as At,
 * FadingTo or Around acts on what was added just before it, so the order within a chain matters.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class Props
{
    public static Prop Oak => field ??= Tree(Leaf, LeafLight);
    public static Prop Cherry => field ??= Tree(Pink, Blossom.Lighter(0.3f));
    public static Prop Maple => field ??= Tree(Terracotta, Yellow);
    /// <summary>
    /// Starts from the finished Oak mesh, adds four apples high and five lower down, and takes over
    /// Oak's box, so a change to Tree or to Oak's colours shows here too.
    /// </summary>
    public static Prop AppleTree =>
        field ??= Model
            .Add(Oak.Mesh)
            .Sphere(0.2f, Red, 6)
            .At(1.5f, 4.1f, 0)
            .Around(4)
            .Sphere(0.2f, Red, 6)
            .At(1.4f, 2.9f, 1.1f)
            .Around(5)
            .AsProp(Oak.Solid);
    public static Prop Pine => field ??= Conifer(Green);
    public static Prop SnowyPine => field ??= Conifer(Green, snowy: true);

    public static Prop Palm => field ??= BuildPalm();

    /// <summary>
    /// The box follows the trunk: it reaches 0.35 from the middle, while the upright arms stand at
    /// 0.85 and -0.8, outside it.
    /// </summary>
    public static Prop Cactus =>
        field ??= Model
            .Capsule(0.38f, 3.4f, Green, 8)
            .At(0, 1.3f, 0)
            .FadingTo(LeafLight)
            .Rod(new(0, 1.2f, 0), new(0.85f, 1.3f, 0), 0.22f, Green, 6)
            .Capsule(0.25f, 1.3f, Green, 6)
            .At(0.85f, 1.7f, 0)
            .FadingTo(LeafLight)
            .Rod(new(0, 1.6f, 0), new(-0.8f, 1.7f, 0), 0.2f, Green, 6)
            .Capsule(0.23f, 1.1f, Green, 6)
            .At(-0.8f, 2.02f, 0)
            .FadingTo(LeafLight)
            .Sphere(0.17f, Pink, 6)
            .At(0, 3.05f, 0)
            .AsProp(new(0.7f, 3, 0.7f));

    public static Prop Bush =>
        field ??= Model
            .Sphere(0.7f, Leaf, 8)
            .At(0, 0.4f, 0)
            .FadingTo(LeafLight)
            .Sphere(0.5f, Leaf, 7)
            .At(0.65f, 0.25f, 0.1f)
            .FadingTo(LeafLight)
            .Around(2)
            .AsProp();

    public static Prop Tuft => field ??= Blades(Leaf, LeafLight);
    public static Prop DryTuft => field ??= Blades(Wood, Straw);
    public static Prop Daisies => field ??= Flowers(White);
    public static Prop Poppies => field ??= Flowers(Red);
    public static Prop Buttercups => field ??= Flowers(Yellow);
    public static Prop Rock => field ??= Boulder(StoneDark, Stone);
    public static Prop RedRock => field ??= Boulder(Terracotta, Sandstone);
    public static Prop SnowyRock => field ??= Boulder(StoneDark, White);
    public static Prop Drift =>
        field ??= Model.Sphere(1, Snow, 10).Scaled(1.3f, 0.35f, 0.9f).FadingTo(White).AsProp().Shadowless();

    public static Prop GreenIsle =>
        field ??= Model
            .Taper(30, 26, 2, Sand)
            .Scaled(1, 1, 0.7f)
            .Sphere(15, Leaf, 14)
            .Scaled(1, 1.1f, 0.9f)
            .At(-6, -1, 0)
            .FadingTo(LeafLight)
            .Sphere(12, Leaf, 12)
            .Scaled(1.1f, 0.75f, 1)
            .At(11, -1, 2)
            .FadingTo(LeafLight)
            .AsProp()
            .Shadowless();

    public static Prop Mesa =>
        field ??= Model
            .Taper(36, 28, 3, Dune, 9)
            .Taper(15, 11, 20, Terracotta, 7)
            .At(-8, 10, 0)
            .FadingTo(Sandstone)
            .Faceted()
            .Taper(8, 5, 13, Terracotta, 6)
            .At(15, 6, 4)
            .FadingTo(Sandstone)
            .Faceted()
            .AsProp()
            .Shadowless();

    public static Prop Peaks =>
        field ??= Model
            .Add(Peak)
            .Add(Peak)
            .Scaled(0.7f)
            .Turned(0, 40, 0)
            .At(30, 0, 8)
            .Add(Peak)
            .Scaled(0.5f)
            .At(-30, 0, -6)
            .AsProp()
            .Shadowless();

    /// <summary>
    /// The white bands belong to the middle tower alone: five of them, 3.6 apart from y 14, put the
    /// last at 28.4, under the roof at 30. At 9.2 wide they stand out 0.1 from its walls.
    /// </summary>
    public static Prop Skyline =>
        field ??= Model
            .Taper(32, 30, 2, Stone)
            .Box(9, 30, 9, Blue, 0)
            .At(0, 15, 0)
            .FadingTo(Sky)
            .Box(8, 20, 8, Lilac, 0)
            .At(13, 10, 2)
            .FadingTo(White)
            .Around(3)
            .Box(9, 12, 9, Peach, 0)
            .At(-19, 6, 5)
            .FadingTo(Cream)
            .Around(4)
            .Box(9.2f, 0.9f, 9.2f, White, 0)
            .At(0, 14, 0)
            .Repeated(5, Vec3.Up * 3.6f)
            .AsProp()
            .Shadowless();

    /// <summary>
    /// A bare mesh, since Peaks adds it three times at different sizes. The snow cone starts at
    /// 25.5, just below the rock's top at 26, and is slightly wider there, so no gap shows.
    /// </summary>
    private static Mesh Peak =>
        field ??= Model
            .Taper(34, 15, 26, Navy.Lighter(0.25f), 7)
            .At(0, 13, 0)
            .FadingTo(Stone)
            .Faceted()
            .Cone(15.5f, 21, White, 7)
            .At(0, 36, 0)
            .Faceted()
            .Build();

    /// <summary>
    /// The box covers just the trunk, so walkers can stand beneath the crown. The big sphere
    /// reaches down to 2.45, which hides the trunk's end at 2.8.
    /// </summary>
    private static Prop Tree(Color under, Color top) =>
        Model
            .Lathe([new(0.55f, 0), new(0.32f, 0.5f), new(0.26f, 2.8f)], Timber, 7)
            .FadingTo(Wood)
            .Sphere(1.55f, under, 10)
            .At(0, 4, 0)
            .FadingTo(top)
            .Sphere(1.05f, under.Darker(0.08f), 8)
            .At(1.05f, 3.15f, 0.2f)
            .FadingTo(Color.Lerp(under, top, 0.7f))
            .Around(3)
            .AsProp(new(0.6f, 2.6f, 0.6f));

    private static Prop Conifer(Color tips, bool snowy = false)
    {
        MeshBuilder tree = Model.Cylinder(0.28f, 1.6f, Timber, 6).At(0, 0.8f, 0);
        // The tiers go from radius 1.8 at height 2.4 over 1.35 at 3.65 to 0.9 at 4.9. The calls
        // change the builder itself, which is why their results can be dropped.
        for (int tier = 0; tier < 3; tier++)
        {
            (float radius, float height) = (1.8f - tier * 0.45f, 2.4f + tier * 1.25f);
            tree.Cone(radius, 2.2f, Fir, 8).Turned(0, tier * 22, 0).At(0, height, 0).FadingTo(tips).Faceted();
            // The cap shares the tier's turn so that their sides match. It ends at height + 1.2
            // and the tier at height + 1.1, so no green pokes through.
            if (snowy)
                tree.Cone(radius * 0.76f, 1.6f, White, 8).Turned(0, tier * 22, 0).At(0, height + 0.4f, 0).Faceted();
        }
        return tree.AsProp(new(0.6f, 2.6f, 0.6f));
    }

    private static Prop BuildPalm()
    {
        const int Rings = 5;
        MeshBuilder palm = Model;
        // Segments are 1.05 long but 1 apart, so they overlap. The offset grows with the square of
        // i (0, 0.035, 0.14, 0.315, 0.56) and the tilt by 4 degrees, which bends the trunk.
        for (int i = 0; i < Rings; i++)
            palm.Taper(0.2f, 0.3f, 1.05f, Wood, 6)
                .Turned(0, 0, -i * 4)
                .At(i * i * 0.035f, 0.5f + i, 0)
                .FadingTo(WoodLight);
        // The crown has its own builder so that Around circles the crown's middle and not the
        // trunk's foot.
        MeshBuilder crown = Model
            .Sphere(1, Leaf, 6)
            .Scaled(0.45f, 0.12f, 1.1f)
            .Turned(-18, 0, 0)
            .At(0, 0.25f, 0.85f)
            .FadingTo(LeafLight)
            .Around(6)
            .Sphere(1, Leaf, 6)
            .Scaled(0.42f, 0.1f, 0.85f)
            .Turned(38, 0, 0)
            .At(0, 0.08f, 2.05f)
            .FadingTo(LeafLight)
            .Around(6)
            .Sphere(0.22f, Timber, 5)
            .At(0.3f, -0.15f, 0)
            .Around(3);
        // The last segment, centred at x 0.56 and tilted 16 degrees, ends near (0.7, 5), where the
        // crown goes. Another bend or another value of Rings needs a new x here.
        return palm.Add(crown.Build()).At(0.7f, Rings, 0).AsProp(new(0.5f, 2.6f, 0.5f));
    }

    private static Prop Blades(Color root, Color tip) =>
        Model
            .Lathe([new(0.08f, 0), new(0, 0.42f)], root, 3)
            .Turned(20, 0, 0)
            .At(0, -0.02f, 0.07f)
            .FadingTo(tip)
            .Around(4)
            .AsProp()
            .Shadowless();

    /// <summary>
    /// Stem, petals and heart are three separate rings, each 0.3 out with three copies, so they
    /// meet only while those numbers agree.
    /// </summary>
    private static Prop Flowers(Color petals) =>
        Model
            .Lathe([new(0.05f, 0), new(0, 0.36f)], Leaf, 3)
            .At(0.3f, 0, 0)
            .Around(3)
            .Lathe([new(0, -0.07f), new(0.15f, 0.02f), new(0, 0.03f)], petals, 5)
            .At(0.3f, 0.33f, 0)
            .Around(3)
            .Lathe([new(0.06f, 0), new(0, 0.05f)], Orange, 4)
            .At(0.3f, 0.36f, 0)
            .Around(3)
            .AsProp()
            .Shadowless();

    /// <summary>
    /// The box is 1.5 wide where the main stone is about 2.2, so a walker gets a little way into
    /// its edge before being stopped.
    /// </summary>
    private static Prop Boulder(Color foot, Color top) =>
        Model
            .Sphere(1, foot, 6)
            .Scaled(1.1f, 0.9f, 0.9f)
            .Turned(12, 20, 8)
            .At(0, 0.35f, 0)
            .FadingTo(top)
            .Faceted()
            .Sphere(0.5f, foot, 5)
            .Turned(20, 0, 30)
            .At(1, 0.15f, -0.4f)
            .FadingTo(top)
            .Faceted()
            .AsProp(new(1.5f, 1.1f, 1.3f));
}
