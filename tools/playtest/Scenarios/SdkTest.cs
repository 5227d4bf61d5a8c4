/*
 * Launches the game, swaps its splash for the publisher's test scene, and tries each service there
 * through its button. Open is shared by the scenario and by the screenshot, so both start from the
 * same settled scene. When someone is watching, the scene is handed to them instead of being
 * clicked through.
 */
using PallexTest;

namespace Dunegale.Playtest;

/// <summary>Opens the publisher layer's test scene and presses its buttons, or in a window leaves them to a person.</summary>
public sealed class SdkTest()
    : Scenario(
        "sdk-test",
        "The publisher's test scene: adverts, rating, purchases. With --window it is yours to click."
    ),
        IShotSet
{
    public IEnumerable<Shot> Shots => [new("sdk-test", Open)];

    public override void Play(Playthrough game)
    {
        game.Step("open the scene");
        Open(game);
        if (game.IsWatched)
        {
            game.Step("over to you, until the window is closed");
            game.HandOver();
        }
        else
            PressEveryButton(game);
    }

    private static void PressEveryButton(Playthrough game)
    {
        game.Step("two interstitials in a row, in the first minute");
        // The second pass follows straight on the first, so a minimum pause between interstitials
        // would make it fail.
        for (int i = 0; i < 2; i++)
        {
            game.WaitFor("a loaded interstitial", PallexAdsSdk.IsInterstitialReady);
            game.Click("Interstitial");
            // The curtain must come within a second of the click, and the advert within 2.1
            // seconds of the curtain.
            game.WaitFor("the curtain", () => game.Shows("Back in a moment"), timeout: 1);
            game.WaitFor(
                "an interstitial",
                () => Adverts.FullScreen is { Format: AdFormat.Interstitial },
                timeout: 2.1f
            );
            game.Click("Close advert");
        }

        game.Step("a rewarded advert");
        game.Click("Rewarded");
        game.Expect(Adverts.FullScreen is { Format: AdFormat.Rewarded }, "a rewarded advert");
        game.Wait(5.5f);
        // The advert may have closed by itself during the wait, and then there is no button to
        // click.
        if (Adverts.FullScreen is not null)
            game.Click("Close advert");

        game.Step("the rating prompt");
        game.Click("Rating");
        game.Wait(0.5f);
        game.Click("Star 4");
        game.WaitFor("the prompt to close", () => !PopupRating.isShowRating);

        game.Step("purchases, which no server is there to accept");
        foreach (string button in new[] { "Full receipt", "Partial receipt", "No receipt" })
        {
            // Without this, the refusal of the previous receipt would still be in the log and the
            // wait would succeed at once.
            game.Host.ClearLog();
            game.Click(button);
            game.WaitFor("the refusal", () => game.HasLogged("Validate IAP Failed: "));
        }
    }

    private static void Open(Playthrough game)
    {
        // The advert over the splash is the sign that the services are up.
        game.Launch();
        game.Click("Close advert");
        // Must follow the closing of the splash advert, which shows that the services the test
        // scene calls have started.
        Scenes.Load(SdkTestScene.Name);
        game.WaitFor<TestScene>();
        game.WaitFor("the banner", () => Scenes.Find<HouseAdView>());
        game.Wait(1);
    }
}
