/*
 * Lists shots of the launch sequence at chosen moments, and of adverts and popups shown over the
 * home screen. LaunchFor stops the launch after a given time; AtHome writes the remote settings,
 * goes home and then shows one thing.
 */
namespace Dunegale.Playtest;

/// <summary>The splash, the adverts and the publisher's popups.</summary>
public sealed class PublisherShots : IShotSet
{
    private const string Placement = "Shot";

    /// <summary>
    /// The launch shots differ only in their seconds, so a change to the length of the splash or
    /// loading moves what they catch.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("splash-studio", game => LaunchFor(game, 1)),
            new(
                "splash-studio-tarvel",
                game =>
                {
                    // Written before the launch, so that the file is there when the game starts
                    // up.
                    game.WriteFile(PallexConfig.FileName, """{"studio": "Tarvel"}""");
                    LaunchFor(game, 1);
                }
            ),
            new("splash-loading", game => LaunchFor(game, 4.4f)),
            new("advert-app-open", game => LaunchFor(game, 5.5f)),
            AtHome("advert-rewarded", () => PallexAdsSdk.ShowRewarded(null, Placement)),
            new("advert-banner", game => game.ReachHome()),
            AtHome("advert-rectangle", () => PallexAdsSdk.ShowMREC(Placement, AdsViewPosition.Centered)),
            AtHome("advert-curtain", () => AdsLoading.INSTANCE!.Show(null)),
            AtHome(
                "advert-curtain-small",
                () => AdsLoading.INSTANCE!.Show(null),
                """{"adsConfigStr": {"isAdsBreakSmallRect": true}}"""
            ),
            AtHome("popup-no-internet", () => Internet.IsReachable = false, """{"checkNoInternetEnable": true}"""),
            AtHome("popup-rating", PallexSdk.ShowRating),
            new(
                "popup-privacy",
                game =>
                {
                    // Stops while the splash scene is still there, because the privacy view
                    // belongs to it.
                    LaunchFor(game, 3.2f);
                    game.WaitFor<SplashScene>().viewPrivacy.Show();
                    game.Wait(0.5f);
                }
            ),
        ];

    private static void LaunchFor(Playthrough game, float seconds)
    {
        game.Launch();
        game.Wait(seconds);
    }

    /// <summary>
    /// remoteConfig is raw JSON, and by default an empty object, which overrides nothing. It is
    /// written before the game goes home, and show runs only after that.
    /// </summary>
    private static Shot AtHome(string name, Action show, string remoteConfig = "{}") =>
        new(
            name,
            game =>
            {
                game.WriteFile(RemoteValues.FileName, remoteConfig);
                game.ReachHome();
                show();
                game.Wait(1.5f);
            }
        );
}
