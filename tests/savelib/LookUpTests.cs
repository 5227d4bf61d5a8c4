/*
 * Tests the look-ups of time and location over HTTPS against a loopback server with its own
 * certificate. Both are routines that leave their result in a static field of Utils, so Run starts
 * them in a scene and waits until they are done. Each test first gets a good result and then
 * breaks one thing, except the last, which starts without a host.
 */
using System.Collections;

namespace Dunegale.SaveLib.Tests;

public sealed class LookUpTests : EngineTest
{
    private readonly LoopbackServer _server = new()
    {
        Reply = _ => "",
        Headers = "Date: Tue, 02 Mar 2027 08:09:10 GMT\r\n",
    };

    public LookUpTests()
    {
        Http.TrustedRoot = LoopbackServer.Certificate;
        HalvornSettings.Current.timeHost = $"https://{_server.Host}/";
        HalvornSettings.Current.locationHost = $"https://{_server.Host}/json";
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("bad date")]
    [InlineData("untrusted")]
    [InlineData("plain")]
    [InlineData("unset")]
    public void TheTimeIsTheDateOfATrustedReplyOrUnknown(string fault)
    {
        Run(Utils.GetTimeFromInternet());
        Assert.Equal("2027-03-02T08:09:10.0000000Z", Utils.internetTimeResult.ToString("O"));
        // Empties the list of requests, so the count at the end is that of the second look-up.
        _server.Take();

        if (fault == "bad date")
            _server.Headers = "Date: Tuesday\r\n";
        else if (fault == "untrusted")
            Http.TrustedRoot = null;
        else
            HalvornSettings.Current.timeHost = fault == "plain" ? $"http://{_server.Host}/" : "";
        Run(Utils.GetTimeFromInternet());

        // A failed look-up clears the earlier time, so an old time is not mistaken for the current
        // one.
        Assert.Equal(DateTime.MinValue, Utils.internetTimeResult);
        Assert.Single(Host.TakeErrors());
        // The bad date comes in a reply, so that request did arrive. In the other cases the
        // look-up must stop before the server gets a request.
        Assert.Equal(fault == "bad date" ? 1 : 0, _server.Take().Length);
    }

    [Theory]
    [InlineData("""{"status":"fail"}""", """GetLocation error{"status":"fail"}""")]
    [InlineData("<html>", "GetLocation error<html>")]
    [InlineData(null, "500")]
    public void ALocationIsKeptUntilAnotherSucceeds(string? nextReply, string error)
    {
        _server.Reply = _ => """{"status":"success","query":"192.0.2.7","city":"Dune","offset":3600}""";
        Run(Utils.GetIpAndLocation());
        Assert.Equal(
            ["/json?fields=query,status,countryCode,regionName,city,timezone,offset,currency&lang=en"],
            _server.Take()
        );

        // A null reply makes the server answer with status 500.
        _server.Reply = _ => nextReply;
        Run(Utils.GetIpAndLocation());

        Assert.Contains(error, Assert.Single(Host.TakeErrors()));
        // Unlike the time, an earlier location outlives a failed look-up.
        Assert.True(Utils.ipAndLocationResult is { ip: "192.0.2.7", city: "Dune", offset: 3600 });
    }

    [Fact]
    public void WithoutAHostNoLocationIsAskedFor()
    {
        HalvornSettings.Current.locationHost = "";
        Run(Utils.GetIpAndLocation());

        Assert.Contains("locationHost", Assert.Single(Host.TakeErrors()));
        Assert.False(Http.WaitForReplies());
    }

    private void Run(IEnumerator steps)
    {
        Routine routine = new SceneObject().Transform.StartRoutine(steps);
        Host.Await(() => routine.IsDone);
    }
}
