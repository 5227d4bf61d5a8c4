using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher;

/// <summary>The studio that a build is made for.</summary>
public enum GameStudio
{
    Tarvel,
    Varnstead,
}

/// <summary>The publisher layer's ids, tokens and addresses. Each public field can be set by name in publisher.json.</summary>
public sealed class PallexConfig : Asset
{
    public const string s_rootFolderName = "PallexSdk";
    public const string AssetPath = $"{s_rootFolderName}/{nameof(PallexConfig)}";
    public const string FileName = "publisher.json";

    /// <summary>With this token the log-server client writes its traffic to the log.</summary>
    public const string DemoToken = "demo";

    private const int LogServerPort = 8181;

    public GameStudio studio = GameStudio.Varnstead;
    public string appToken = DemoToken;

    /// <summary>The log server, as "name" or "name:port". While it is empty nothing leaves the machine.</summary>
    public string logHost = "";

    /// <summary>Grants rewards at once and shows no advert but the banner.</summary>
    public bool freeAds;

    public string mediationSdkKey = "";
    public string mediationInterstitial = "";
    public string mediationRewarded = "";
    public string mediationBanner = "";
    public string mediationAppOpen = "";
    public string mediationMREC = "";
    public string attributionAppToken = "";
    public string attributionIapToken = "";
    public string privacyUrlTarvel = "";
    public string privacyUrlVarnstead = "";

    /// <summary>The store page's address, less the application's identifier.</summary>
    public string urlGameBase = "";

    /// <summary>The realtime server, as "wss://name/path". While it is empty only a scene that asks for it connects.</summary>
    public string realtimeAddress = "";

    /// <summary>The key text of the enciphered preferences. They are hidden from a glance, not from anyone who has the game.</summary>
    public string prefKey = "PallexLocalPrefs0001";

    [Stored]
    internal Sprite? iconGame = null;

    public static PallexConfig CONFIG =>
        Loaded ?? throw new InvalidOperationException($"The asset \"{AssetPath}\" is missing.");

    /// <summary>The scheme, host and port of the log server; null when none is set.</summary>
    public string? LogServer => ServerAt(logHost);

    /// <summary>Like <see cref="CONFIG"/>, but null when content has supplied none.</summary>
    internal static PallexConfig? Loaded
    {
        get
        {
            State state = Engine.Local<State>();
            if (state.Config == null && Assets.Load<PallexConfig>(AssetPath) is { } asset)
            {
                state.Config = (PallexConfig)asset.Clone();
                JsonFile.TryRead(FileName, state.Config.Override);
                TrimAllStringFields(state.Config);
            }
            return state.Config;
        }
    }

    public static void Init() => TrimAllStringFields(CONFIG);

    public static void TrimAllStringFields(PallexConfig cfg)
    {
        foreach (FieldInfo field in StoredFields.Of(typeof(PallexConfig)))
            if (field.GetValue(cfg) is string text)
                field.SetValue(cfg, text.Trim());
    }

    // Everything is checked before anything is set, so that a bad file changes nothing.
    private void Override(JObject json)
    {
        foreach (var (field, value) in json.Properties().Select(ReadSetting).ToArray())
            field.SetValue(this, value);
    }

    private static (FieldInfo, object) ReadSetting(JProperty entry)
    {
        FieldInfo field =
            typeof(PallexConfig).GetField(entry.Name, BindingFlags.Instance | BindingFlags.Public)
            ?? throw new JsonException($"There is no setting \"{entry.Name}\".");
        object? value = (entry.Value as JValue)?.Value;
        if (entry.Name == nameof(studio))
            return value is string name && Enum.IsDefined(typeof(GameStudio), name)
                ? (field, Enum.Parse<GameStudio>(name))
                : throw Expected(string.Join(" or ", Enum.GetNames<GameStudio>()));
        if (value?.GetType() != field.FieldType)
            throw Expected(field.FieldType == typeof(bool) ? "true or false" : "a text");
        if (entry.Name == nameof(logHost) && ((string)value).Trim() is { Length: > 0 } host && ServerAt(host) is null)
            throw Expected("a host name, with or without a port");
        return (field, value);

        JsonException Expected(string what) => new($"\"{entry.Name}\" must be {what}.");
    }

    private static string? ServerAt(string host)
    {
        if (host.AsSpan().ContainsAny("/\\?#@") || !Uri.TryCreate($"https://{host}", UriKind.Absolute, out Uri? server))
            return null;
        bool namesPort = host.LastIndexOf(':') > host.LastIndexOf(']');
        return $"https://{server.Host}:{(namesPort ? server.Port : LogServerPort)}";
    }

    private sealed class State
    {
        public PallexConfig? Config;
    }
}
