/*
 * Meets the adverts in the order a player would: app-open over the splash, the banner, app-open
 * again on return to the window, and an interstitial in an ads break. It then restarts with
 * freeAds set and expects the banner alone. Adverts.FullScreen, null while nothing covers the
 * screen, tells the checks which advert is up.
 */
namespace Dunegale.Playtest;

/// <summary>The adverts that come unasked, and the switch that removes them.</summary>
public sealed class AdvertTour()
    : Scenario("adverts", "App-open, banner and ads-break adverts come and go; freeAds leaves only the banner.")
{
    public override void Play(Playthrough game)
    {
        game.Step("close the advert over the splash");
        game.WriteFile(RemoteValues.FileName, """{"showBreakAdsHome": true}""");
        game.Launch();
        game.Click("Close advert");
        game.Expect(SplashScene.inSplash && !Clock.IsHeld, "the splash to go on");
        game.WaitForHome();
        game.AcceptCharacter();

        game.Step("the banner");
        UiRect banner = game.WaitFor<HouseAdView>().Require<UiRect>();
        foreach (UiButton button in Scenes.FindAll<UiButton>())
            game.Expect(
                !ScreenArea(banner).Overlaps(ScreenArea(button.Rect)),
                $"the banner to leave \"{button.Name}\" free"
            );

        game.Step("come back to the window");
        // Pausing and resuming the engine plays the part of leaving the window and coming back.
        game.Host.Engine.SetPaused(true);
        game.Host.Engine.SetPaused(false);
        game.Expect(Adverts.FullScreen is { Format: AdFormat.AppOpen }, "an app-open advert");
        game.Press(Key.Escape);
        game.Expect(Adverts.FullScreen is null, "Escape to close it");

        game.Step("sit through an ads break");
        // The order matters: the curtain hides the home buttons, the interstitial follows within
        // 2.1 seconds, and the Shop button is back within another 3.1.
        game.WaitFor("the curtain", () => game.Shows("Back in a moment"), timeout: 80);
        game.Expect(game.FindButton("Shop") is null, "the curtain to keep clicks from the home screen");
        game.WaitFor("an interstitial", () => Adverts.FullScreen is { Format: AdFormat.Interstitial }, timeout: 2.1f);
        game.WaitFor("the home screen again", () => game.FindButton("Shop"), timeout: 3.1f);

        game.Step("start again with free adverts");
        game.Restart(() => game.WriteFile(PallexConfig.FileName, """{"freeAds": true}"""));
        // This is as long as the curtain was given to appear above, so a break that still came
        // would be noticed.
        game.Expect(!game.Host.RunUntil(() => Adverts.FullScreen is not null, timeout: 80), "no full-screen advert");
        game.Expect(Scenes.Find<HouseAdView>() is not null, "the banner");
    }

    private static Rect ScreenArea(UiRect widget)
    {
        // The widget's own corners (0, 0) and (1, 1) are mapped to the screen, and their
        // difference is the size.
        Vec2 min = widget.ToScreen(Vec2.Zero);
        Vec2 size = widget.ToScreen(Vec2.One) - min;
        return new(min.X, min.Y, size.X, size.Y);
    }
}
