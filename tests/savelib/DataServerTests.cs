/*
 * Tests the small HTTP server that shows and changes saved data while a game runs: GET returns a
 * type's data as JSON and POST replaces and saves it. Start adds the server to a scene and steps
 * the engine, Ask sends one request and returns status and text, and Stall opens a request that
 * never completes. Port and token live in the shared settings, so they are set before Start. The
 * tests also read the system's list of listeners, to see which addresses are really open.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using static System.Net.HttpStatusCode;

namespace Dunegale.SaveLib.Tests;

public sealed class DataServerTests : EngineTest
{
    private readonly ushort _port = RealWaiting.FreePort();
    /// <summary>
    /// Ignores any proxy set on the machine, which could otherwise catch the loopback requests.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    public DataServerTests() => HalvornSettings.Current.dataServerPort = _port;

    /// <summary>
    /// Asks the system and not the server, and does so again at each use, so it can show a port
    /// being freed.
    /// </summary>
    private IEnumerable<IPAddress> Listening =>
        IPGlobalProperties
            .GetIPGlobalProperties()
            .GetActiveTcpListeners()
            .Where(end => end.Port == _port)
            .Select(end => end.Address);

    public override void Dispose()
    {
        _client.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WhatIsPostedIsSavedAndServed()
    {
        Start<BaseDataStreamServer>();
        Assert.Equal((OK, """{"coins":5,"items":["map"]}"""), Ask("GET", "Purse"));
        // Serving the defaults of data that was never saved must not create a file.
        Assert.Empty(Directory.GetFiles(Host.DataFolder));

        // In Latin-1 the é is a single byte that is not valid UTF-8, so the text survives only if
        // the server heeds the charset of the request.
        Assert.Equal((OK, "Successfully"), Ask("POST", "Diary", """{"text": "<b>café</b>"}""", Encoding.Latin1));
        Assert.Equal((OK, """{"text":"<b>café</b>"}"""), Ask("GET", "Diary"));

        // After the restart the cache has to be filled from disk, which proves that the post was
        // saved and not just held in memory.
        Host.Restart();
        Assert.Equal("<b>café</b>", Diary.Cache.text);
    }

    [Fact]
    public void BadRequestsAreRefusedAndTheServerGoesOn()
    {
        Start<BaseDataStreamServer>();

        Assert.Equal((BadRequest, "Error"), Ask("GET", ""));
        Assert.Equal((BadRequest, "Error"), Ask("POST", "Purse", ""));
        Assert.Equal((BadRequest, "Error"), Ask("PUT", "Purse", "{}"));
        // Type names are matched by case: "Purse" exists, "purse" does not.
        Assert.Equal(NotFound, Ask("GET", "purse").Status);
        // An unknown name is not repeated in the reply.
        Assert.DoesNotContain("script", Ask("GET", "<script>").Text);
        Assert.All(
            ["{", "null", """{"coins": "many"}"""],
            body => Assert.Equal(BadRequest, Ask("POST", "Purse", body).Status)
        );
        // One byte over the limit of 1 << 22, or 4,194,304. The padding is spaces, so the JSON
        // stays valid and the length alone is the reason for the refusal.
        Assert.Equal((BadRequest, "The body is too long."), Ask("POST", "Purse", "{}".PadRight((1 << 22) + 1)));
        // The refused posts have left the cached data at its default of 5.
        Assert.Equal(5, Purse.Cache.coins);

        // Makes the next write to disk fail, so the valid post must be answered with a server
        // error and reported once.
        DataFiles.BeforeStep = (_, _) => throw new IOException("Full");
        Assert.Equal((InternalServerError, "Purse could not be saved."), Ask("POST", "Purse", "{}"));
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void ATokenIsDemandedOnceSetAndWebPagesAreKeptOut()
    {
        HalvornSettings.Current.dataServerToken = "sesame";
        Start<BaseDataStreamServer>();

        Assert.Equal([IPAddress.Loopback], Listening);
        Assert.Equal(Forbidden, Ask("POST", "Purse", """{"coins": 9}""").Status);
        _client.DefaultRequestHeaders.Authorization = new("Bearer", "barley");
        Assert.Equal(Forbidden, Ask("GET", "Purse").Status);
        _client.DefaultRequestHeaders.Authorization = new("Bearer", "sesame");
        Assert.Contains("\"coins\":5", Ask("GET", "Purse").Text);
        // The token is still the right one here, so the refusal comes from the Origin header,
        // which browsers add to such requests.
        _client.DefaultRequestHeaders.Add("Origin", "https://example.com");
        Assert.Equal(Forbidden, Ask("POST", "Purse", "{}").Status);
    }

    [Fact]
    public void WithoutATokenItStaysOnLoopbackAndItFreesItsPort()
    {
        // The network is asked for but no token is set: the server reports this once and listens
        // on loopback alone.
        HalvornSettings.Current.dataServerOnNetwork = true;
        var server = Start<BaseDataStreamServer>();

        Assert.Contains("dataServerToken", Assert.Single(Host.TakeErrors()));
        Assert.Equal([IPAddress.Loopback], Listening);
        Assert.Equal("Data host: 127.0.0.1", server.serverInfo);

        server.DestroyNow();
        // The port must be free as soon as the object is destroyed, or the second server could not
        // open it.
        Assert.Empty(Listening);
        HalvornSettings.Current.dataServerOnNetwork = false;
        Start<BaseDataStreamServer>();
        Assert.Equal(OK, Ask("GET", "Purse").Status);
    }

    [Fact]
    public void AStalledRequestHoldsUpNoOther()
    {
        Start<BaseDataStreamServer>();
        using TcpClient stalled = Stall();

        Assert.Equal(OK, Ask("GET", "Purse").Status);
        // Poll answers true when there is data to read or the connection is closed. False means
        // that the stalled request is still open, so the other one was served beside it.
        Assert.False(
            stalled.Client.Poll(0, SelectMode.SelectRead),
            "The stalled request was answered or dropped first."
        );
    }

    [Fact]
    public void AFloodIsTurnedAwayAndTheServerIsFreeAsSoonAsItEnds()
    {
        var server = Start<BaseDataStreamServer>();
        TcpClient[] stalled = [.. Enumerable.Range(0, BaseDataStreamServer.MostOpenRequests).Select(_ => Stall())];
        // The connections are accepted in their own time; asking before every place is taken could
        // still get an OK.
        Host.Await(() => server.OpenRequests == BaseDataStreamServer.MostOpenRequests);

        Assert.Equal((ServiceUnavailable, "Error"), Ask("GET", "Purse"));
        Array.ForEach(stalled, client => client.Dispose());
        Host.Await(() => server.OpenRequests == 0);
        Assert.Equal(OK, Ask("GET", "Purse").Status);

        var flood = Task.WhenAll(
            Enumerable.Range(0, 1000).Select(_ => _client.GetAsync($"http://127.0.0.1:{_port}/Purse"))
        );
        // Under load a request may be turned away, but it must get an answer: a dropped connection
        // would make its task throw.
        Assert.All(Host.Await(flood), reply => Assert.True(reply.StatusCode is OK or ServiceUnavailable));
        // Sent without a wait, so the places must be free again by the time the last reply has
        // arrived.
        Assert.Equal(OK, Ask("GET", "Purse").Status);
    }

    [Fact]
    public void WithoutDataTypesNoPortIsOpened()
    {
        // An empty serverInfo is the sign of a server that did not start.
        Assert.Equal("", Start<EmptyServer>().serverInfo);
        Assert.Empty(Listening);
    }

    [Fact]
    public void ATypingErrorInTheSettingsDoesNotOpenItWithoutItsToken()
    {
        // The misspelt name means that the wish for a token is lost. The server must then stay
        // shut and not open without one.
        DataFiles.Replace(HalvornSettings.FileName, """{"dataServerTokn": "sesame"}""");
        Host.Restart();

        Assert.Equal("", Start<BaseDataStreamServer>().serverInfo);
        Assert.Contains("dataServerTokn", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void AnAddressThatCannotBeFoundIsNoFailure()
    {
        // Connecting to the broadcast address is refused, as any other is without a network.
        Assert.Equal(IPAddress.Loopback, BaseDataStreamServer.FindLocalAddress("255.255.255.255"));
        AssertLogged("no network address");
    }

    private T Start<T>()
        where T : BaseDataStreamServer, new()
    {
        var server = new SceneObject().Add<T>();
        // One step lets the new component start before a test sends to it.
        Host.Step();
        return server;
    }

    /// <summary>A request whose body never comes.</summary>
    private TcpClient Stall()
    {
        var client = new TcpClient();
        client.Connect(IPAddress.Loopback, _port);
        // Promises 100 bytes and sends one, so the server is left waiting for the other 99.
        client.GetStream().Write("POST /Purse HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 100\r\n\r\n{"u8);
        return client;
    }

    private (HttpStatusCode Status, string Text) Ask(
        string method,
        string path,
        string? body = null,
        Encoding? encoding = null
    )
    {
        var request = new HttpRequestMessage(new(method), $"http://127.0.0.1:{_port}/{path}")
        {
            Content = body is null ? null : new StringContent(body, encoding),
        };
        using HttpResponseMessage reply = Host.Await(Task.Run(() => _client.SendAsync(request)));
        // Holds for refusals as well, so no reply can be taken for a web page.
        Assert.Equal("text/plain", reply.Content.Headers.ContentType?.MediaType);
        return (reply.StatusCode, Host.Await(reply.Content.ReadAsStringAsync()));
    }

    private sealed class EmptyServer : BaseDataStreamServer
    {
        protected override IEnumerable<Type> DataTypes => [];
    }
}
