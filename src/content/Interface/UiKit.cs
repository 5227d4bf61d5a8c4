namespace Dunegale.Content;

/// <summary>Adds widgets in the game's look to a parent, which is any component on an object with a rectangle.</summary>
/// <remarks>
/// A screen is at least 1280 by 720 units, and wider or taller as the window's shape has it.
/// This part makes canvases, pictures and panels.
/// </remarks>
public static partial class UiKit
{
    /// <summary>How far controls keep from the edges of the screen.</summary>
    public const float Margin = 20;

    /// <summary>The space at the bottom centre of the screen that is left to the banner advert.</summary>
    public static readonly Vec2 BannerRoom = new(500, 60);

    public static UiCanvas Canvas(this SceneObject parent, string name, int sortOrder = UiOrder.Screen)
    {
        var canvas = parent.AddChild(name);
        canvas.Add<UiRect>();
        return canvas.Add(new UiCanvas { SortOrder = sortOrder });
    }

    /// <summary>Makes the root of a template a widget, which covers its parent until it is sized.</summary>
    public static UiRect AsWidget(this SceneObject root) => (root.Get<UiRect>() ?? root.Add<UiRect>()).Stretched();

    /// <summary>An empty rectangle, which covers its parent until it is sized.</summary>
    public static UiRect Area(this Component parent, string name) => parent.SceneObject.AddChild(name).AsWidget();

    /// <summary>Adds a component to the widget's own object.</summary>
    public static T With<T>(this Component widget, T component)
        where T : Component => widget.SceneObject.Add(component);

    /// <summary>A picture stretched over its rectangle.</summary>
    public static UiImage Image(this Component parent, Sprite? sprite) =>
        parent.Area(sprite?.Name ?? "Image").With(new UiImage { Sprite = sprite });

    /// <summary>A picture that keeps its proportions inside a square; without a sprite it shows nothing.</summary>
    public static UiImage Icon(this Component parent, Sprite? sprite, float size) =>
        parent.Area(sprite?.Name ?? "Icon").With(new UiImage { Sprite = sprite, KeepsAspect = true }).Sized(size, size);

    /// <summary>A plain sheet of colour.</summary>
    public static UiImage Sheet(this Component parent, Color color) => parent.Image(null).Tinted(color);

    /// <summary>A flat rounded patch of colour.</summary>
    public static UiImage Patch(this Component parent, Color color) => parent.Image(UiSprites.Rounded).Tinted(color);

    /// <summary>A dark see-through backing for what stands over the world.</summary>
    public static UiImage Glass(this Component parent) => parent.Patch(Palette.SmokedGlass);

    /// <summary>A sunken part of a panel, for lists and pictures.</summary>
    public static UiImage Well(this Component parent) => parent.Patch(Palette.DarkPaper);

    public static UiImage Panel(this Component parent, UiTone tone) => parent.Image(tone.Panel).Blocking();

    public static UiImage Card(this Component parent, UiTone tone) => parent.Image(tone.Card);

    /// <summary>A title on a ribbon; its label is the one returned, and its parent the ribbon.</summary>
    public static UiLabel Ribbon(this Component parent, string title, UiTone tone, float width = 440) =>
        parent
            .Image(tone.Ribbon)
            .Sized(width, 80)
            .CentredAt(Anchor.Top, 0, -6)
            .Label(title, 42)
            .Stretched(new(52, 0, 52, 18));

    /// <summary>The red mark on a button's corner that says something is waiting.</summary>
    public static UiImage NoticeMark(this Component parent) =>
        parent.Icon(Icons.Notice, 34).CentredAt(Anchor.TopRight, -6, -6).Pulsing();

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static UiImage Rays(this Component parent, float size, Color color) =>
        parent.Icon(UiSprites.Rays, size).Tinted(color).Spinning(-18);

    /// <summary>Fills a widget with a groove and the bar that runs in it, which is returned.</summary>
    public static UiImage Bar(this Component parent, UiTone tone, float amount = 1)
    {
        var bar = parent.Image(UiSprites.Groove).Image(tone.Bar).Stretched(3);
        (bar.Fill, bar.FillAmount) = (FillMode.Rightwards, amount);
        return bar;
    }

    public static UiImage Filling(this UiImage image, FillMode mode, float amount = 1)
    {
        (image.Fill, image.FillAmount) = (mode, amount);
        return image;
    }

    /// <summary>A counter with an icon on its left end; its label is the one returned, and its parent the backing.</summary>
    public static UiLabel Counter(this Component parent, Sprite icon, string text = "0")
    {
        var backing = parent.Glass();
        backing.Icon(icon, 54).CentredAt(Anchor.Left, 14);
        return backing.Label(text, 28).Stretched(new(46, 0, 12, 2));
    }

    /// <summary>A live picture of whatever is put on its stage, seen from the stage's -z side.</summary>
    /// <param name="parent">The widget that the picture fills.</param>
    /// <param name="lookAt">The point of the stage in the middle of the picture.</param>
    /// <param name="height">How many world units the picture shows from bottom to top.</param>
    public static UiPreview Preview(this Component parent, Vec3 lookAt, float height)
    {
        const float fieldOfView = 24;
        const float downwardTilt = 8;
        var area = parent.Area("Preview");
        var stage = area.SceneObject.AddChild("Stage");
        var distance = height / 2 / MathF.Tan(fieldOfView / 2 * Maths.DegToRad);
        var angles = new Vec3(downwardTilt, 0, 0);
        var camera = stage
            .AddChild("Camera", lookAt + Quat.Euler(angles) * Vec3.Back * distance, angles)
            .Add(
                new Camera
                {
                    FieldOfView = fieldOfView,
                    Far = distance * 2,
                    Backdrop = Backdrop.Color,
                    Enabled = false,
                }
            );
        return area.With(new UiPreview { Stage = stage, Camera = camera });
    }
}
