using System.Globalization;

namespace Dunegale.Publisher;

/// <summary>Starts the publisher's services, and is the game's one way to report what happens.</summary>
public static partial class PallexSdk
{
    private const string FirstOpenKey = "pref_time_first_open";
    private const string CountPlayKey = "pref_count_play";
    private const string SessionKey = "pref_session";

    /// <summary>The epoch seconds of the first launch.</summary>
    public static long timeFirstOpen => Current.TimeFirstOpen;

    /// <summary>The number of launches, this one included.</summary>
    public static int session => Current.Session;
    public static int countPlay => Current.CountPlay;

    /// <summary>Negative while there is no test.</summary>
    public static int abTestId => Current.AbTestId;
    public static bool isInitialized => Current.IsInitialized;

    private static State Current => Engine.Local<State>();

    public static void InitOnStartup()
    {
        Platform.Hosting.Log.Info("Pallex SDK RuntimeInit");
        CountLaunch();
        PallexConfig.Init();
        RemoteConfig.Init();
        PallexLog.Init();
        // A missing attribution token is the publisher's mistake, and must not keep the player on the splash; like any
        // other setting that can't be used, it is one plain line of the log.
        try
        {
            AttributionManager.Init();
        }
        catch (InvalidOperationException exception)
        {
            Platform.Hosting.Log.Error(exception.Message);
        }
        AnalyticsServiceManager.Init();
        PallexAdsSdk.InitAds();
        Current.IsInitialized = true;
    }

    public static void SetAbTestId(int abTestId) => Current.AbTestId = abTestId;

    public static T GetData<T>(T defaultValue) => PallexLog.GetData(defaultValue);

    public static void ShowRating() => PopupRating.ShowRate();

    private static void CountLaunch()
    {
        if (
            !long.TryParse(
                Settings.GetString(FirstOpenKey, "0"),
                CultureInfo.InvariantCulture,
                out Current.TimeFirstOpen
            )
            || timeFirstOpen == 0
        )
        {
            Current.TimeFirstOpen = AppUtils.CurrentTimeSeconds();
            Settings.SetString(FirstOpenKey, timeFirstOpen.ToString(CultureInfo.InvariantCulture));
        }
        Current.CountPlay = Settings.GetInt(CountPlayKey);
        Current.Session = Settings.GetInt(SessionKey) + 1;
        Settings.SetInt(SessionKey, session);
        Platform.Hosting.Log.Info($"Game Start Session {session}");
    }

    private sealed class State
    {
        public long TimeFirstOpen;
        public int Session = 1;
        public int CountPlay;
        public int AbTestId = -1;
        public bool IsInitialized;
        public float LastTimeLogAds;
        public float LastTimeLogPlay;
    }
}
