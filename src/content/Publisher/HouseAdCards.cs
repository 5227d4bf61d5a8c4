/*
 * Builds the banner, the rectangle and the full-screen card, and gives them to one
 * `HouseAdPresenter` on their common root. Each card is a `HouseAdView` with empty texts and
 * pictures, which are filled when an advert is shown. The cards start hidden, and
 * `HouseAdView.Show` switches them on. The presenter keeps the root across scenes, so the cards
 * are built once and both canvases must stay under that root.
 */
namespace Dunegale.Content;

/// <summary>The three shapes of a house advert, each labelled "Ad".</summary>
internal static class HouseAdCards
{
    public static void AddTo(SceneObject scene)
    {
        // Two canvases are needed because the small shapes sort under the game's popups and the
        // full-screen one sorts over the curtain.
        var root = scene.AddChild("House adverts");
        var small = root.Canvas("Small adverts", PublisherOrder.Banner);
        root.Add(
            new HouseAdPresenter
            {
                _banner = Banner(small).Hidden(),
                _rectangle = Rectangle(small).Hidden(),
                _fullScreen = FullScreen(root.Canvas("Full-screen adverts", PublisherOrder.Advert)).Hidden(),
            }
        );
    }

    private static HouseAdView FullScreen(Component parent)
    {
        // A view colours its `_backdrop` with the advert's tone, so the white here lasts only
        // until the first advert.
        var card = parent.Sheet(Color.White).Called("Advert").Blocking();
        card.Rays(1500, Color.White.WithAlpha(0.35f)).CentredAt(Anchor.Centre, 0, 90);
        card.Image(UiSprites.Vignette).Tinted(Palette.Ink.WithAlpha(0.35f));
        card.Icon(UiSprites.Glow, 620).CentredAt(Anchor.Centre, 0, 110).Tinted(Color.White.WithAlpha(0.7f));
        card.Icon(Icons.Logo, 220).CentredAt(Anchor.BottomLeft, 130, 68);
        Tag(card, 44).At(Anchor.TopLeft, UiKit.Margin, -UiKit.Margin);
        var timer = card.Area("Timer").Sized(420, 44).At(Anchor.Bottom, 0, 44);
        var view = card.With(
            new HouseAdView
            {
                _backdrop = card,
                _pictures =
                [
                    card.Icon(null, 320).CentredAt(Anchor.Centre, 0, 120).Pulsing(0.025f),
                    card.Icon(null, 190).CentredAt(Anchor.Centre, -310, 80).Tilted(10),
                    card.Icon(null, 190).CentredAt(Anchor.Centre, 310, 80).Tilted(-10),
                ],
                _headline = card.Label("", 76).Sized(1100, 100).At(Anchor.Centre, 0, -110),
                _pitch = card.Label("", 38).Tinted(Palette.Highlight).Sized(1100, 54).At(Anchor.Centre, 0, -190),
                _progress = timer.Bar(UiTone.Green),
                _countdown = timer.Label("", 26),
            }
        );
        // Comes after the view because it calls the view's `Close`; Escape does the same as a
        // click.
        card.RoundButton(Icons.Close, UiTone.Slate, 72)
            .Called("Close advert")
            .At(Anchor.TopRight, -UiKit.Margin, -UiKit.Margin)
            .Calls(view.Close)
            .WithKey(Key.Escape);
        return view;
    }

    private static HouseAdView Banner(Component parent)
    {
        var card = parent.Image(UiSprites.Chip).Tinted(Palette.Ink).Called("Banner").Sized(400, 52);
        // Only this inner face takes the advert's tone; the card behind it stays dark and shows as
        // a rim of 2.
        var face = card.Image(UiSprites.Chip).Stretched(2);
        Tag(card, 26).At(Anchor.Right, -10);
        // Keeps the text between picture and tag: the picture ends at 12 + 44 = 56, and the tag
        // takes 10 + 41.6 = 51.6 from the right.
        Insets text = new(66, 0, 60, 0);
        return card.With(
            new HouseAdView
            {
                _backdrop = face,
                _pictures = [card.Icon(null, 44).At(Anchor.Left, 12)],
                _headline = card.Label("", 21).Spanning(new(0, 0.46f), new(1, 0.96f), text),
                _pitch = card.Label("", UiKit.SmallestText)
                    .Tinted(Palette.Highlight)
                    .Spanning(new(0, 0.08f), new(1, 0.52f), text),
            }
        );
    }

    private static HouseAdView Rectangle(Component parent)
    {
        var card = parent.Patch(Palette.Ink).Called("Rectangle").Sized(300, 250).Blocking();
        var face = card.Patch(Color.White).Stretched(3);
        Tag(card, 26).At(Anchor.TopLeft, 12, -12);
        // With no countdown or progress bar set, as in the banner, the view skips its timer work.
        return card.With(
            new HouseAdView
            {
                _backdrop = face,
                _pictures = [card.Icon(null, 140).At(Anchor.Top, 0, -18)],
                _headline = card.Label("", 26).AlongBottom(36, 46, 12),
                _pitch = card.Label("", 19).Tinted(Palette.Highlight).AlongBottom(28, 18, 12),
            }
        );
    }

    /// <summary>
    /// Size follows from the height alone: 26 gives a chip 41.6 wide with text of 18.2.
    /// </summary>
    private static UiImage Tag(Component card, float height)
    {
        var tag = card.Image(UiSprites.Chip).Called("Ad tag").Tinted(Palette.Paper).Sized(height * 1.6f, height);
        tag.Note("Ad", height * 0.7f);
        return tag;
    }
}
