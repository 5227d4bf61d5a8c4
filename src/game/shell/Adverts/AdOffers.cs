namespace Dunegale.Game;

/// <summary>The ways in which the game's screens ask for adverts.</summary>
public static class AdOffers
{
    public const string TitleKey = "minigame_title";

    /// <summary>The parameters that name the mode being played.</summary>
    public static object?[] CurrentModeTitle() => [TitleKey, GameManager.Current.CurrentGameMode];

    /// <summary>Offers a rewarded advert, and acts only if it was watched to the end.</summary>
    public static void Reward(string placement, Action onGranted, params object?[] parameters) =>
        PallexAdsSdk.ShowRewarded(
            granted =>
            {
                if (granted)
                    onGranted();
            },
            placement,
            parameters
        );

    /// <summary>Shows an interstitial if one is due, and then goes to the home screen.</summary>
    public static void LeaveRound(string placement, params object?[] parameters) =>
        PallexAdsSdk.ShowInterstitial(
            () => GameSceneManager.Current.LoadScene(SceneName.HOME_SCENE),
            placement,
            parameters
        );
}
