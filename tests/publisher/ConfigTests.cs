/*
 * Checks how the publisher file, the remote config and the app version text are read, and what
 * happens when they are malformed. Most tests write a config through Launch or Install and then
 * read the static CONFIG objects and the errors taken from the host. A file that cannot be read as
 * a whole is dropped entirely, whereas a single unusable number in the remote config costs only
 * its own key. Both cases must report exactly one error.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher.Tests;

public sealed class ConfigTests : PublisherTest
{
    /// <summary>
    /// In order: text cut off on its second line, a wrong top-level type, an unknown key, a null, a
    /// wrong value type, an unknown studio and a log host given as a web address.
    /// </summary>
    [Theory]
    [InlineData("{\"freeAds\": true,\n\"appToken\"", "line 2")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"freeAds": true, "freeAdz": true}""", "freeAdz")]
    [InlineData("""{"freeAds": true, "appToken": null}""", "appToken")]
    [InlineData("""{"freeAds": "yes"}""", "true or false")]
    [InlineData("""{"freeAds": true, "studio": "Other"}""", "Tarvel or Varnstead")]
    [InlineData("""{"freeAds": true, "logHost": "http://example.com/"}""", "logHost")]
    public void AMalformedPublisherFileGivesOneLineAndTheDefaults(string text, string problem)
    {
        Launch(publisher: text);

        // A dot does not match a line break, so the pattern also proves that the message is a
        // single line.
        Assert.Matches($"^publisher.json is ignored: .*{problem}.*$", Assert.Single(Host.TakeErrors()));
        // Most of the rows set freeAds to true, so false shows that nothing is kept from a
        // rejected file, not even its valid keys.
        Assert.False(PallexConfig.CONFIG.freeAds);
    }

    /// <summary>
    /// An explicit port wins over 8181, an IPv6 address keeps its brackets, and a blank host means
    /// no log server at all.
    /// </summary>
    [Theory]
    [InlineData(" logs.example.com\n", "https://logs.example.com:8181")]
    [InlineData("logs.example.com:443", "https://logs.example.com:443")]
    [InlineData("[::1]", "https://[::1]:8181")]
    [InlineData(" ", null)]
    public void TheLogHostIsTrimmedAndGetsTheStandardPort(string logHost, string? server)
    {
        Install(new { logHost });

        Assert.Equal(server, PallexConfig.CONFIG.LogServer);
    }

    /// <summary>
    /// In order: text that is cut off, a word where a number belongs, a number beyond the 32-bit
    /// integer range, and a valid outer file whose inner pacing text is cut off.
    /// </summary>
    [Theory]
    [InlineData("""{"logEnable": false""", "line 1")]
    [InlineData("""{"logEnable": false, "upAppVersion": "soon"}""", "upAppVersion")]
    [InlineData("""{"logEnable": false, "upAppVersion": 99999999999}""", "upAppVersion")]
    [InlineData("""{"adsConfigStr": "{\"timeBetweenShowInter\": 5, "}""", "timeBetweenShowInter")]
    public void AMalformedRemoteFileGivesOneLineAndTheDefaults(string text, string problem)
    {
        Launch(remote: text);

        Assert.Matches($"^.*remote-config.json is ignored: .*{problem}.*$", Assert.Single(Host.TakeErrors()));
        // The first three rows switch logEnable off before the fault, so true proves that no part
        // of the file was applied.
        Assert.True(RemoteConfig.CONFIG.logEnable);
        Assert.Equal(30, RemoteConfig.CONFIG.GetTimeBetweenShowInterstitial("Any"));
    }

    [Fact]
    public void RemoteValuesReplaceOnlyTheDefaultsThatTheyName()
    {
        int loads = 0;
        // Subscribed before the launch, because the config is loaded during it and the event must
        // be counted from the start.
        RemoteConfig.eventLoadConfigComplete += () => loads++;

        // The text "true" is converted to a boolean, and an unknown key is passed over here,
        // unlike in the publisher file.
        Launch(
            remote: new
            {
                showBreakAdsHome = "true",
                ratioIAP = 0.5,
                unknown = 1,
                adsConfigStr = """{"timeBetweenShowInter": 45}""",
            }
        );

        RemoteConfig config = RemoteConfig.CONFIG;
        Assert.Equal(
            (1, true, false, 0.5f),
            (loads, config.showBreakAdsHome, config.showBreakAdsGameplay, config.ratioIAP)
        );
        // The 45 comes from the nested pacing text; the 60 is a default that the text does not
        // name.
        Assert.Equal(
            (45, 60),
            (config.GetTimeBetweenShowInterstitial("Any"), config.GetTimeStartToShowInterstitial("Any"))
        );
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{}")]
    public void APacingTextThatSetsNothingKeepsEveryPacingDefault(string adsConfigStr)
    {
        Launch(remote: new { adsConfigStr });

        RemoteConfig config = RemoteConfig.CONFIG;
        Assert.Equal(
            (30, 60, true),
            (
                config.GetTimeBetweenShowInterstitial("Any"),
                config.GetTimeStartToShowInterstitial("Any"),
                config.IsShowAppOpenFirst()
            )
        );
    }

    /// <summary>
    /// The quoted values reach the reader as text, the bare ones as numbers. The last two keys
    /// belong to the Home entry and not to the general rules.
    /// </summary>
    [Theory]
    [InlineData("ratioIAP", "\"NaN\"")]
    [InlineData("ratioIAP", "\"Infinity\"")]
    [InlineData("ratioIAP", "\"-Infinity\"")]
    [InlineData("ratioIAP", "1.5")]
    [InlineData("ratioIAP", "-0.1")]
    [InlineData("timeStartToShowBanner", "-1")]
    [InlineData("timeBetweenShowInter", "NaN")]
    [InlineData("timeBetweenShowInter", "Infinity")]
    [InlineData("timeBetween", "-5")]
    [InlineData("sessionToShow", "-2")]
    public void AnUnusableNumberGivesOneLineAndItsDefaultAndKeepsTheRest(string key, string value)
    {
        const string pacing = """
            {"timeStartToShowBanner": 5, "timeBetweenShowInter": 20,
             "listInterConfig": [{"placement": "Home", "timeBetween": 25, "sessionToShow": 2}]}
            """;
        // Builds the remote file with one property changed. The objects are created anew on each
        // call, so removing a key for the expected config does not affect the file that is
        // launched.
        string Remote(Action<JProperty> change)
        {
            var remote = new JObject
            {
                ["showBreakAdsHome"] = true,
                ["ratioIAP"] = 0.5,
                ["adsConfigStr"] = null,
            };
            JObject ads = JObject.Parse(pacing);
            // Finds the property by its exact name at any depth, so timeBetween selects the one in
            // the Home entry and not timeBetweenShowInter.
            change(
                new[] { remote, ads }
                    .SelectMany(json => json.Descendants())
                    .OfType<JProperty>()
                    .First(p => p.Name == key)
            );
            // The pacing goes in as text and only after the change, because a later edit of the
            // object would not reach the string.
            remote["adsConfigStr"] = ads.ToString(Formatting.None);
            return remote.ToString();
        }
        // The expected result is the same config with the key left out. DecodeData has to follow,
        // as this path skips the launch and the nested pacing text would stay unread.
        RemoteConfig withoutTheKey = JsonConvert.DeserializeObject<RemoteConfig>(Remote(entry => entry.Remove()))!;
        withoutTheKey.DecodeData();

        Launch(remote: Remote(entry => entry.Value = JToken.Parse(value)));

        Assert.Matches($"^{key} .*remote-config.json is ignored: .* applies\\.$", Assert.Single(Host.TakeErrors()));
        Assert.Equal(Pacing(withoutTheKey), Pacing(RemoteConfig.CONFIG));
        Assert.True(RemoteConfig.CONFIG.showBreakAdsHome);
    }

    [Fact]
    public void WithoutTheAnalyticsServiceNothingIsSentOrFetched()
    {
        // Must be set before the launch, where the config is fetched: without analytics the remote
        // value true never arrives.
        Analytics.Status = AnalyticsStatus.Unavailable;

        Launch(remote: new { showBreakAdsHome = true });
        AnalyticsServiceManager.Log("event");

        Assert.False(RemoteConfig.CONFIG.showBreakAdsHome);
        Assert.DoesNotContain(Journal, line => (string?)line["service"] == "analytics");
    }

    /// <summary>
    /// The number is the part after the dot. An A/B test id is added after multiplying that by
    /// 1000, so 1.5 with id 3 gives 5 * 1000 + 3 = 5003, and -1 means no test. Invalid text gives 1
    /// and ignores the id.
    /// </summary>
    [Theory]
    [InlineData("1.5", -1, 5, null)]
    [InlineData("1.5", 3, 5003, null)]
    [InlineData("2.5", -1, 1, "format invalid")]
    [InlineData("1.5.2", -1, 1, "format invalid")]
    [InlineData("1.x", 3, 1, "\"x\" is not an integer")]
    [InlineData("one.5", -1, 1, "\"one\" is not an integer")]
    public void TheVersionNumberComesFromTheVersionText(string text, int abTestId, int number, string? error)
    {
        App.Version = text;
        PallexSdk.SetAbTestId(abTestId);

        Assert.Equal(number, AppUtils.GetAppVersion());
        string[] errors = Host.TakeErrors();
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.Contains(error, Assert.Single(errors));
    }

    /// <summary>
    /// Reads the values that the bad numbers could disturb. "Other" has no entry and shows the
    /// general wait, "Home" shows its own, and the session check covers sessionToShow.
    /// </summary>
    private static (float, float, float, float, bool) Pacing(RemoteConfig config) =>
        (
            config.ratioIAP,
            config.GetTimeStartToShowBanner(),
            config.GetTimeBetweenShowInterstitial("Other"),
            config.GetTimeBetweenShowInterstitial("Home"),
            config.CheckInterstitialAvaiableInThisSession("Home")
        );
}
