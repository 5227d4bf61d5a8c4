/*
 * Models the pieces that close a building at the top, and the curved wall of a round tower. Roof
 * tiles are made lying flat, and House tilts them by RoofPitch when it places them. Gable works
 * out its height from the same angle, which is what makes the triangle meet the slopes. As with
 * the other blocks, each has a detailed mesh and a plainer solid, and the key given to Block.Once
 * holds the inputs its builder reads.
 */
namespace Dunegale.Content;

public static partial class Kit
{
    /// <summary>
    /// In degrees. House.AddSlope, the height of a gable and the upright chimney all depend on it,
    /// so it must stay one shared value.
    /// </summary>
    public const float RoofPitch = 36;
    public const float RoofThickness = 0.2f;

    /// <summary>Lies on the plane y = 0 with its lower edge at the origin, reaching up the roof towards +z.</summary>
    public static Block RoofTile(BuildingStyle style, float width, float length, bool isRidge, bool hasChimney) =>
        Block.Once(
            (style.Roof, style.IsSnowedOn, width, length, isRidge, hasChimney),
            () =>
            {
                const int Rows = 3;
                float row = length / Rows;
                // One tile shows three overlapping courses: each is 0.1 longer than its share of
                // the length and tipped by 9 degrees, so that its edge stands out from the next.
                MeshBuilder tile = new MeshBuilder()
                    .Box(width, RoofThickness, row + 0.1f, style.Roof.Darker(0.2f))
                    .Turned(9, 0, 0)
                    .At(0, RoofThickness * 0.7f, row / 2)
                    .FadingTo(style.Roof)
                    .Repeated(Rows, Vec3.Forward * row);
                // Snow takes the place of the ridge cap. It is shifted 0.2 up the slope, so it
                // leaves the lower edge bare and reaches past the ridge.
                if (style.IsSnowedOn)
                    tile.Box(width + 0.06f, 0.3f, length, Palette.White, 0.13f).At(0, 0.36f, length / 2 + 0.2f);
                else if (isRidge)
                    tile.Box(width, 0.26f, 0.36f, style.Roof.Lighter(0.18f)).At(0, 0.24f, length + 0.04f);
                // Built as a mesh of its own so that the turn applies to the whole stack. Turning
                // by RoofPitch cancels the tilt the tile gets later, and the chimney ends up
                // vertical.
                if (hasChimney)
                    tile.Add(
                            new MeshBuilder()
                                .Box(0.8f, 1.9f, 0.8f, Palette.Brick)
                                .At(0, 0.65f, 0)
                                .Box(1, 0.24f, 1, Palette.Stone)
                                .At(0, 1.6f, 0)
                                .Box(0.55f, 0.1f, 0.55f, Palette.Iron, 0)
                                .At(0, 1.7f, 0)
                                .Build()
                        )
                        .Turned(RoofPitch, 0, 0)
                        .At(0, 0.1f, length / 2);
                // The solid covers the tile alone, without snow, ridge cap or chimney.
                return Block.Centered(tile, new(0, RoofThickness / 2, length / 2), new(width, RoofThickness, length));
            }
        );

    /// <summary>Half the triangle under a roof, from the origin below the ridge out to the eaves at the given x.</summary>
    public static Block Gable(BuildingStyle style, float eaves) =>
        Block.Once(
            (style, eaves),
            () =>
            {
                // The sign of eaves only picks the side, so the height uses its size: 3.4 out
                // gives 3.4 * tan 36° = 2.47 up.
                float height = MathF.Abs(eaves) * MathF.Tan(RoofPitch * Maths.DegToRad);
                Vec2[] outline = [Vec2.Zero, new(0, height), new(eaves, 0)];
                // Each half carries half of a round window. The arc runs from 90 down to -90
                // degrees for positive eaves and from 90 up to 270 for negative ones, so two
                // mirrored gables complete the circle.
                MeshBuilder gable = new MeshBuilder()
                    .Prism(outline, WallThickness, style.Wall)
                    .Box(MathF.Abs(eaves), 0.22f, 0.14f, style.Trim, 0)
                    .At(eaves / 2, 0.05f, Outside)
                    .Prism([.. Shapes.Arc(Vec2.Zero, 0.55f, 90, 90 - 180 * Maths.Sign(eaves), 5)], 0.14f, style.Trim)
                    .At(0, height * 0.42f, Outside)
                    .Prism(
                        [.. Shapes.Arc(Vec2.Zero, 0.38f, 90, 90 - 180 * Maths.Sign(eaves), 5)],
                        0.18f,
                        style.IsSnowedOn ? Palette.Lamplight : Palette.Glass
                    )
                    .At(0, height * 0.42f, Outside);
                // The centroid of the triangle; the third corner is zero and drops out of the sum.
                // Drawing each corner 4% towards it makes the solid slightly smaller than the
                // wall.
                Vec2 middle = (outline[1] + outline[2]) / 3;
                return Block.Shaped(
                    gable,
                    Shapes.Prism([.. outline.Select(corner => Vec2.Lerp(corner, middle, 0.04f))], WallThickness - 0.04f)
                );
            }
        );

    /// <summary>One eighth of a course of a round tower, modelled around the tower's axis and facing -z.</summary>
    public static Block Segment(BuildingStyle style, Color color, float radius, float height, bool hasWindow) =>
        Block.Once(
            (style, color, radius, height, hasWindow),
            () =>
            {
                // Half the angle of a segment, 22.5 degrees when eight make the circle. Arcs are
                // centred on -90, which becomes -z once Curved has laid them down.
                const float Half = 180f / RoundTower.Segments;
                MeshBuilder segment = new MeshBuilder()
                    .Add(Curved(Half, height, steps: 3), color.Darker(0.06f))
                    .FadingTo(color);
                if (hasWindow)
                    segment
                        .Add(Glazing(style with { Windows = WindowKind.Arched }))
                        .Scaled(0.8f)
                        .At(0, 0, -radius + 0.02f);
                // The solid is half a degree narrower at each side and 0.02 shorter at top and
                // bottom, so neighbouring segments do not touch.
                return Block.Shaped(
                    segment,
                    new MeshBuilder().Add(Curved(Half - 0.5f, height - 0.04f, steps: 2)).At(0, 0.02f, 0).Build()
                );

                // Outlines a slice of the ring, going out along the outer arc and back along the
                // inner one, which is a single straight edge. The slice is extruded, turned so
                // that its depth becomes height, then lifted to stand on y = 0.
                Mesh Curved(float half, float tall, int steps) =>
                    new MeshBuilder()
                        .Prism(
                            [
                                .. Shapes.Arc(Vec2.Zero, radius, -90 - half, -90 + half, steps),
                                .. Shapes.Arc(Vec2.Zero, radius - WallThickness, -90 + half, -90 - half, 1),
                            ],
                            tall,
                            Color.White
                        )
                        .Turned(90, 0, 0)
                        .At(0, tall / 2, 0)
                        .Build();
            }
        );
}
