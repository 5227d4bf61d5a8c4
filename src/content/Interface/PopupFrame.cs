namespace Dunegale.Content;

/// <summary>What every popup is built on: a dimmed screen and, as its first child, a panel under a title ribbon.</summary>
/// <remarks>A panel of up to 1180 by 590 fits every window and clears the banner advert.</remarks>
public sealed class PopupFrame
{
    private static readonly Insets _bodyMargin = new(32, 54, 32, 38);

    public PopupFrame(
        SceneObject root,
        string title,
        float width,
        float height,
        UiTone? tone = null,
        UiTone? ribbon = null
    )
    {
        Panel = Bare(root, width, height)
            .With(new UiImage { Sprite = (tone ?? UiTone.Blue).Panel, BlocksPointer = true });
        Body = Panel.Area("Body").Stretched(_bodyMargin);
        Title = Panel.Ribbon(title, ribbon ?? UiTone.Orange, MathF.Min(500, width - 110));
    }

    public UiImage Panel { get; }

    /// <summary>The paper inside the frame: 64 narrower and 92 lower than the panel.</summary>
    public UiRect Body { get; }
    public UiLabel Title { get; }

    /// <summary>The dimmed screen and an invisible panel, for a popup that has no frame.</summary>
    public static UiRect Bare(SceneObject root, float width, float height)
    {
        var screen = root.AsWidget();
        screen.With(new UiImage { Color = Palette.Dim, BlocksPointer = true });
        screen.With(new UiGroup());
        return screen.Area("Panel").Sized(width, height);
    }

    /// <summary>Puts the close button, which Escape also presses, on the panel's corner.</summary>
    public UiButton ClosesWith(Action close) =>
        Panel
            .RoundButton(Icons.Close, UiTone.Red, 72)
            .CentredAt(Anchor.TopRight, -14, -14)
            .Calls(close)
            .WithKey(Key.Escape, showsKey: false);
}
