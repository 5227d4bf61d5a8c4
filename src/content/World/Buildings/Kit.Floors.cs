/*
 * Models what people walk on, climb and lean against: floor tiles, stairs, railings, parapets and
 * ladders. Each member hands Block.Once a key and a builder, and the key holds the inputs that the
 * builder reads, so a new input belongs in both. A block pairs a detailed mesh with a much simpler
 * solid, and the two are sized separately, so a change to one usually needs the other checked.
 * Parapet reuses the mesh of Railing.
 */
namespace Dunegale.Content;

public static partial class Kit
{
    /// <summary>
    /// Ceiling also measures down from a floor's origin by this much, which keeps its panel just
    /// under the tile.
    /// </summary>
    public const float FloorThickness = 0.3f;
    public const float RailHeight = 0.9f;
    public const float RailThickness = 0.2f;
    public const float LadderDepth = 0.2f;

    /// <summary>Hangs below the model's origin, so that the origin is what one stands on.</summary>
    public static Block Floor(Color color, float width = Bay, float depth = Bay) =>
        Block.Once(
            (color, width, depth),
            () =>
            {
                (Vec3 size, Vec3 center) = (new(width, FloorThickness, depth), Vec3.Down * (FloorThickness / 2));
                return Block.Centered(
                    new MeshBuilder().Box(size, color, 0.04f).At(center).Ceiling(width, depth),
                    center,
                    size
                );
            }
        );

    /// <summary>Rises one storey from the origin towards +x. Its solid is a smooth ramp, open underneath for the flight below.</summary>
    public static Block Stairs(BuildingStyle style, float run) =>
        Block.Once(
            (style.Floor, style.Trim, run),
            () =>
            {
                const int Steps = 10;
                const float Depth = 0.4f;
                // A slanted band whose underside is parallel to its top. For a run of 4 the
                // underside leaves the ground at 4 * 0.4 / 3 = 0.53 and ends 0.4 below the upper
                // floor.
                Vec2[] ramp = [Vec2.Zero, new(run, Storey), new(run, Storey - Depth), new(run * Depth / Storey, 0)];
                // For a run of 4 a step is 0.4 long and 0.3 high. Nine are centred at 0.4 to 3.6,
                // so the ramp passes through the middle of each tread. The half step added last
                // fills 3.8 to 4 and ends flush with the upper floor.
                var step = new Vec3(run, Storey, 0) / Steps;
                MeshBuilder flight = new MeshBuilder()
                    .Box(step.X + 0.06f, step.Y, Bay - 0.3f, style.Floor.Darker(0.14f), 0)
                    .At(step.X, step.Y / 2, 0)
                    .FadingTo(style.Floor)
                    .Repeated(Steps - 1, step)
                    .Prism(ramp, 0.16f, style.Trim)
                    .At(0, 0.03f, -Bay / 2 + 0.1f)
                    .Repeated(2, Vec3.Forward * (Bay - 0.2f))
                    .Box(step.X / 2, step.Y, Bay - 0.3f, style.Floor, 0)
                    .At(run - step.X / 4, Storey - step.Y / 2, 0);
                return Block.Shaped(flight, Shapes.Prism(ramp, Bay - 0.04f));
            }
        );

    /// <summary>Runs from the origin towards +x, rising with a flight of stairs if need be.</summary>
    public static Block Railing(BuildingStyle style, float length, float rise = 0) =>
        Block.Once(
            (style.Trim, length, rise),
            () =>
            {
                // The spacing divides by this count, so the length must round to at least one
                // post. A length of 2 gives 3 posts, 0.67 apart, with the first half a spacing in.
                // Neighbouring railings thus keep the same rhythm and never share a post.
                int posts = Maths.RoundToInt(length / 0.66f);
                var end = new Vec3(length, rise, 0);
                Vec3 top = Vec3.Up * (RailHeight - 0.08f);
                MeshBuilder rail = new MeshBuilder()
                    .Beam(top, end + top, 0.18f, style.Trim, 0.04f)
                    .Box(0.12f, RailHeight, 0.12f, style.Trim, 0)
                    .At(end / posts / 2 + top / 2)
                    .Repeated(posts, end / posts);
                // A level rail can use a plain box. A rising one needs a slanted outline, since a
                // box around it would also block the space above and below the slope.
                return rise == 0
                    ? Block.Centered(rail, new(length / 2, RailHeight / 2, 0), new(length, RailHeight, RailThickness))
                    : Block.Shaped(
                        rail,
                        Shapes.Prism(
                            [
                                new(0.02f, 0.06f),
                                new(0.02f, RailHeight),
                                new(length - 0.02f, rise + RailHeight),
                                new(length - 0.02f, rise + 0.06f),
                            ],
                            RailThickness - 0.04f
                        )
                    );
            }
        );

    /// <summary>
    /// The wall's solid ends at 0.8, the top of its cap, while the battlement's ends at RailHeight,
    /// below its teeth, which reach 1.125. Each tooth is 1.1 wide on a bay of 2, which leaves the
    /// gaps between them. The railing's mesh is centred on its own middle, so it is lifted by half
    /// its height to stand on the floor.
    /// </summary>
    public static Block Parapet(BuildingStyle style) =>
        Block.Once(
            style,
            () =>
                style.Parapet switch
                {
                    ParapetKind.Wall => WallBlock(
                        Slab(0.65f, style.Wall)
                            .Box(Bay, 0.2f, WallThickness + 0.2f, style.Roof)
                            .At(0, 0.7f, 0)
                            .Band(0.08f, 0.22f, style.Trim),
                        0.8f
                    ),
                    ParapetKind.Battlement => WallBlock(
                        Slab(0.55f, style.Wall)
                            .Box(1.1f, 0.65f, WallThickness + 0.06f, style.Wall, Bevel)
                            .At(0, 0.8f, 0)
                            .Band(0.1f, 0.24f, style.Trim),
                        RailHeight
                    ),
                    _ => Block.Standing(
                        new MeshBuilder()
                            .Add(Railing(style, Bay).Mesh)
                            .At(0, RailHeight / 2, 0)
                            .Band(-0.05f, 0.24f, style.Accent),
                        new(Bay, RailHeight, RailThickness)
                    ),
                }
        );

    /// <summary>
    /// Six rungs run from 0.25 to 2.75, so ladders stacked storey on storey keep the spacing of 0.5
    /// across the joint. The uprights come from one box and its mirror image.
    /// </summary>
    public static Block Ladder =>
        Block.Once(
            Storey,
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(0.12f, Storey, 0.16f, Palette.Orange, 0.03f)
                        .At(0.48f, Storey / 2, 0)
                        .Mirrored()
                        .Box(0.9f, 0.09f, 0.09f, Palette.Yellow, 0)
                        .At(0, 0.25f, 0)
                        .Repeated(6, Vec3.Up * 0.5f),
                    new(1.1f, Storey, LadderDepth)
                )
        );
}
