/*
 * Tests the realtime channel against a WebSocket server on loopback: the greeting with its token,
 * the wire form of requests, the handling of replies, session reports, and the cases in which no
 * connection may be made. Connect launches the SDK with the server's address, adds the channel and
 * reads its greeting. After that, Next and Payload take the client's messages in order of arrival,
 * and Tell sends a reply and waits until the log shows that it was handled. The server's queue is
 * shared by these helpers, so a message left unread is met by the next call.
 */
using com.pallex.sdk.message;
using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher.Tests;

public sealed class RealtimeTests : PublisherTest
{
    private readonly RealtimeServer _server = new();

    private static ServerLogger Channel => ServerLogger.Instance!;

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheTokenIsKeptEncipheredNeverLoggedAndSentAtEachReturn()
    {
        JToken hello = Connect();
        Assert.Equal(
            (null, 1, 4),
            ((string?)hello["accessToken"], (int)hello["launchCount"]!, (int)hello["platform"]!)
        );
        // Tell returns once the reply is logged, so the settings file read next is the one written
        // after the token came.
        Tell("""["init_session", {"accessToken": "sesame", "userInfo": {"id": "u1"}}]""", "OnInitSession: ");

        Assert.DoesNotContain("sesame", DataFiles.ReadText(Settings.FileName));

        // This second reply carries no token. The greeting after the hang-up must still hold
        // "sesame", so a missing token may not erase the stored one.
        _server.Send("""["init_session", {"userInfo": {"id": "u1"}}]""");
        _server.HangUp();
        Assert.Equal("sesame", (string?)Payload("init_session")["accessToken"]);
        Host.Restart();
        hello = Connect();

        // The restart raises the launch count from 1 to 2, while the reconnection before it did
        // not start a new launch.
        Assert.Equal(("sesame", 2), ((string?)hello["accessToken"], (int)hello["launchCount"]!));
        Assert.Equal("u1", RemotePref.Instance.UserInfo!.id);
        Assert.DoesNotContain(Host.Log, entry => entry.Text.Contains("sesame"));
    }

    [Fact]
    public void RequestsTravelUnderTheirEventNames()
    {
        Connect();

        PallexSdk.GetTopRank(3, 10, ["name"], null);
        PallexSdk.GetNearbyMyRank(3, 1, 2, null, null);
        PallexSdk.GetMyUserInfo(["hat"], null);
        PallexSdk.UpdateUserInfo("best", 1.5);
        Channel.FetchRank(3, "u2");
        Channel.GetRangeBoard(3, 1.5, true, 9.5, false, 4, 5);
        // A key without a value, an event without parameters and a type without an event name
        // follow. None may send anything: the queue must go straight from range_board to the
        // advert revenue.
        Channel.Log("odd", "key");
        Channel.Log("empty");
        Channel.Emit(new UserInfo());
        Channel.LogAdRevenue("house", 0.25, "USD", "unit", 7);
        Channel.LogIAP("gems", 2, "EUR", null);

        // Compared as exact text, so the order of the fields counts as well. Numbers in logs and
        // properties travel as strings, such as 0.25 as "0.25", and the null receipt becomes an
        // empty string.
        Assert.All(
            """
            ["leader_board",{"leaderBoardId":3,"from":0,"to":10,"properties":["name"]}]
            ["my_rank",{"leaderBoardId":3,"above":1,"below":2,"properties":null}]
            ["user_info",{"userId":null,"properties":["hat"]}]
            ["update_property",{"keyValues":{"best":"1.5"},"properties":null}]
            ["fetch_rank",{"leaderBoardId":3,"userId":"u2"}]
            ["range_board",{"leaderBoardId":3,"startScore":1.5,"startScoreInclusive":true,"endScore":9.5,"endScoreInclusive":false,"offset":4,"count":5,"properties":null}]
            ["log",{"source":"house","revenue":"0.25","currency":"USD","unit":"7","event":"ad_revenue"}]
            ["log",{"product_id":"gems","revenue":"2","currency":"EUR","receipt":"","event":"in_app_purchase"}]
            """.ReplaceLineEndings("\n").Split('\n'),
            expected => Assert.Equal(expected, Next())
        );
        // The two dropped logs raise no error; the unknown type raises the single one.
        Assert.Equal(["Emit unknown event: com.pallex.sdk.message.UserInfo"], Host.TakeErrors());
    }

    [Fact]
    public void RepliesReachEveryEarlierQueryAndRubbishIsSkipped()
    {
        Connect();
        var heard = new List<UserInfo>();
        // Two queries wait for the same event, and the one reply sent below has to answer both.
        PallexSdk.GetMyRank(1, null, reply => heard.Add(reply!.userInfos![0]));
        PallexSdk.GetMyRank(1, null, reply => heard.Add(reply!.userInfos![0]));

        foreach (
            string rubbish in new[]
            {
                "<html>",
                """["my_rank"]""",
                """["my_rank", {"leaderBoardId": "x"}]""",
                """["news", {}]""",
            }
        )
            _server.Send(rubbish);
        // Makes the reply longer than 10,000 characters, to show that a long message is put
        // together before it is parsed.
        string padding = new('x', 10_000);
        Tell(
            $$$"""["my_rank", {"userInfos": [{"properties": {"wins": "12", "x": "{{{padding}}}"} }]}]""",
            "ReceiveMyRank: "
        );

        // Four bad messages give three errors, so one of them is passed over without a report.
        // They were sent before the good reply, so they have been handled by now.
        Assert.Equal(3, Host.TakeErrors().Length);
        Assert.Equal(2, heard.Count);
        Assert.Equal(
            (12, true, 0.5),
            (
                heard[0].GetIntProperty("wins"),
                heard[0].GetBooleanProperty("wins", true),
                heard[0].GetDoubleProperty("none", 0.5)
            )
        );
        // An empty object is still a valid reply: each of these events must reach its handler and
        // be logged.
        Tell("""["leader_board", {}]""", "ReceiveLeaderBoard: ");
        Tell("""["range_board", {}]""", "ReceiveRangeBoard: ");
        Tell("""["rank_notify", {}]""", "ReceiveRankNotify: ");
        Tell("""["update_rank", {}]""", "ReceiveUpdateRank: ");
        Tell("""["user_info", {}]""", "ReceiveUserInfo: ");
    }

    [Fact]
    public void TheGameSessionIsReportedOnLeavingAndReleasesEarlyEvents()
    {
        // The event is logged before the engine has taken a step with the channel in place. It
        // must be held back, since game_session is read from the queue ahead of it.
        Connect(early: () => Channel.Log("boot", "step", 1));
        Channel.AddGameSession(7, 8);

        Host.Engine.SetFocused(false);
        Assert.Equal([7, 8], Payload("game_session")["actions"]!.Values<int>());
        Tell("""["game_session", {"id": "s1"}]""", "ServerLogger: OnGameSession, sessionId=s1");
        Assert.Equal("boot", (string?)Payload("log")["event"]);

        // Ten seconds pass before the pause, so the second report must carry more than 10 as its
        // time, together with the id that the server gave.
        Host.RunFor(10);
        Host.Engine.SetPaused(true);
        JToken session = Payload("game_session");
        Assert.Equal(("s1", true), ((string?)session["sessionId"], (float)session["sessionTime"]! > 10));
    }

    [Fact]
    public void WithoutStartUpOrAChannelQueriesAreAnsweredWithNothing()
    {
        var answers = new List<object?>();
        // Asked before start-up; the two queries below come after it, but with no channel in the
        // scene. Each callback must be called once, with null, so that no caller waits for ever.
        PallexSdk.GetTopRank(1, 10, null, answers.Add);
        Launch();
        PallexSdk.GetMyRank(1, null, answers.Add);
        PallexSdk.GetUserInfo("u", null, answers.Add);
        PallexSdk.UpdateUserInfo("a", 1);

        Assert.Equal([null, null, null], answers);
    }

    [Theory]
    [InlineData("k", 6)]
    [InlineData("another key", 0)]
    public void ThePreferenceIsReadWithItsKeyOrStartsAfresh(string prefKey, int launches)
    {
        // Enciphered elsewhere, with two-key Triple DES under the MD5 digest of "k".
        const string entry = "Z4NYQNQa+PjNOSVEnUwFLmaZIgMcJFmMcPuNt+GGWQWepxBjZo3qcQ==";
        Settings.SetString("remote_pref", entry);
        Install(new { prefKey });

        Assert.Equal(launches, RemotePref.Instance.LaunchCount);
        Assert.Equal(launches == 0 ? 1 : 0, Host.TakeErrors().Length);
        // With the wrong key the unreadable entry is kept under a second name, and with the right
        // key no such copy is made.
        Assert.Equal(launches == 0, Settings.GetString("remote_pref.bad") == entry);
    }

    [Fact]
    public void WithoutAnAddressNoConnectionIsTried()
    {
        Launch();
        var channel = new SceneObject().Add<ServerLogger>();
        Host.Step();

        Assert.False(channel.connect);
    }

    [Fact]
    public void APlainAddressOnAnotherMachineIsRefused()
    {
        var connection = new SceneObject().Add(new SocketConnection { serverAddress = "ws://192.0.2.1/" });
        // Gives the connection time to try, so that the closed state is a decision and not a
        // delay.
        Host.RunFor(5);

        Assert.False(connection.connect);
        Assert.Contains("stays closed", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void AnUntrustedServerIsTriedAgainButToldNothing()
    {
        using var server = new LoopbackServer();
        var connection = new SceneObject().Add(new SocketConnection { serverAddress = $"wss://{server.Host}/" });
        var watcher = new Watcher();
        connection.Register(watcher);

        // A second error can only come from a second attempt, which shows that a refused
        // certificate does not end the retries.
        Host.Await(() => watcher.Seen.Count == 2);

        Assert.Equal([ConnectionEvents.Error, ConnectionEvents.Error], watcher.Seen);
        Assert.Empty(server.Take());
        // Once the root is trusted, the same connection gets through by itself, and its request
        // for "/" is the first that the server sees.
        Http.TrustedRoot = LoopbackServer.Certificate;
        Host.Await(() => server.Take() is ["/"]);
    }

    private JToken Connect(Action? early = null)
    {
        Launch(new { realtimeAddress = _server.Address, prefKey = "k" });
        // Added after Launch, so the address and the key are configured before the channel starts.
        new SceneObject().Add<ServerLogger>();
        early?.Invoke();
        return Payload("init_session");
    }

    private string Next()
    {
        string? message = null;
        // Host.Await is given the dequeue itself as its condition, so the message is taken in the
        // same moment as the wait ends.
        Host.Await(() => _server.Received.TryDequeue(out message));
        return message!;
    }

    private JToken Payload(string eventName)
    {
        var message = JArray.Parse(Next());
        // A message is an array of an event name and its content. A different name here mostly
        // means that an earlier message was not read.
        Assert.Equal(eventName, (string?)message[0]);
        return message[1];
    }

    private void Tell(string message, string logged)
    {
        _server.Send(message);
        // Searches the whole log, so the text must not have been logged before, or the wait ends
        // at once.
        Host.Await(() => Host.Log.Any(entry => entry.Text.StartsWith(logged)));
    }

    private sealed class Watcher
    {
        public List<ConnectionEvents> Seen { get; } = [];

        public void Note(ConnectionEvents change) => Seen.Add(change);
    }
}
