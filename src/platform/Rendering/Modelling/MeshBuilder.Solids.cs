namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

// Every solid but the lathe and the prism, which keep the coordinates they are given, is centred on the origin.
public sealed partial class MeshBuilder
{
    public const float DefaultBevel = 0.05f;
    public const int DefaultSides = 12;

    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = DefaultBevel) =>
        Box(new(width, height, depth), color, bevel);

    public MeshBuilder Box(Vec3 size, Color color, float bevel = DefaultBevel) => Add(Shapes.Box(size, bevel), color);

    public MeshBuilder Sphere(float radius, Color color, int sides = DefaultSides) =>
        Add(Shapes.Sphere(radius, sides), color);

    public MeshBuilder Capsule(float radius, float height, Color color, int sides = DefaultSides) =>
        Add(Shapes.Capsule(radius, height, sides), color);

    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = DefaultSides) =>
        Taper(radius, radius, height, color, sides);

    public MeshBuilder Cone(float radius, float height, Color color, int sides = DefaultSides) =>
        Taper(radius, 0, height, color, sides);

    public MeshBuilder Taper(
        float bottomRadius,
        float topRadius,
        float height,
        Color color,
        int sides = DefaultSides
    ) =>
        Lathe(
            [new(0, -height / 2), new(bottomRadius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
            color,
            sides
        );

    /// <summary>A ring lying flat; the radius runs to the middle of its tube.</summary>
    public MeshBuilder Torus(float radius, float thickness, Color color, int sides = 16) =>
        Add(Shapes.Torus(radius, thickness, sides), color);

    /// <inheritdoc cref="Shapes.Lathe"/>
    public MeshBuilder Lathe(ReadOnlySpan<Vec2> profile, Color color, int sides = DefaultSides) =>
        Add(Shapes.Lathe(profile, sides), color);

    /// <inheritdoc cref="Shapes.Prism"/>
    public MeshBuilder Prism(ReadOnlySpan<Vec2> outline, float depth, Color color) =>
        Add(Shapes.Prism(outline, depth), color);

    /// <summary>A ramp that rises towards +z.</summary>
    public MeshBuilder Wedge(float width, float height, float depth, Color color) =>
        Add(
            new MeshBuilder()
                .Prism(
                    [new(-depth / 2, -height / 2), new(depth / 2, height / 2), new(depth / 2, -height / 2)],
                    width,
                    color
                )
                .Turned(0, -90, 0)
                .Build()
        );

    /// <summary>A flat picture in the xy plane that faces -z.</summary>
    public MeshBuilder Quad(float width, float height, Color color) => Add(Shapes.Quad, color).Scaled(width, height, 1);

    /// <summary>A round bar between two points.</summary>
    public MeshBuilder Rod(Vec3 from, Vec3 to, float radius, Color color, int sides = 8) =>
        Cylinder(radius, Vec3.Distance(from, to), color, sides)
            .Turned(Quat.FromTo(Vec3.Up, to - from))
            .At((from + to) / 2);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vec3 from, Vec3 to, float thickness, Color color, float bevel = 0.02f) =>
        Box(thickness, thickness, Vec3.Distance(from, to), color, bevel)
            .Turned(Quat.LookRotation(to - from))
            .At((from + to) / 2);
}
