namespace Dunegale.Content;

/// <summary>The publisher layer's configuration and first scene, and the objects that it keeps from then on.</summary>
public static class PublisherContent
{
    public const string SplashSceneName = "Splash";

    // Late enough that the advert at launch comes over the loading bar and not over the studio's logo.
    private const float AdvertStartUpSeconds = 4.5f;

    /// <summary>Registers the splash scene, and so comes before every other scene.</summary>
    public static void Register()
    {
        Assets.Register(PallexConfig.AssetPath, BuildConfig);
        Scenes.Register(SplashSceneName, BuildScene);
        Adverts.StartUpSeconds = AdvertStartUpSeconds;
    }

    // The local services need only that ids and tokens are not empty; real ones and all addresses go in publisher.json.
    private static PallexConfig BuildConfig() =>
        new()
        {
            iconGame = Icons.Logo,
            mediationInterstitial = "house-interstitial",
            mediationRewarded = "house-rewarded",
            mediationBanner = "house-banner",
            mediationAppOpen = "house-app-open",
            mediationMREC = "house-rectangle",
            attributionAppToken = "local",
            attributionIapToken = "local-purchase",
        };

    private static void BuildScene(SceneObject scene)
    {
        SplashScreen.AddTo(scene);
        HouseAdCards.AddTo(scene);
        AdsCurtain.AddTo(scene);
        PublisherPopups.AddNoInternet(scene);
        PublisherPopups.AddRating(scene);
    }
}
