/*
 * Builds the ornaments that stand on roofs. Each block goes through Block.Once, which keeps one
 * per method name and variant, so repeated calls share a mesh; whatever changes the shape or
 * colour must therefore be part of the variant. Block.Standing then gives it a solid box that
 * rises from the model's origin and shifts the mesh so that the box's centre becomes the origin.
 * The boxes are simpler than the looks and often smaller, so roofs, spires and rims can stick out
 * of them. Sails is a bare mesh with no solid, made to go with MillHead.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>What tops a roof and makes a building a landmark. Each is modelled standing on its origin.</summary>
public static class Crowns
{
    /// <summary>
    /// The parts stack up: the base ends at y 1, the deck at 2 and the lamp at 3.4, where the roof
    /// begins. The solid stops at 3.4 too, so the roof is only seen. The six bars stand at 1.08,
    /// just outside the lamp's radius of 1.05, or the glass would swallow them. The variant is 0
    /// because there is only one kind, and the property's name keeps it apart from the others that
    /// use 0.
    /// </summary>
    public static Block Lantern =>
        Block.Once(
            0,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Cylinder(1, 1, White, 10)
                        .At(0, 0.5f, 0)
                        .Cylinder(1.25f, 0.2f, Iron, 10)
                        .At(0, 1.9f, 0)
                        .Taper(0.9f, 1.15f, 0.9f, Red, 10)
                        .At(0, 1.4f, 0)
                        .Cylinder(1.05f, 1.4f, Shining(Lamplight), 10)
                        .At(0, 2.7f, 0)
                        .Box(0.1f, 1.4f, 0.1f, Iron, 0)
                        .At(1.08f, 2.7f, 0)
                        .Around(6)
                        .Lathe([new(0, 3.4f), new(1.6f, 3.4f), new(1.2f, 4), new(0.2f, 4.7f), new(0, 5.4f)], Red, 10),
                    new(1.6f, 3.4f, 1.6f)
                )
        );

    /// <summary>The head of a windmill, with the shaft that carries its <see cref="Sails"/>.</summary>
    public static Block MillHead =>
        Block.Once(
            0,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Taper(0.95f, 1.25f, 3.2f, Wood, 8)
                        .At(0, 1.6f, 0)
                        .Faceted()
                        .Lathe([new(0, 3.2f), new(1.9f, 3.2f), new(1.5f, 4.3f), new(0, 5.4f)], Red, 8)
                        .Faceted()
                        .Rod(Vec3.Up * SailHub.Y, SailHub, 0.2f, Timber),
                    new(1.6f, 3.2f, 1.6f)
                )
        );

    /// <summary>
    /// Measured from the foot of the head as it is modelled. In the finished block the origin is
    /// the solid's centre, 1.6 up, so from there the hub lies at y 1. The shaft ends at this point,
    /// so moving it moves the shaft as well.
    /// </summary>
    public static Vec3 SailHub => new(0, 2.6f, -2.9f);

    /// <summary>
    /// Modelled with the hub at the origin, so that turning the mesh about its own z axis spins it
    /// in place. An arm runs from 0 to 5.8 and its cloth from 1.3 to 5.7. Five slats from 1.3 up,
    /// 1.1 apart, end at 5.7, level with the cloth's two edges. The row is repeated along one arm
    /// before it is copied around all four.
    /// </summary>
    public static Mesh Sails =>
        field ??= new MeshBuilder()
            .Sphere(0.5f, Red, 8)
            .Box(0.22f, 5.8f, 0.18f, Timber)
            .At(0, 2.9f, 0)
            .Around(4, Vec3.Forward)
            .Box(1.4f, 4.4f, 0.06f, White, 0)
            .At(0.8f, 3.5f, 0)
            .Around(4, Vec3.Forward)
            .Box(1.6f, 0.1f, 0.14f, Wood, 0)
            .At(0.75f, 1.3f, 0)
            .Repeated(5, Vec3.Up * 1.1f)
            .Around(4, Vec3.Forward)
            .Build(nameof(Sails));

    /// <summary>Four clock faces and a spire on legs, which leave the deck below free.</summary>
    public static Block ClockSpire(Color roof) =>
        Block.Once(
            roof,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(1.2f, 2.2f, 1.2f, Timber)
                        .At(0, 1.1f, 0)
                        .Box(2.8f, 2.5f, 2.8f, Cream, 0.1f)
                        .At(0, 3.35f, 0)
                        .Box(0.3f, 2.6f, 0.3f, Timber)
                        .At(1.32f, 3.35f, 1.32f)
                        .Around(4)
                        .Cylinder(1.05f, 0.14f, Yellow, 14)
                        .Turned(90, 0, 0)
                        .At(0, 3.35f, 1.42f)
                        .Around(4)
                        .Cylinder(0.88f, 0.2f, White, 14)
                        .Turned(90, 0, 0)
                        .At(0, 3.35f, 1.42f)
                        .Around(4)
                        .Box(0.12f, 0.75f, 0.06f, Iron, 0)
                        .At(0, 3.67f, 1.54f)
                        .Around(4)
                        .Box(0.55f, 0.14f, 0.06f, Iron, 0)
                        .Turned(0, 0, 25)
                        .At(-0.22f, 3.25f, 1.54f)
                        .Around(4)
                        .Lathe([new(0, 4.6f), new(2.7f, 4.6f), new(1.3f, 5.8f), new(0, 8.4f)], roof, 4)
                        .Faceted()
                        .Sphere(0.25f, Yellow, 6)
                        .At(0, 8.4f, 0),
                    new(1.2f, 4, 1.2f)
                )
        );

    /// <summary>
    /// The white ring is scaled only sideways and stays 0.25 high at any size, while the dome above
    /// it grows in all directions. With a radius of 2 the dome is 3 high and its ball sits at 3.04.
    /// The solid is then 3.2 wide and 2 high, so the top third is only seen. Colour and radius both
    /// shape the mesh, so both are in the variant.
    /// </summary>
    public static Block Dome(Color color, float radius) =>
        Block.Once(
            (color, radius),
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Cylinder(0.95f, 0.25f, White, 14)
                        .At(0, 0.125f, 0)
                        .Scaled(radius, 1, radius)
                        .Lathe(
                            [
                                new(0.85f, 0),
                                new(1.04f, 0.3f),
                                new(1, 0.62f),
                                new(0.72f, 0.95f),
                                new(0.25f, 1.2f),
                                new(0, 1.5f),
                            ],
                            color,
                            14
                        )
                        .Scaled(radius)
                        .FadingTo(color.Lighter(0.3f))
                        .Sphere(0.1f * radius, Yellow, 6)
                        .At(0, 1.52f * radius, 0),
                    new(radius * 1.6f, radius, radius * 1.6f)
                )
        );

    /// <summary>
    /// Has the same kind of variant as Dome, and the method's name keeps the two apart. With a
    /// radius of 3 the roof rises from a rim 0.2 high to y 1.65 at 1.8 out and to 2.4 at the tip,
    /// steep below and flatter above. The rim does not scale, so the radius must stay above about
    /// 0.37 or the slope would turn downwards. The solid's half width is 0.7 of the radius, which
    /// puts its corners at 0.99, just inside the rim.
    /// </summary>
    public static Block Cone(Color color, float radius) =>
        Block.Once(
            (color, radius),
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Lathe(
                            [
                                new(0, 0),
                                new(radius, 0),
                                new(radius, 0.2f),
                                new(radius * 0.6f, radius * 0.55f),
                                new(0, radius * 0.8f),
                            ],
                            color,
                            12
                        )
                        .Faceted(),
                    new(radius * 1.4f, radius / 2, radius * 1.4f)
                )
        );

    /// <summary>A roof on a mast, over a look-out.</summary>
    public static Block Canopy(Color color) =>
        Block.Once(
            color,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(0.5f, 3, 0.5f, Timber)
                        .At(0, 1.5f, 0)
                        .Beam(new(0, 1.9f, 0), new(1.5f, 2.9f, 1.5f), 0.2f, Timber)
                        .Around(4)
                        .Lathe([new(0, 2.9f), new(4, 2.8f), new(4, 3), new(0, 5.2f)], color, 4)
                        .Faceted()
                        .Lathe([new(3.3f, 3.55f), new(0, 5.45f)], White, 4)
                        .Faceted(),
                    new(0.5f, 3, 0.5f)
                )
        );

    /// <summary>
    /// The legs are 1 high and the tank overlaps them slightly, from y 0.95 to 2.45, where the lid
    /// starts. The hoops lie at 1.3 and 2.1 and are 0.03 wider than the wood, so that they show.
    /// The solid is one box from the ground up to 2.4, so the space between the legs is filled as
    /// well.
    /// </summary>
    public static Block WaterTank =>
        Block.Once(
            0,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(0.14f, 1, 0.14f, Iron, 0)
                        .At(0.6f, 0.5f, 0.6f)
                        .Around(4)
                        .Cylinder(0.95f, 1.5f, Wood, 10)
                        .At(0, 1.7f, 0)
                        .Faceted()
                        .Cylinder(0.98f, 0.08f, Iron, 10)
                        .At(0, 1.3f, 0)
                        .Repeated(2, Vec3.Up * 0.8f)
                        .Cone(1.15f, 0.7f, Terracotta, 10)
                        .At(0, 2.8f, 0),
                    new(1.5f, 2.4f, 1.5f)
                )
        );

    /// <summary>
    /// The three lengths of the mast meet at y 3 and 5, and each starts with the radius at which
    /// the one below ends, 0.3 and then 0.12. Change one and its neighbour must follow, or a step
    /// will show. Only the foot is solid, up to y 1; the mast above it, which reaches 7, is just
    /// for show.
    /// </summary>
    public static Block RadioMast =>
        Block.Once(
            0,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(1.6f, 1, 1.6f, StoneDark)
                        .At(0, 0.5f, 0)
                        .Taper(0.6f, 0.3f, 2, White, 4)
                        .At(0, 2, 0)
                        .Faceted()
                        .Taper(0.3f, 0.12f, 2, Red, 4)
                        .At(0, 4, 0)
                        .Faceted()
                        .Torus(0.7f, 0.16f, Red, 10)
                        .At(0, 3, 0)
                        .Cone(0.12f, 2, White, 4)
                        .At(0, 6, 0)
                        .Sphere(0.25f, Red, 6)
                        .At(0, 7, 0),
                    new(1.6f, 1, 1.6f)
                )
        );

    /// <summary>A giant iced ring, the sign of a bakery.</summary>
    public static Block Doughnut =>
        Block.Once(
            0,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(1.6f, 0.5f, 0.9f, Iron)
                        .At(0, 0.25f, 0)
                        .Torus(1.15f, 1.1f, WoodLight)
                        .Turned(90, 0, 0)
                        .At(0, 2, 0)
                        .Torus(1.15f, 0.95f, Pink)
                        .Turned(90, 0, 0)
                        .At(0, 2, -0.2f)
                        .Add(
                            new MeshBuilder()
                                .Box(0.3f, 0.09f, 0.09f, White, 0)
                                .Turned(0, 0, 35)
                                .At(1.15f, 0, 0)
                                .Around(9, Vec3.Forward)
                                .Build()
                        )
                        .At(0, 2, -0.67f),
                    new(2.4f, 3.4f, 1)
                )
        );
}
