using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>What the publisher can change without a new build. The remote keys are the names of the public fields.</summary>
public sealed partial class RemoteConfig
{
    public int testInt = 12;
    public string testStr = "hello12";
    public bool showBreakAdsHome;
    public bool showBreakAdsGameplay;

    /// <summary>From this version number on, no banner, interstitial or app-open advert shows; off when not positive.</summary>
    public int upAppVersion = -1;

    /// <summary>An <see cref="AdsConfig"/> as JSON.</summary>
    public string? adsConfigStr;
    public bool logEnable = true;
    public bool checkNoInternetEnable;

    /// <summary>The share of a purchase's price that is reported to the attribution service.</summary>
    public float ratioIAP = 0.7f;

    private AdsConfig? adsConfig = new();

    public static event Action eventLoadConfigComplete
    {
        add => Current.LoadComplete += value;
        remove => Current.LoadComplete -= value;
    }

    /// <summary>Replaced when the remote values arrive, so read it afresh at each use.</summary>
    public static RemoteConfig CONFIG => Current.Config;
    public static bool isTestMode => Current.IsTestMode;

    private static State Current => Engine.Local<State>();

    public static void Init() => _ = CONFIG;

    /// <summary>Lifts every pacing rule, for trying adverts by hand.</summary>
    public static void SetTestMode() => Current.IsTestMode = true;

    public void DecodeData()
    {
        if (string.IsNullOrEmpty(adsConfigStr))
            return;
        try
        {
            // A text of "null" names no field, so every pacing default applies.
            adsConfig = JsonConvert.DeserializeObject<AdsConfig>(adsConfigStr) ?? new();
            adsConfig.PutRightPacing($"in {nameof(adsConfigStr)} of {RemoteValues.FileName}");
        }
        catch (JsonException exception)
        {
            JsonFile.ReportIgnored($"{nameof(adsConfigStr)} of {RemoteValues.FileName}", exception.Message);
            adsConfig = new();
        }
    }

    internal void Activate()
    {
        ratioIAP = UnusableNumbers.Share(
            ratioIAP,
            new RemoteConfig().ratioIAP,
            $"{nameof(ratioIAP)} of {RemoteValues.FileName}"
        );
        Current.Config = this;
        DecodeData();
        Log.Info($"LoadRemoteConfig Complete: {JsonConvert.SerializeObject(this)}");
        Current.LoadComplete?.Invoke();
    }

    private sealed class State
    {
        public RemoteConfig Config = new();
        public Action? LoadComplete;
        public bool IsTestMode;
    }
}
