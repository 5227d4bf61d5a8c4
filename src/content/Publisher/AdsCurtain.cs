/*
 * Builds two hidden panels on one canvas, a full screen and a small card, and hands both to
 * `AdsLoading`, which gets them as objects to switch. The canvas sorts below the adverts, so an
 * advert covers the curtain.
 */
namespace Dunegale.Content;

/// <summary>The two panels that announce an interstitial; each keeps clicks from the screen behind.</summary>
internal static class AdsCurtain
{
    private const string Caption = "Ad break";

    public static void AddTo(SceneObject scene)
    {
        var canvas = scene.Canvas("Ads curtain", PublisherOrder.Curtain);

        var full = canvas.Image(Backdrops.Night).Called("Full").Blocking().Hidden();
        full.Rays(900, UiTone.Blue.Face.WithAlpha(0.3f)).CentredAt(Anchor.Centre, 0, 90);
        full.Icon(Icons.Ad, 210).CentredAt(Anchor.Centre, 0, 90).Pulsing(0.04f);
        full.Label(Caption, 68).Sized(800, 90).At(Anchor.Centre, 0, -80);
        full.Label("Back in a moment", 32).Tinted(Palette.Highlight).Sized(800, 44).At(Anchor.Centre, 0, -150);

        // The clear sheet is what blocks clicks; the visible card is only 380 by 120.
        var small = canvas.Sheet(Color.Clear).Called("Small").Blocking().Hidden();
        var panel = small.Card(UiTone.Blue).Sized(380, 120);
        panel.Icon(Icons.Ad, 80).At(Anchor.Left, 28, 3).Pulsing(0.04f);
        // The icon ends at 28 + 80 = 108, so the caption starts at 116.
        panel.Label(Caption, 44).Stretched(new(116, 0, 24, UiTone.LipHeight));

        canvas.With(new AdsLoading { fullRect = full.SceneObject, smallRect = small.SceneObject });
    }
}
