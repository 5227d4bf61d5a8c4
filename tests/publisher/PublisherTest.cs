/*
 * Gives the publisher tests a common start: it writes configuration files, registers a
 * configuration asset, replaces the advert presenter with one that records, and starts the SDK.
 * Launch calls Install and then steps the host, while a test that has scenes to register first
 * calls Install alone. RecordedCards stands between the adverts and the screen: tests steer its
 * answers and read its lists afterwards.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher.Tests;

/// <summary>Launches the publisher layer with a full configuration and adverts that are only recorded.</summary>
public abstract class PublisherTest : EngineTest
{
    protected RecordedCards Cards { get; } = new();

    /// <summary>
    /// Reads the file anew at each use, so it shows what has reached the disk by then. A missing
    /// file gives an empty array, and a line that is not a JSON object throws.
    /// </summary>
    protected static JObject[] Journal =>
        [
            .. (DataFiles.ReadText(ServiceJournal.FileName) ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(JObject.Parse),
        ];

    /// <summary>Puts in place what content and the player's data folder supply; a text is written as it is.</summary>
    protected void Install(object? publisher = null, object? remote = null)
    {
        // A null argument leaves the file on disk as it was.
        Write(PallexConfig.FileName, publisher);
        Write(RemoteValues.FileName, remote);
        App.Version = "1.5";
        Adverts.Presenter = Cards;
        Assets.Register(
            PallexConfig.AssetPath,
            () =>
                new PallexConfig
                {
                    mediationInterstitial = "interstitial",
                    mediationRewarded = "rewarded",
                    mediationBanner = "banner",
                    mediationAppOpen = "open",
                    mediationMREC = "rectangle",
                    attributionAppToken = "app",
                    attributionIapToken = "purchase",
                }
        );
    }

    /// <summary>Starts the services and lets them settle, without an advert over the splash.</summary>
    protected void Launch(object? publisher = null, object? remote = null)
    {
        Install(publisher, remote);
        // Must come before start-up, because HasCard then answers no for this format from the
        // first request on.
        Cards.Missing.Add(AdFormat.AppOpen);
        PallexSdk.InitOnStartup();
        Host.Step(5);
    }

    protected static UiImage Image(SceneObject parent) => parent.AddChild("Image").Add<UiImage>();

    protected static UiButton Button(SceneObject parent) => parent.AddChild("Button").Add<UiButton>();

    protected static Sprite Picture() => Sprite.Painted("Blank", 4, 4, _ => { });

    protected static SceneObject Hidden(SceneObject parent)
    {
        SceneObject child = parent.AddChild("Hidden");
        child.SetActive(false);
        return child;
    }

    private static void Write(string file, object? content)
    {
        if (content is not null)
            DataFiles.Replace(file, content as string ?? JsonConvert.SerializeObject(content));
    }

    protected sealed class RecordedCards : IAdPresenter
    {
        public HashSet<AdFormat> Missing { get; } = [];
        public bool FailsToShow { get; set; }
        public List<AdFormat> Shown { get; } = [];
        public List<(AdFormat Format, float Time)> Loads { get; } = [];

        public bool HasCard(AdFormat format)
        {
            // Noted before the answer is known, so Loads counts refused requests too.
            Loads.Add((format, Clock.UnscaledTime));
            return !Missing.Contains(format);
        }

        public bool TryShow(AdShowing showing)
        {
            if (!FailsToShow)
                Shown.Add(showing.Format);
            return !FailsToShow;
        }

        /// <summary>
        /// Takes one entry out, so Shown holds the formats still on screen and not a history.
        /// </summary>
        public void Hide(AdShowing showing) => Shown.Remove(showing.Format);
    }
}
