/*
 * Models quay and harbour scenery with the same chains of shapes as the farm props. Properties
 * keep the prop they build first, while the methods that take a paint build a new one at each
 * call, so keep the result when placing several. Both boats start from Hull and add their upper
 * works to the builder it returns.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

public static partial class Props
{
    public static Prop Bollard =>
        field ??= Model
            .Lathe([new(0.25f, 0), new(0.17f, 0.4f), new(0.3f, 0.5f), new(0.22f, 0.64f), new(0, 0.66f)], Iron, 7)
            .AsProp();

    /// <summary>
    /// The post is centred at -0.8, so it runs from 2.3 below the origin to 0.7 above it: place it
    /// at the height of the deck, not of the seabed.
    /// </summary>
    public static Prop PierPost =>
        field ??= Model
            .Cylinder(0.22f, 3, Timber, 7)
            .At(0, -0.8f, 0)
            .Cylinder(0.25f, 0.2f, Cream, 7)
            .At(0, 0.4f, 0)
            .AsProp();

    /// <summary>
    /// The float is centred on the origin, so 0.25 of it lies under the surface when placed at
    /// water level.
    /// </summary>
    public static Prop Buoy =>
        field ??= Model
            .Taper(0.7f, 0.55f, 0.5f, Red, 8)
            .Taper(0.4f, 0.15f, 1.2f, White, 6)
            .At(0, 0.8f, 0)
            .Sphere(0.24f, Red, 6)
            .At(0, 1.5f, 0)
            .AsProp();

    /// <summary>
    /// The braces end on the leaning legs: at height 1.4 a leg is at 1.5 - 0.9 * 1.4 / 5 = 1.25,
    /// and at 4 it is at 0.78. Move them together. The box covers the legs only, not the jib or its
    /// load.
    /// </summary>
    public static Prop Crane =>
        field ??= Model
            .Beam(new(1.5f, 0, 1.5f), new(0.6f, 5, 0.6f), 0.35f, Yellow)
            .Around(4)
            .Beam(new(-1.25f, 1.4f, 1.25f), new(0.8f, 4, 0.8f), 0.16f, Orange, 0)
            .Around(4)
            .Box(2.4f, 0.9f, 2.4f, Iron)
            .At(0, 0.45f, 0)
            .Box(2.2f, 1.8f, 3, Yellow, 0.15f)
            .At(0, 5.9f, 0.3f)
            .Box(2.26f, 0.7f, 1.3f, Glass)
            .At(0, 6.15f, -0.6f)
            .Beam(new(0.4f, 6.6f, 0), new(0.15f, 11, -6), 0.3f, Orange)
            .Mirrored()
            .Rod(new(0, 6.8f, 1.6f), new(0, 11, -6), 0.05f, Iron, 4)
            .Rod(new(0, 11, -6), new(0, 6.4f, -6), 0.05f, Iron, 4)
            .Add(Crate.Mesh)
            .Scaled(1.3f)
            .At(0, 4.9f, -6)
            .AsProp(new(2.6f, 5, 2.6f));

    /// <summary>
    /// Eight ribs run from -1.75 to 1.75 and stand out 0.05 at front and back. The white bars are
    /// longer than the body, so they show only at its ends.
    /// </summary>
    public static Prop Container(Color paint) =>
        Model
            .Box(4.4f, 2, 2.1f, paint, 0.06f)
            .At(0, 1, 0)
            .Box(0.22f, 1.6f, 2.2f, paint.Lighter(0.15f), 0)
            .At(-1.75f, 1, 0)
            .Repeated(8, Vec3.Right * 0.5f)
            .Box(4.48f, 1.7f, 0.07f, White, 0)
            .At(0, 1, -0.25f)
            .Repeated(2, Vec3.Forward * 0.5f)
            .AsProp(new(4.4f, 2, 2.2f));

    /// <summary>
    /// Sails are turned about the axis before moving to z -0.4, where the mast stands, so they
    /// swing around it.
    /// </summary>
    public static Prop SailingBoat(Color paint) =>
        Hull(paint)
            .Cylinder(0.09f, 6.4f, Timber, 6)
            .At(0, 3.9f, -0.4f)
            .Prism([new(0.2f, 1.6f), new(0.2f, 6.8f), new(3, 1.6f)], 0.05f, White)
            .Turned(0, -65, 0)
            .At(0, 0, -0.4f)
            .Prism([new(-0.2f, 1.5f), new(-0.2f, 6), new(-2.4f, 1.3f)], 0.05f, paint.Lighter(0.2f))
            .Turned(0, -80, 0)
            .At(0, 0, -0.4f)
            .AsProp();

    public static Prop Tug(Color paint) =>
        Hull(paint)
            .Box(1.6f, 1.5f, 2, White, 0.1f)
            .At(0, 1.6f, -0.1f)
            .Box(1.66f, 0.5f, 1.3f, Glass)
            .At(0, 1.85f, -0.5f)
            .Box(1.9f, 0.16f, 2.3f, paint)
            .At(0, 2.4f, -0.1f)
            .Cylinder(0.35f, 1.2f, Yellow, 8)
            .At(0, 3, 0.4f)
            .Cylinder(0.37f, 0.25f, Iron, 8)
            .At(0, 3.55f, 0.4f)
            .Torus(0.28f, 0.18f, Red, 8)
            .Turned(0, 0, 90)
            .At(0.85f, 1.3f, 0.45f)
            .Mirrored()
            .AsProp();

    /// <summary>
    /// The three outlines share the points (1.3, 0.8) and (1.2, 0.85), so hull, rim and deck join
    /// without a gap, and each needs the same stretch of 2.5. The origin is the waterline; the hull
    /// is open underneath, at -0.3.
    /// </summary>
    private static MeshBuilder Hull(Color paint) =>
        Model
            .Lathe([new(0.7f, -0.3f), new(1.15f, 0.3f), new(1.3f, 0.8f)], paint, 10)
            .Scaled(1, 1, 2.5f)
            .Lathe([new(1.3f, 0.8f), new(1.36f, 1), new(1.2f, 1), new(1.2f, 0.85f)], White, 10)
            .Scaled(1, 1, 2.5f)
            .Lathe([new(1.2f, 0.85f), new(0, 0.85f)], WoodLight, 10)
            .Scaled(1, 1, 2.5f);
}
