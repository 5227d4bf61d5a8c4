/*
 * Adds the room side of walls and floors as thin flat panels. Apart from Ceiling, the helpers go
 * through Lining, which lights the colour and sets the depth by layer. They return the builder, so
 * a following FadingTo or Mirrored acts on the panel added last.
 */
namespace Dunegale.Content;

// What the blocks show to a room. No sun comes in, so these colours are brighter than paint can be.
public static partial class Kit
{
    /// <summary>
    /// Log walls bulge 0.03 past WallThickness / 2; the extra 0.035 keeps panels in front of them.
    /// </summary>
    private const float Inside = WallThickness / 2 + 0.035f;
    private const float RoomLight = 1.25f;

    public static Color Lamplit(Color color) => (color * new Color(RoomLight + 0.08f, RoomLight, 1.08f)).WithAlpha(1);

    /// <summary>A panel on the room's side of a wall; each layer lies a little before the last.</summary>
    private static MeshBuilder Lining(this MeshBuilder wall, Rect area, Color color, int layer = 0) =>
        wall.Quad(area.Width, area.Height, Lamplit(color))
            .Turned(0, 180, 0)
            .At(area.Center.X, area.Center.Y, Inside + layer * 0.008f)
            .Shadowless();

    /// <summary>
    /// Lining lights only the colour it is given, so the one passed to FadingTo needs its own
    /// Lamplit.
    /// </summary>
    private static MeshBuilder Wainscot(this MeshBuilder wall, BuildingStyle style) =>
        wall.Lining(new(-Bay / 2, 0, Bay, SillHeight), style.Accent.Lighter(0.2f))
            .FadingTo(Lamplit(style.Accent.Lighter(0.4f)))
            .Lining(new(-Bay / 2, SillHeight - 0.1f, Bay, 0.1f), Palette.White, 1);

    private static MeshBuilder Wallpaper(this MeshBuilder wall, float height) =>
        wall.Lining(new(-Bay / 2, 0, Bay, height), Palette.Cream).FadingTo(Lamplit(Palette.Khaki));

    /// <summary>
    /// For a window 1.5 wide each curtain spans 0.65 to 0.93 from the middle, still inside the bay.
    /// </summary>
    private static MeshBuilder Curtains(this MeshBuilder wall, BuildingStyle style, float windowWidth) =>
        wall.Lining(new(-windowWidth / 2, 0.3f, windowWidth, 1.15f), Palette.White, 1)
            .FadingTo(Palette.Shining(Palette.Azure))
            .Lining(new(-0.03f, 0.3f, 0.06f, 1.15f), Palette.Wood, 2)
            .Lining(new(windowWidth / 2 - 0.1f, 0.18f, 0.28f, 1.35f), style.Roof.Lighter(0.2f), 2)
            .Mirrored();

    /// <summary>
    /// The last two panels can share layer 3 because they do not overlap: one ends at 0.8, the
    /// other starts at 0.92.
    /// </summary>
    private static MeshBuilder Painting(this MeshBuilder wall) =>
        wall.Lining(new(-0.5f, 0.5f, 1, 0.76f), Palette.Timber, 1)
            .Lining(new(-0.42f, 0.58f, 0.84f, 0.6f), Palette.Sky, 2)
            .Lining(new(-0.42f, 0.58f, 0.84f, 0.22f), Palette.Leaf, 3)
            .Lining(new(0.1f, 0.92f, 0.16f, 0.16f), Palette.Gold, 3);

    private static MeshBuilder Ceiling(this MeshBuilder floor, float width, float depth) =>
        floor.Quad(width - 0.14f, depth - 0.14f, Color.White).Turned(-90, 0, 0).At(0, -FloorThickness - 0.01f, 0);
}
