/*
 * Runs the log client against a loopback HTTPS server and checks the exact requests it sends,
 * their order and their timing. Answer sets the replies for session starts and for everything
 * else, Connect launches the SDK and lets the first session attempt finish, and Settle steps the
 * host until no reply is outstanding. Requests pile up in the server until Take or After collects
 * them, so the first collection after Connect includes the session start unless it was taken
 * before. Retries depend on host time, which the tests move by hand.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Dunegale.Publisher.Tests;

public sealed class LogServerTests : PublisherTest
{
    private const string Accepted = """{"status":0}""";
    /// <summary>
    /// The config id and the date contain a plus, a space and an ampersand, which break a query
    /// string if they are not escaped. The data field is JSON inside a string and is decoded
    /// separately.
    /// </summary>
    private const string Session =
        """{"status":0,"sessionId":"s","dateInstall":"2027-03-01 12:00+01:00","configId":"b+c d&e","data":"{\"testInt\":7}"}""";

    private readonly LoopbackServer _server = new();
    /// <summary>
    /// Kept because one test changes the culture of the thread, which would otherwise leak into
    /// later tests.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public LogServerTests() => Answer(Session);

    /// <summary>
    /// The token passed by Connect, then the client id. It is read afresh on each use and needs a
    /// launched SDK.
    /// </summary>
    private static string Client => $"secret/{PallexLog.Instance!.clientId}";

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheSecondSessionCarriesWhatTheFirstWasTold()
    {
        Connect();
        // Remembered before the restart, to prove that the second session uses the same id.
        string client = Client;
        Assert.Matches("^secret/[a-z0-9]{24}$", client);
        Assert.Equal(
            [$"/log/v2/session_start/{client}?version=_i5&platform=_i4&sessionCount=_i1&configId=default"],
            _server.Take()
        );
        Assert.Equal(7, ServerConfig.CONFIG.testInt);

        Host.Restart();
        // The second session start gets no reply, so the date, the config id and testInt 7 can
        // only come from what the first session stored.
        Answer(session: null);
        Connect();

        string[] target = Assert.Single(_server.Take()).Split('?');
        Assert.Equal($"/log/v2/session_start/{client}", target[0]);
        // Parsing turns a bare plus into a space, so getting "b+c d&e" back proves that the plus
        // was sent escaped.
        NameValueCollection query = HttpUtility.ParseQueryString(target[1]);
        Assert.Equal(
            ["_i5", "_i4", "_i2", "2027-03-01 12:00+01:00", "b+c d&e"],
            query.AllKeys.Select(key => query[key])
        );
        Assert.Equal(["version", "platform", "sessionCount", "dateInstall", "configId"], query.AllKeys);
        Assert.Equal(7, ServerConfig.CONFIG.testInt);
    }

    [Fact]
    public void ValuesCarryTheirTypesUnderADecimalCommaToo()
    {
        // A culture with a decimal comma and a tilde for minus would show up as "0,5" or "~7" if
        // any number were formatted with it.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Connect();
        _server.Take();

        // The key "i" is given twice: the later value -7 wins but keeps the place of the first.
        // Strings and enum values carry no type prefix.
        PallexSdk.LogEvent(
            "enter_minigame",
            "title",
            "Glass & Rope",
            "i",
            1,
            "f",
            0.5f,
            "b",
            true,
            "l",
            9L,
            "d",
            1.25,
            "i",
            -7,
            "e",
            DayOfWeek.Monday,
            "x",
            1e300
        );
        Settle();
        // Arrays use capital prefixes and join their items with a bare semicolon, so a semicolon
        // inside an item has to be escaped as %3B.
        PallexLog.SetProperties(
            "I",
            new[] { 1, 2 },
            "F",
            new[] { 0.5f, 2 },
            "B",
            new[] { false },
            "L",
            new[] { 3L },
            "D",
            new[] { 0.1 },
            "S",
            new[] { "a;b", "c" }
        );
        Settle();
        PallexLog.GetProperties<object>(_ => { }, "a b", "c");
        Settle();

        Assert.Equal(
            [
                $"/log/v2/log/{Client}/log_evt?title=Glass%20%26%20Rope&i=_i-7&f=_f0.5&b=_bTrue&l=_l9&d=_d1.25&e=Monday&x=_d1E%2B300&eventName=enter_minigame",
                $"/log/v2/set/{Client}?I=_I1;2&F=_F0.5;2&B=_BFalse&L=_L3&D=_D0.1&S=_Sa%3Bb;c",
                $"/log/v2/get/{Client}?keys=_Sa%20b;c",
            ],
            _server.Take()
        );
    }

    /// <summary>
    /// A missing reply, an unknown status and a redirect to plain HTTP or to a relative address
    /// fail without an error; a reply that is not JSON or has no status logs one. All of them lead
    /// to the same retry.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>", 1)]
    [InlineData("{}", 1)]
    [InlineData("""{"status":9}""", 0)]
    [InlineData("""{"status":1,"baseUrl":"http://127.0.0.1/log"}""", 0)]
    [InlineData("""{"status":1,"baseUrl":"/elsewhere"}""", 0)]
    public void AFailedSessionIsRetriedAfter30SecondsAndThenSendsTheQueueInOrder(string? reply, int errors)
    {
        Answer(reply);
        Connect();
        PallexLog.Log("first");
        PallexLog.Log("second");
        Answer(Session);

        // The one session request here is the failed attempt from Connect. The retry falls between
        // 29 and 30.1 seconds, and the queue waits for its success.
        Assert.Equal(["session"], After(29));
        Assert.Equal(["session", "first", "second"], After(1.1f));
        Assert.Equal(errors, Host.TakeErrors().Length);
    }

    [Fact]
    public void AnUntrustedServerIsToldNothing()
    {
        // Unlike Connect, this does not register the server's certificate as a trusted root, so
        // the handshake fails before any request is sent.
        Launch(new { logHost = _server.Host });

        Assert.Empty(After(0));
        Assert.Null(PallexLog.Instance!.sessionId);
        LogEntry warning = Assert.Single(Host.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Matches($"^No secure connection was made with the log server {_server.Host}: [^\n]+$", warning.Text);
    }

    [Fact]
    public void ARedirectMovesTheSessionAndItsEvents()
    {
        // Only the original path redirects. The new one accepts the session, and the event must
        // then go there directly without asking the old path again.
        _server.Reply = target => target.StartsWith("/log/v2") ? RedirectTo("moved") : Session;
        Connect();
        PallexLog.Log("event");
        Settle();

        Assert.Equal(
            ["/log/v2/session_start/", "/moved/session_start/", "/moved/log/"],
            _server.Take().Select(target => target[..target.IndexOf("secret")])
        );
    }

    [Fact]
    public void EndlessRedirectsFallBackToTheSlowRetry()
    {
        Answer(RedirectTo("again"));
        Connect();

        // One attempt makes the first request and follows three redirects, then gives up until the
        // 30 second retry, which makes four more.
        Assert.Equal(4, After(29).Length);
        Assert.Equal(4, After(1.1f).Length);
    }

    [Fact]
    public void AQueuedEventIsTriedSixTimesAndThenGivesWayToTheNext()
    {
        Answer(session: null);
        Connect();
        PallexLog.Log("cursed");
        PallexLog.Log("next");
        // Drops the failed session start of Connect, so the next one listed is the retry.
        _server.Take();
        _server.Reply = target => target.EndsWith("cursed") ? null : Session;
        // The retried session succeeds and the queue starts at once: this is the first of the six
        // tries.
        Assert.Equal(["session", "cursed"], After(30));

        // Each round covers one 5 second pause: nothing after 4.8 seconds, then a single try
        // within the next 0.3.
        for (int retry = 1; retry < PallexLog.MAX_LOG_RETRIES; retry++)
        {
            Assert.Empty(After(4.8f));
            Assert.Equal(["cursed"], After(0.3f));
        }
        // The last try fails too, so the event is dropped and the next one goes out without
        // another pause.
        Assert.Equal(["cursed", "next"], After(5.1f));
        Assert.Empty(After(10));
    }

    [Fact]
    public void ALiveEventThatFailsIsSentAgainFromTheQueue()
    {
        Connect();
        _server.Reply = _ => null;
        PallexLog.Log("event");
        // The event fails once when sent live and once more when the queue picks it up straight
        // away; after that the 5 second pause applies.
        Assert.Equal(["session", "event", "event"], After(0));

        Answer(Session);

        Assert.Equal(["event"], After(5.1f));
        Assert.Empty(After(10));
    }

    /// <summary>
    /// In order: refused at the session start, refused there but with config data that still
    /// applies, and refused in reply to the first event. testInt stays 34 when no data arrives.
    /// </summary>
    [Theory]
    [InlineData("""{"status":2}""", Accepted, 1, 34)]
    [InlineData("""{"status":3,"sessionId":"s","data":"{\"testInt\":8}"}""", Accepted, 1, 8)]
    [InlineData(Session, """{"status":2}""", 2, 7)]
    public void TheServerCanSwitchLoggingOff(string session, string other, int requests, int testInt)
    {
        Answer(session, other);
        Connect();
        PallexLog.Log("first");
        Settle();
        PallexLog.Log("second");

        // 31 seconds outlast the session retry, so the count also shows that a client told to stop
        // does not try again.
        Assert.Equal(requests, After(31).Length);
        Assert.Equal(testInt, ServerConfig.CONFIG.testInt);
    }

    [Theory]
    [InlineData(Accepted, true)]
    [InlineData("""{"status":4,"message":"forged"}""", false)]
    [InlineData(null, false)]
    public void OnlyAValidatedPurchaseIsReportedAndItsSecretsStayOutOfTheLog(string? verdict, bool reported)
    {
        // The verdict answers the validation request, which must succeed before the revenue event
        // is sent.
        Answer(Session, verdict);
        Connect();
        _server.Take();

        PallexSdk.LogIAPRevenue(1.99, "USD", "coins", "order", "secret receipt", "secret=");
        Settle();

        string[] expected =
        [
            $"/log/api/4/iap/{Client}?revenue=_d1.99&currency=USD&transaction_data=secret%20receipt&transaction_signature=secret%3D",
            $"/log/v2/log/{Client}/log_revenue?type=IAP&revenue=_d1.99&currency=USD&productId=coins&orderId=order",
        ];
        // A refused or unanswered validation leaves only the first request.
        Assert.Equal(expected[..(reported ? 2 : 1)], _server.Take());
        // The reported revenue is 0.7 of the price: 1.99 * 0.7 = 1.393.
        Assert.Equal(
            reported ? [1.393] : [],
            Journal
                .Where(line => (string?)line["name"] == "event")
                .Select(line => Math.Round((double)line["values"]!["revenue"]!, 4))
        );
        AssertLogged("validateIAP url: ");
        // The token, the receipt and the signature all contain this word, so one search covers the
        // three of them.
        Assert.DoesNotContain(Host.Log, entry => entry.Text.Contains("secret"));
    }

    [Fact]
    public void TheTestScenesPurchasesReachTheServerAsTheyAreLabelled()
    {
        // Every validation is refused with a message, which must reach the log as the reason for
        // the failure.
        Answer(Session, """{"status":1,"message":"Forged"}""");
        Connect();
        _server.Take();
        var holder = new SceneObject();
        UiButton[] purchases = [Button(holder), Button(holder), Button(holder)];
        holder.Add(
            new PallexTest.TestScene
            {
                btnTestShowInterstitial = Button(holder),
                btnTestShowRewarded = Button(holder),
                btnShowRate = Button(holder),
                btnTestAPI1 = purchases[0],
                btnTestAPI2 = purchases[1],
                btnTestAPI3 = purchases[2],
            }
        );

        foreach (UiButton purchase in purchases)
        {
            purchase.OnClick.Invoke();
            // Waiting for each reply keeps the requests in the order of the buttons, which the
            // checks below rely on.
            Settle();
        }

        // Requires exactly three validation requests: a full receipt, one with only two fields,
        // and an empty one.
        Assert.Collection(
            _server.Take().Where(target => target.Contains("/iap/")).Select(Uri.UnescapeDataString),
            full => Assert.Matches("\"acknowledged\":false}&transaction_signature=.{344}$", full),
            partial => Assert.Matches("data={\"orderId\":[^,]+,\"purchaseToken\":[^,]+}&", partial),
            empty => Assert.EndsWith("&transaction_data=&transaction_signature=", empty)
        );
        AssertLogged("Validate IAP Failed: Forged");
    }

    [Fact]
    public void ARewardedAdvertIsReportedFromShowToRevenueToReward()
    {
        Connect();
        // Gives the advert time to load and clears the session start from the server's list.
        After(1);

        PallexAdsSdk.ShowRewarded(null, "Revive", "minigame_title", "Rope");
        // Each stage is settled before time moves on, so the server receives show, revenue and
        // reward in that order.
        Settle();
        Host.RunFor(1);
        Settle();
        Host.RunFor(5);
        Settle();

        Assert.Equal(
            [
                "log_ads?minigame_title=Rope&type=REWARDED&state=SHOW&placement=Revive",
                "log_revenue?type=REWARDED&revenue=_d0&currency=USD&networkName=house&adsUnit=rewarded&placement=Revive",
                "log_ads?minigame_title=Rope&type=REWARDED&state=COMPLETE&placement=Revive",
            ],
            _server.Take().Select(Path.GetFileName)
        );
        Assert.Equal(
            ["start", "login", "ad_show_rewarded", "ad_impression", "ad_revenue", "ad_complete_rewarded"],
            Journal.Select(line => (string?)line["name"])
        );
    }

    [Fact]
    public void AnInterstitialThatFailsToDisplayIsNotReportedAsComplete()
    {
        Connect();
        RemoteConfig.SetTestMode();
        var holder = new SceneObject();
        holder.Add(new AdsLoading { fullRect = Hidden(holder), smallRect = Hidden(holder) });
        Cards.FailsToShow = true;
        After(1);

        PallexAdsSdk.ShowInterstitial("Home");

        // SHOW is reported before the display is tried. The 3 seconds leave time for the curtain
        // to pass and for a wrong COMPLETE to arrive.
        Assert.Equal(["log_ads?type=INTERSTITIAL&state=SHOW&placement=Home"], After(3));
    }

    [Fact]
    public void ReportsAreThrottledAndStopWhenRemoteLoggingIsOff()
    {
        Connect();
        After(1);
        PallexSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        // The second report comes too soon after the first and is dropped, so the server sees one.
        Host.RunFor(0.2f);
        PallexSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        Assert.Equal(["log_play?state=PLAY"], After(1));

        RemoteConfig.CONFIG.logEnable = false;
        PallexSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        PallexSdk.LogEvent("event");

        Assert.Empty(After(1));
        // The play counter rises on all three calls, including the throttled one and the one made
        // with logging off.
        Assert.Equal(3, Settings.GetInt("pref_count_play"));
    }

    [Fact]
    public void WithoutAHostNothingIsRequestedOrQueued()
    {
        Launch();
        var answers = new List<string?>();

        PallexLog.Log("event");
        PallexLog.SetProperties("a", 1);
        PallexLog.ValidateIAP(reply => answers.Add(reply.message));
        PallexLog.GetProperties<object>(reply => answers.Add(reply?.message), "a");

        // Callers that expect an answer get it at once, with an error text; the other calls end
        // without leaving anything in the queue.
        Assert.Equal(["Api error", "Session null. Call Start first"], answers);
        Assert.Empty(PallexLog.Instance!.pendingRequests);
        Assert.DoesNotContain(Host.Log, entry => entry.Text.Contains("session_start"));
    }

    /// <summary>
    /// Sets the replies from now on; null stands for no reply. The function is replaced as a whole,
    /// so a custom one set by a test is lost.
    /// </summary>
    private void Answer(string? session, string? other = Accepted) =>
        _server.Reply = target => target.Contains("session_start") ? session : other;

    /// <summary>
    /// The address has to be https, as a redirect to plain HTTP is not followed.
    /// </summary>
    private string RedirectTo(string path) => $$"""{"status":1,"baseUrl":"https://{{_server.Host}}/{{path}}"}""";

    private void Connect()
    {
        // Must come before the launch, which already opens the first connection.
        Http.TrustedRoot = LoopbackServer.Certificate;
        Launch(new { logHost = _server.Host, appToken = "secret" });
        Settle();
    }

    /// <summary>What the server is asked within a stretch of game time, by short name.</summary>
    private string[] After(float seconds)
    {
        // Finishes what is already under way before time moves; the second call waits for the
        // requests that the elapsed time set off.
        Settle();
        Host.RunFor(seconds);
        Settle();
        return
        [
            .. _server.Take().Select(target => target.Contains("session_start") ? "session" : Path.GetFileName(target)),
        ];
    }

    private void Settle()
    {
        // A reply can set off another request, such as a redirect or the next queued event, so
        // this repeats until nothing is outstanding.
        while (Http.WaitForReplies())
            Host.Step();
    }
}
