/*
 * Makes the wall pieces that House stacks in each bay: a Footing or Sill up to SillHeight, then a
 * Wall, Window or ShopWindow for the rest of the storey, or a Lintel alone over a doorway. Most
 * start from Slab or Finished, gain trim outside and panels inside, and end in WallBlock, which
 * adds the solid. The order within a chain matters, because calls such as At, Turned, FadingTo,
 * Mirrored and Repeated act on the piece added just before them.
 */
namespace Dunegale.Content;

/// <summary>
/// The blocks that buildings are made of. A wall block is modelled standing on the middle of its foot, running along x,
/// with its outside towards -z.
/// </summary>
public static partial class Kit
{
    /// <summary>The width of one bay of wall, and of one floor tile.</summary>
    public const float Bay = 2;
    public const float Storey = 3;
    public const float WallThickness = 0.4f;
    public const float SillHeight = 1;
    public const float DoorHeight = 2.4f;

    /// <summary>
    /// Derived, so that a lower and an upper piece always add up to one storey: 1 + 2 = 3.
    /// </summary>
    private const float UpperHeight = Storey - SillHeight;
    /// <summary>
    /// The z of the outer face, -0.2. It is negative because walls face -z, so subtracting from it
    /// moves a piece further out.
    /// </summary>
    private const float Outside = -WallThickness / 2;
    private const float Bevel = 0.06f;

    /// <summary>
    /// Starts from Slab and not from Finished, so the ground course looks like masonry whatever
    /// finish the walls above have.
    /// </summary>
    public static Block Footing(BuildingStyle style) =>
        Block.Once(
            style,
            () =>
                WallBlock(Slab(SillHeight, style.Footing).Bricks(SillHeight, style.Footing).Wainscot(style), SillHeight)
        );

    /// <summary>
    /// The band is centred at 0.11 and 0.22 high, so it starts exactly at the foot and trims the
    /// line where two storeys meet.
    /// </summary>
    public static Block Sill(BuildingStyle style) =>
        Block.Once(
            style,
            () => WallBlock(Finished(style, SillHeight).Band(0.11f, 0.22f, style.Trim).Wainscot(style), SillHeight)
        );

    public static Block Wall(BuildingStyle style) =>
        Block.Once(
            style,
            () =>
            {
                MeshBuilder wall = Finished(style, UpperHeight);
                // A brace 2.05 long, tilted by 23 degrees, reaches 0.4 to either side of its
                // middle. Set at 0.42, it stops 0.02 short of the centre line, so it and its
                // mirror image form a pair without crossing.
                if (style.Finish == WallFinish.HalfTimber)
                    wall.Box(0.16f, 2.05f, 0.08f, style.Trim, 0).Turned(0, 0, 23).At(0.42f, 1, Outside).Mirrored();
                else if (style.Finish is WallFinish.Plaster or WallFinish.Brick)
                    wall.Bricks(UpperHeight, style.Wall);
                // Wallpaper lies on layer 0 and the painting on layers 1 to 3, so the picture
                // shows in front.
                return WallBlock(wall.Wallpaper(UpperHeight).Painting(), UpperHeight);
            }
        );

    public static Block Window(BuildingStyle style) => Block.Once(style, () => WallBlock(Glazed(style), UpperHeight));

    /// <summary>
    /// The front is always a wide window, whatever the style asks for. The with expression makes a
    /// changed copy and leaves the caller's style as it was.
    /// </summary>
    public static Block ShopWindow(BuildingStyle style) =>
        Block.Once(
            style,
            () =>
                WallBlock(
                    Glazed(style with { Windows = WindowKind.Wide })
                        .Add(Props.Awning(Bay, 0.9f, style.Accent))
                        .At(0, 1.95f, Outside),
                    UpperHeight
                )
        );

    /// <summary>What spans a doorway, with the frame that hangs from it and a small canopy.</summary>
    public static Block Lintel(BuildingStyle style) =>
        Block.Once(
            style,
            () =>
            {
                // The origin is the top of the doorway, so this is what remains of the storey: 3 -
                // 2.4 = 0.6. The side posts use negative heights, centred at -1.2, and so reach
                // down to the ground.
                const float Height = Storey - DoorHeight;
                MeshBuilder lintel = Slab(Height, style.Wall)
                    .Lining(new(-Bay / 2, 0, Bay, Height), Palette.Khaki)
                    .Box(Bay + 0.1f, 0.26f, WallThickness + 0.2f, style.Accent)
                    .At(0, 0.02f, 0)
                    .Box(0.2f, DoorHeight, WallThickness + 0.16f, style.Accent)
                    .At(Bay / 2 - 0.07f, -DoorHeight / 2, 0)
                    .Mirrored()
                    .Box(Bay + 0.2f, 0.12f, 0.8f, style.IsSnowedOn ? Palette.White : style.Roof)
                    .Turned(-20, 0, 0)
                    .At(0, 0.34f, Outside - 0.3f);
                // Only the part above the opening is solid. The posts and canopy are just mesh,
                // which leaves the doorway free to walk through.
                return WallBlock(lintel, Height);
            }
        );

    /// <summary>A corner of a building, or a leg of a landing.</summary>
    public static Block Post(Color color, float height = Storey) =>
        Block.Once(
            (color, height),
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(WallThickness + 0.16f, height, WallThickness + 0.16f, color, Bevel)
                        .At(0, height / 2, 0),
                    new(WallThickness, height, WallThickness)
                )
        );

    /// <summary>A plain lump of masonry, for ramparts and steps.</summary>
    public static Block Masonry(Color color, Vec3 size) =>
        Block.Once(
            (color, size),
            () =>
                Block.Standing(
                    new MeshBuilder()
                        .Box(size, color, 0.09f)
                        .At(0, size.Y / 2, 0)
                        .Add(new MeshBuilder().Bricks(size.Y, color).Build())
                        .At(0, 0, -size.Z / 2 - Outside)
                        .Around(2),
                    size
                )
        );

    /// <summary>A prop that disasters can break loose.</summary>
    public static Block Loose(Prop prop) =>
        Block.Once(
            prop.Mesh,
            () => Block.Standing(new MeshBuilder().Add(prop.Mesh), prop.Solid ?? prop.Mesh.Bounds.Size)
        );

    /// <summary>
    /// The solid is the same plain box for each wall piece of a given height; trim, awnings and
    /// bricks that stick out do not widen it.
    /// </summary>
    private static Block WallBlock(MeshBuilder model, float height) =>
        Block.Standing(model, new(Bay, height, WallThickness));

    // A wall is a little darker at its foot, which stands in for the light that corners lose.
    private static MeshBuilder Slab(float height, Color color) =>
        new MeshBuilder()
            .Box(Bay, height, WallThickness, color.Darker(0.05f), 0.04f)
            .At(0, height / 2, 0)
            .FadingTo(color);

    /// <summary>
    /// Gives the bare wall in the style's finish, standing on y = 0, for the callers to decorate.
    /// </summary>
    private static MeshBuilder Finished(BuildingStyle style, float height)
    {
        // Must divide both SillHeight and UpperHeight, because the counts below are cut to whole
        // numbers and a remainder would leave logs short of the top. A height of 2 gives 4 logs,
        // or 3 lines between boards.
        const float Course = 0.5f;
        if (style.Finish != WallFinish.Logs)
        {
            // Half-timbering sets an upright at one edge of the bay only; the neighbouring bay
            // supplies the other, so none is doubled.
            MeshBuilder wall = Slab(height, style.Wall);
            return style.Finish switch
            {
                WallFinish.Boards => wall.Quad(Bay, 0.05f, style.Wall.Darker(0.18f))
                    .At(0, Course, Outside - 0.01f)
                    .Repeated((int)(height / Course) - 1, Vec3.Up * Course),
                WallFinish.HalfTimber => wall.Box(0.16f, height, 0.09f, style.Trim, 0).At(Bay / 2, height / 2, Outside),
                _ => wall,
            };
        }
        // Logs replace the slab altogether. Each is 0.06 thicker than the wall, which is why the
        // panels of a room keep a little further in.
        return new MeshBuilder()
            .Box(Bay, Course, WallThickness + 0.06f, style.Wall.Darker(0.15f), 0.14f)
            .At(0, Course / 2, 0)
            .FadingTo(style.Wall.Lighter(0.08f))
            .Repeated((int)(height / Course), Vec3.Up * Course);
    }

    private static MeshBuilder Band(this MeshBuilder wall, float at, float height, Color color) =>
        wall.Box(Bay, height, 0.14f, color, 0).At(0, at, Outside);

    /// <summary>A few bricks that stand proud of a wall, which is enough to tell what it is made of.</summary>
    private static MeshBuilder Bricks(this MeshBuilder wall, float height, Color color) =>
        wall.Box(0.55f, 0.24f, 0.07f, color.Lighter(0.16f), 0)
            .At(-0.4f, height * 0.68f, Outside)
            .Box(0.55f, 0.24f, 0.07f, color.Darker(0.1f), 0)
            .At(0.45f, height * 0.3f, Outside);

    /// <summary>
    /// Shared by Glazing and Curtains so that the curtains frame the pane seen from outside. An
    /// arched window has fixed sizes and uses this for its curtains only.
    /// </summary>
    private static float WindowWidth(BuildingStyle style) => style.Windows == WindowKind.Wide ? 1.5f : 0.85f;

    /// <summary>
    /// The wall behind the window stays whole: the glazing is laid on its outer face and the
    /// curtains on its inner one, with no hole between.
    /// </summary>
    private static MeshBuilder Glazed(BuildingStyle style) =>
        Finished(style, UpperHeight)
            .Add(Glazing(style))
            .At(0, 0, Outside)
            .Wallpaper(UpperHeight)
            .Curtains(style, WindowWidth(style));

    /// <summary>A window on the plane z = 0.</summary>
    private static Mesh Glazing(BuildingStyle style)
    {
        // Returned as a finished mesh, so that callers can move or scale the window as one piece.
        var window = new MeshBuilder();
        if (style.Windows == WindowKind.Arched)
            return window
                .Prism(Arch(0.55f, 0.2f), 0.14f, style.Trim)
                .Prism(Arch(0.38f, 0.32f), 0.18f, Palette.Navy)
                .FadingTo(style.Accent)
                .Box(1.3f, 0.14f, 0.26f, style.Accent, 0)
                .At(0, 0.2f, 0)
                .Build();

        float width = WindowWidth(style);
        // Each layer sits 0.01 before the last, which keeps them from flickering: the frame's face
        // is at -0.07, the pane at -0.08 and the bar at -0.09.
        window
            .Box(width + 0.2f, 1.35f, 0.14f, style.Trim, 0)
            .At(0, 0.9f, 0)
            .Quad(width, 1.15f, style.IsSnowedOn ? Palette.Orange : Palette.Blue)
            .At(0, 0.9f, -0.08f)
            .FadingTo(style.IsSnowedOn ? Palette.Lamplight : Palette.Ice)
            .Quad(0.07f, 1.15f, style.Trim)
            .At(0, 0.9f, -0.09f);
        // The offset of 0.72 suits the narrow width of 0.85: the frame ends at 0.525 and the
        // shutter starts at 0.55.
        if (style.Windows == WindowKind.Shuttered)
            window
                .Quad(width, 0.07f, style.Trim)
                .At(0, 1, -0.09f)
                .Box(0.34f, 1.25f, 0.18f, style.Accent, 0)
                .At(0.72f, 0.9f, 0)
                .Mirrored()
                .Box(1.25f, 0.14f, 0.3f, style.IsSnowedOn ? Palette.White : style.Trim, 0)
                .At(0, 0.2f, 0);
        return window.Build();

        // Goes from the right foot over a half circle centred at height 1.1 to the left foot; the
        // prism closes the bottom. A radius of 0.55 peaks at 1.65.
        static Vec2[] Arch(float radius, float foot) =>
            [new(radius, foot), .. Shapes.Arc(new(0, 1.1f), radius, 0, 180, 4), new(-radius, foot)];
    }
}
