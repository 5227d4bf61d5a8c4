/*
 * Builds the splash screen's layers and hands them to `SplashScene`, which gets all it needs to
 * run them. The studio view is visible from the start, while the loading view and the black fade
 * begin hidden. `AddSeaside` makes the loading view's background, and the progress bar and a small
 * studio mark are then put on top of it. The privacy notice is built on the same canvas, and the
 * fade is added after it so that it can cover everything.
 */
using static Dunegale.Content.Inks;
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>The studio's logo, and then the game's over a loading bar.</summary>
internal static class SplashScreen
{
    private const float StudioMarkScale = 0.36f;

    /// <summary>
    /// The circles reach down to 82 at most and the box to 86, so the cloud keeps a flat base.
    /// Joining them before the fill makes one outline.
    /// </summary>
    private static readonly Sprite _cloud = Sprite.Painted(
        "Cloud",
        220,
        90,
        p => p.Fill(Box(4, 46, 212, 40, 20) + Circle(68, 50, 30) + Circle(118, 42, 38) + Circle(164, 56, 26), Snow)
    );

    /// <summary>
    /// Painted from back to front: water, glints, far sand, near sand, ripples. The water starts at
    /// 34, while the far dune rises to about 16 and so stands above it; the space over both stays
    /// clear for the sky. The shapes overrun the sides and the bottom to leave no gap there.
    /// </summary>
    private static readonly Sprite _shore = Sprite.Painted(
        "Shore",
        960,
        190,
        p =>
            p.Fill(Box(-10, 34, 980, 170), Water)
                .Line("M330 52H380M470 64H540M600 48H640M410 78H440", Shine, 3)
                .Fill(Path("M-10 40Q90 -14 220 52T500 110Q640 96 740 44T970 30V200H-10Z"), Blend(0xF7C873, 0xE09A45))
                .Fill(Path("M-10 120Q150 60 330 92T660 96T970 112V200H-10Z"), Blend(0xFFE9B3, 0xF5C371))
                .Line(
                    "M60 150Q110 136 160 144M790 150Q840 140 900 156M90 52Q130 46 166 62M790 54Q840 40 880 46",
                    Color.Hex(0xD9953F, 0.6f),
                    3
                )
    );

    public static void AddTo(SceneObject scene)
    {
        var canvas = scene.Canvas("Splash");
        var studio = canvas.Image(Backdrops.Night).Called("Studio");
        studio.Icon(UiSprites.Glow, 900).Tinted(UiTone.Blue.Face.WithAlpha(0.3f));

        var loading = AddSeaside(canvas).Called("Loading").Hidden();
        // An area of no size acts as a point: the mark inside it shrinks towards that point, which
        // keeps its place in the corner.
        var studioMark = loading.Area("Studio mark").Sized(0, 0).At(Anchor.BottomRight, -104, 78);
        studioMark.Transform.LocalScale = Vec3.One * StudioMarkScale;
        loading.Label("Loading...", 32).Sized(400, 44).At(Anchor.Bottom, 0, 104);

        var privacy = PublisherPopups.AddPrivacy(canvas);
        var fade = canvas.Sheet(Color.Black).Called("Fade").Hidden();
        canvas.With(
            new SplashScene
            {
                viewStudioLoading = studio.SceneObject,
                viewGameLoading = loading.SceneObject,
                viewPrivacy = privacy,
                imgLoadingFill = loading.Area("Progress").Sized(620, 38).At(Anchor.Bottom, 0, 60).Bar(UiTone.Green, 0),
                fadeView = fade.With(new FadeView { fadeImage = fade }),
                iconStudio = studio.Icon(StudioLogos.Varnstead, 1),
                iconGame = studioMark.Icon(StudioLogos.Varnstead, 1),
                iconTarvel = StudioLogos.Tarvel,
                iconVarnstead = StudioLogos.Varnstead,
            }
        );
    }

    private static UiImage AddSeaside(Component parent)
    {
        var sky = parent.Image(Backdrops.Sky);
        sky.Rays(1500, Color.White.WithAlpha(0.3f)).CentredAt(Anchor.Centre, 0, 110);
        sky.Icon(_cloud, 260).CentredAt(Anchor.TopLeft, 150, -90);
        sky.Icon(_cloud, 190).CentredAt(Anchor.TopRight, -250, -60);
        sky.Icon(_cloud, 150).CentredAt(Anchor.Right, -70, 10);
        // The volcano and the chest are placed to suit this height, so they have to move if it
        // changes.
        sky.Image(_shore).AlongBottom(270);
        sky.Icon(Icons.VolcanicEruption, 210).CentredAt(Anchor.BottomLeft, 150, 290);
        sky.Icon(Icons.MeteorShower, 130).CentredAt(Anchor.TopRight, -110, -170).Pulsing(0.04f);
        sky.Icon(Icons.ThunderStorm, 130).CentredAt(Anchor.Left, 130, 150).Pulsing(0.04f);
        sky.Icon(Icons.Chest, 120).CentredAt(Anchor.BottomRight, -170, 262).Tilted(-6);
        sky.Icon(Icons.Logo, 800).CentredAt(Anchor.Centre, 0, 110).Pulsing(0.012f);
        return sky;
    }
}
