/*
 * Checks what start-up stores and shows: the first-open time and session count over a restart, a
 * play count raised before start-up, and the splash on its way to the next scene. Tests plant
 * settings or scenes first, then start the SDK through Launch or by loading the splash, and
 * compare the results after set amounts of engine time.
 */
namespace Dunegale.Publisher.Tests;

public sealed class StartUpTests : PublisherTest
{
    [Fact]
    public void LaunchesAreCountedFromAFirstOpenThatStays()
    {
        // A stored time that cannot be read counts as none, so the first launch writes the current
        // time and the second must keep it.
        Settings.SetString("pref_time_first_open", "garbled");
        long firstOpen = AppUtils.CurrentTimeSeconds();
        Launch();
        Host.RunFor(2);

        Host.Restart();
        Launch();

        Assert.Equal((firstOpen, 2), (PallexSdk.timeFirstOpen, PallexSdk.session));
        AssertLogged("Game Start Session 2");
    }

    [Fact]
    public void ARoundBeforeStartUpCountsOnFromTheStoredNumber()
    {
        Settings.SetInt("pref_count_play", 7);

        // Logged before the SDK has started, yet it must build on the stored 7 and give 8, not
        // start again at 1.
        PallexSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        Launch();

        Assert.Equal(8, PallexSdk.countPlay);
    }

    [Theory]
    [InlineData("token", 0)]
    [InlineData("", 1)]
    public void TheSplashLeadsToTheNextSceneOnceEvenWithoutAnAttributionToken(string attributionAppToken, int errors)
    {
        int loads = 0;
        // These values go before those of the registered asset: the empty token replaces "app" and
        // costs one error, but may not stop the splash.
        Install(
            new
            {
                attributionAppToken,
                mediationAppOpen = "",
                studio = "Tarvel",
            }
        );
        Scenes.Register("Splash", BuildSplash);
        Scenes.Register("Next", _ => loads++);
        Scenes.Load(0);

        Host.RunFor(2.4f);
        SplashScene splash = Scenes.Find<SplashScene>()!;
        Assert.True(PallexSdk.isInitialized && splash.viewStudioLoading.ActiveSelf);
        Assert.Same(splash.iconTarvel, splash.iconGame.Sprite);
        Host.RunFor(2.6f);
        Assert.False(splash.viewStudioLoading.ActiveSelf);
        // At 5 seconds the bar is half full; at 7.4 the splash is still there, and by 8.4 the next
        // scene has loaded exactly once.
        Assert.Equal(0.5, splash.imgLoadingFill.FillAmount, 0.02);
        Host.RunFor(2.4f);
        Assert.Equal((0, true), (loads, SplashScene.inSplash));
        Host.RunFor(1);
        Assert.Equal((1, false), (loads, SplashScene.inSplash));
        Assert.Equal(errors, Host.TakeErrors().Length);
    }

    private static void BuildSplash(SceneObject scene)
    {
        SceneObject root = scene.AddChild("Splash");
        root.Add(
            new SplashScene
            {
                viewStudioLoading = Hidden(root),
                viewGameLoading = root.AddChild("Game"),
                imgLoadingFill = Image(root),
                fadeView = Hidden(root).Add(new FadeView { fadeImage = Image(root) }),
                iconStudio = Image(root),
                iconGame = Image(root),
                iconTarvel = Picture(),
                iconVarnstead = Picture(),
            }
        );
    }
}
