/*
 * Models street furniture, stalls and cars by chaining shapes on a new Model and ending in AsProp.
 * The fixed pieces are properties that build once and keep the result. Flag, Stall and Car take
 * colours and build a new mesh at every call, so a caller that places many alike should hold on to
 * the prop. The size given to AsProp often covers just the part that should stop a walker. Awning
 * returns a bare mesh, which Stall adds to its own model.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class Props
{
    /// <summary>
    /// Length of one panel of either fence. Panels set this far apart have rails that meet, and the
    /// pickets, 0.5 apart from -0.75 to 0.75, keep their spacing across the joint.
    /// </summary>
    public const float FenceLength = 2;

    /// <summary>
    /// With sides of 0.25 and a height of 3 the box counts as a pole in SolidOf, as do those of
    /// TrafficLight and Flag; a side of 0.5 would end that.
    /// </summary>
    public static Prop Lamp =>
        field ??= Model
            .Lathe([new(0.26f, 0), new(0.22f, 0.35f), new(0.08f, 0.6f), new(0.07f, 2.8f), new(0.2f, 2.95f)], Iron, 6)
            .Taper(0.2f, 0.3f, 0.45f, Shining(Lamplight), 6)
            .At(0, 3.17f, 0)
            .Cone(0.42f, 0.3f, Iron, 6)
            .At(0, 3.54f, 0)
            .AsProp(new(0.25f, 3, 0.25f));

    public static Prop Bench =>
        field ??= Model
            .Box(1.9f, 0.1f, 0.6f, Wood, 0.03f)
            .At(0, 0.45f, 0)
            .Box(1.9f, 0.2f, 0.08f, Wood, 0.03f)
            .At(0, 0.7f, 0.3f)
            .Repeated(2, new(0, 0.26f, 0.04f))
            .Box(0.12f, 0.4f, 0.55f, Iron, 0)
            .At(0.75f, 0.2f, 0)
            .Mirrored()
            .Box(0.1f, 1, 0.08f, Iron, 0)
            .At(0.75f, 0.5f, 0.4f)
            .Mirrored()
            .AsProp(new(1.9f, 0.6f, 0.7f));

    /// <summary>
    /// The box is 0.2 shorter than the panel, so the boxes of panels in a row do not touch.
    /// </summary>
    public static Prop PicketFence =>
        field ??= Model
            .Prism([new(-0.13f, 0), new(-0.13f, 0.8f), new(0, 0.95f), new(0.13f, 0.8f), new(0.13f, 0)], 0.07f, White)
            .At(-0.75f, 0, 0)
            .Repeated(4, Vec3.Right * 0.5f)
            .Box(FenceLength, 0.12f, 0.06f, Cream, 0)
            .At(0, 0.28f, 0.06f)
            .Repeated(2, Vec3.Up * 0.35f)
            .AsProp(new(FenceLength - 0.2f, 0.9f, 0.16f));

    public static Prop RailFence =>
        field ??= Model
            .Box(0.2f, 1.05f, 0.2f, Timber, 0.04f)
            .At(0.8f, 0.52f, 0)
            .Mirrored()
            .Box(FenceLength, 0.16f, 0.08f, WoodLight, 0)
            .At(0, 0.4f, -0.1f)
            .Repeated(2, Vec3.Up * 0.4f)
            .AsProp(new(FenceLength - 0.2f, 1, 0.18f));

    /// <summary>
    /// Posts centred at 0.51 and 0.18 thick end at 0.6, which gives the box its 1.2. The rails fill
    /// the 0.84 between two posts. The braces, from 0.54 to 0.58, show in front of the panel at
    /// 0.55 yet stay behind the posts' faces.
    /// </summary>
    public static Prop Crate =>
        field ??= Model
            .Box(1.1f, 1.1f, 1.1f, WoodLight, 0)
            .At(0, 0.6f, 0)
            .Box(0.18f, 1.2f, 0.18f, Wood, 0)
            .At(0.51f, 0.6f, 0.51f)
            .Around(4)
            .Box(0.84f, 0.18f, 0.18f, Wood, 0)
            .At(0, 0.09f, 0.51f)
            .Repeated(2, Vec3.Up * 1.02f)
            .Around(4)
            .Box(1.3f, 0.16f, 0.04f, Wood, 0)
            .Turned(0, 0, 45)
            .At(0, 0.6f, 0.56f)
            .Around(4)
            .AsProp(Vec3.One * 1.2f);

    /// <summary>
    /// The hoops, at heights 0.3 and 0.9, have radius 0.52 where the wood has about 0.49, so they
    /// stand out. The last profile point, at radius 0, closes the lid 0.03 below the rim.
    /// </summary>
    public static Prop Barrel =>
        field ??= Model
            .Lathe([new(0.4f, 0), new(0.52f, 0.4f), new(0.52f, 0.8f), new(0.4f, 1.2f), new(0, 1.17f)], Wood, 10)
            .Cylinder(0.52f, 0.09f, Iron, 10)
            .At(0, 0.3f, 0)
            .Repeated(2, Vec3.Up * 0.6f)
            .AsProp(new(0.9f, 1.2f, 0.9f));

    /// <summary>
    /// The box ends level with the table top at 0.8, so the cup above it has no collision.
    /// </summary>
    public static Prop Table =>
        field ??= Model
            .Box(1.4f, 0.12f, 1.4f, WoodLight)
            .At(0, 0.74f, 0)
            .Box(0.14f, 0.7f, 0.14f, Wood, 0)
            .At(0.55f, 0.35f, 0.55f)
            .Around(4)
            .Taper(0.1f, 0.16f, 0.25f, Teal, 6)
            .At(0, 0.92f, 0)
            .AsProp(new(1.4f, 0.8f, 1.4f));

    /// <summary>The stones and logs; <see cref="MapSite.CampFire"/> lights them.</summary>
    public static Prop FirePit =>
        field ??= Model
            .Cylinder(0.8f, 0.12f, Iron, 9)
            .At(0, 0.03f, 0)
            .Sphere(0.26f, StoneDark, 5)
            .At(0.85f, 0.1f, 0)
            .FadingTo(Stone)
            .Faceted()
            .Around(9)
            .Rod(new(0.6f, 0.05f, 0), new(0.05f, 0.5f, 0), 0.1f, Timber, 5)
            .Around(5)
            .AsProp(FireSolid);

    // Keeps walkers, and the paths of bots, out of the flames.
    private static readonly Vec3 FireSolid = new(2f, 1.2f, 2f);

    /// <summary>
    /// The paler inner rod is 0.01 longer at each end, so it shows as cut wood inside the bark.
    /// </summary>
    public static Prop LogSeat =>
        field ??= Model
            .Rod(new(-0.9f, 0.22f, 0), new(0.9f, 0.22f, 0), 0.25f, Timber)
            .Rod(new(-0.91f, 0.22f, 0), new(0.91f, 0.22f, 0), 0.19f, WoodLight)
            .AsProp();

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and comes down inside, which leaves
    /// it hollow. The water disc, radius 1.85, runs into the wall at 1.8 so that no gap shows, and
    /// the six jets end at its height of 0.5.
    /// </summary>
    public static Prop Fountain =>
        field ??= Model
            .Lathe(
                [new(2.1f, 0), new(2.1f, 0.5f), new(2.2f, 0.52f), new(2.2f, 0.7f), new(1.8f, 0.7f), new(1.8f, 0.3f)],
                Stone,
                12
            )
            .FadingTo(White)
            .Faceted()
            .Cylinder(1.85f, 0.1f, Shallows)
            .At(0, 0.5f, 0)
            .Lathe([new(0.5f, 0.5f), new(0.25f, 1.3f), new(0.95f, 1.65f), new(0.95f, 1.78f), new(0, 1.75f)], White, 10)
            .Cylinder(0.8f, 0.06f, Shallows, 10)
            .At(0, 1.78f, 0)
            .Lathe([new(0.08f, 1.8f), new(0.14f, 2.4f), new(0.34f, 2.5f), new(0.24f, 2.72f), new(0, 2.8f)], Ice, 8)
            .FadingTo(White)
            .Rod(new(0.95f, 1.72f, 0), new(1.25f, 0.5f, 0), 0.05f, Ice, 4)
            .Around(6)
            .AsProp(new(3.4f, 0.7f, 3.4f));

    /// <summary>
    /// The roof's triangle is drawn across x, so the quarter turn is needed to run the ridge along
    /// x, over both posts. The posts end at 2.4, which is 0.1 inside the roof.
    /// </summary>
    public static Prop Well =>
        field ??= Model
            .Lathe([new(1, 0), new(1, 0.9f), new(0.7f, 0.9f), new(0.7f, 0.5f)], StoneDark, 9)
            .FadingTo(Stone)
            .Faceted()
            .Cylinder(0.75f, 0.1f, Sea, 9)
            .At(0, 0.55f, 0)
            .Box(0.16f, 1.6f, 0.16f, Timber, 0)
            .At(0.85f, 1.6f, 0)
            .Mirrored()
            .Rod(new(-0.9f, 1.8f, 0), new(0.9f, 1.8f, 0), 0.09f, Wood, 6)
            .Prism([new(-1, 0), new(0, 0.7f), new(1, 0)], 2.3f, Red)
            .Turned(0, 90, 0)
            .At(0, 2.3f, 0)
            .AsProp(new(1.7f, 0.9f, 1.7f));

    /// <summary>
    /// The lamps are 0.48 deep in a housing of 0.4, so they stand out by 0.04 at front and back.
    /// Only the red one goes through Shining.
    /// </summary>
    public static Prop TrafficLight =>
        field ??= Model
            .Cylinder(0.09f, 3, Iron, 6)
            .At(0, 1.5f, 0)
            .Box(0.48f, 1.2f, 0.4f, Yellow)
            .At(0, 3.3f, 0)
            .Box(0.26f, 0.26f, 0.48f, Shining(Red))
            .At(0, 3.66f, 0)
            .Box(0.26f, 0.26f, 0.48f, Timber)
            .At(0, 3.3f, 0)
            .Box(0.26f, 0.26f, 0.48f, Green)
            .At(0, 2.94f, 0)
            .AsProp(new(0.25f, 3, 0.25f));

    public static Prop Hydrant =>
        field ??= Model
            .Capsule(0.2f, 1.2f, Red, 8)
            .At(0, 0.2f, 0)
            .Rod(new(-0.3f, 0.48f, 0), new(0.3f, 0.48f, 0), 0.1f, White, 6)
            .AsProp();

    public static Prop Flag(Color color) =>
        Model
            .Cylinder(0.06f, 3.4f, White, 5)
            .At(0, 1.7f, 0)
            .Sphere(0.13f, Yellow, 6)
            .At(0, 3.45f, 0)
            .Prism([new(0, 2.4f), new(0, 3.3f), new(1.6f, 2.9f)], 0.05f, color)
            .AsProp(new(0.2f, 3.4f, 0.2f));

    /// <summary>A market stall under a striped awning.</summary>
    public static Prop Stall(Color stripes, Color wares) =>
        Model
            .Box(2.6f, 0.9f, 1.3f, Wood)
            .At(0, 0.45f, 0)
            .Box(0.12f, 2.3f, 0.12f, Timber, 0)
            .At(1.22f, 1.15f, -0.55f)
            .Repeated(2, new(0, 0.2f, 1.1f))
            .Mirrored()
            .Add(Awning(3, 2, stripes))
            .At(0, 2.75f, 0.9f)
            .Sphere(0.2f, wares, 6)
            .At(-0.9f, 1.02f, -0.3f)
            .Repeated(5, Vec3.Right * 0.45f)
            .Repeated(2, new(0, 0.05f, 0.45f))
            .AsProp(new(2.6f, 2.5f, 1.3f));

    /// <summary>Striped cloth that slopes from the origin out towards -z.</summary>
    public static Mesh Awning(float width, float reach, Color stripes)
    {
        // An odd count gives both outer strips the colour: 0, 2 and 4 are coloured, 1 and 3 white.
        const int Count = 5;
        MeshBuilder awning = Model;
        // Each profile is drawn along x and turned to run towards -z, dropping 0.3 for each unit
        // of reach. For width 3 the strips are 0.6 wide with middles at -1.2, -0.6, 0, 0.6 and
        // 1.2, so the cloth is centred on the origin.
        for (int i = 0; i < Count; i++)
            awning
                .Prism(
                    [new(0, 0), new(reach, -reach * 0.3f), new(reach, -reach * 0.3f - 0.25f), new(0, -0.25f)],
                    width / Count,
                    i % 2 == 0 ? stripes : White
                )
                .Turned(0, 90, 0)
                .At(width * ((i + 0.5f) / Count - 0.5f), 0, 0);
        return awning.Build();
    }

    /// <summary>
    /// The nose points to -z, where the Shining lights are. One rod makes both wheels of an axle:
    /// it stands out 0.05 on each side of the body, and its radius equals its height, so it touches
    /// the ground.
    /// </summary>
    public static Prop Car(Color paint) =>
        Model
            .Box(1.8f, 0.7f, 3.6f, paint, 0.2f)
            .At(0, 0.65f, 0)
            .Box(1.55f, 0.7f, 1.9f, Glass, 0.18f)
            .At(0, 1.2f, 0.2f)
            .Box(1.6f, 0.16f, 1.8f, paint, 0.07f)
            .At(0, 1.55f, 0.2f)
            .Box(1.6f, 0.6f, 0.16f, paint, 0)
            .At(0, 1.2f, 0.25f)
            .Rod(new(-0.95f, 0.38f, -1.1f), new(0.95f, 0.38f, -1.1f), 0.38f, Iron, 10)
            .Repeated(2, Vec3.Forward * 2.2f)
            .Rod(new(-0.97f, 0.38f, -1.1f), new(0.97f, 0.38f, -1.1f), 0.18f, White, 6)
            .Repeated(2, Vec3.Forward * 2.2f)
            .Box(0.34f, 0.2f, 0.1f, Shining(Lamplight), 0)
            .At(0.52f, 0.72f, -1.78f)
            .Mirrored()
            .Box(0.34f, 0.16f, 0.1f, Red, 0)
            .At(0.52f, 0.72f, 1.78f)
            .Mirrored()
            .AsProp(new(1.8f, 1.5f, 3.6f));
}
