using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Tests;

public class PingTests : EngineTest
{
    [Theory]
    [InlineData("200 OK", true, "Ping home succeeded")]
    [InlineData("204 No Content", false, "Ping home failed after 30")]
    [InlineData("404 Not Found", false, "Ping home failed after 30")]
    public void OnlyAPlainSuccessCounts(string status, bool expected, string logged)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        bool? answer = null;

        NetworkUtils.Ping($"http://{server.LocalEndpoint}/", 30, "home", succeeded => answer = succeeded);
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Http.WaitForReplies();
        Host.Step();

        Assert.Equal(expected, answer);
        AssertLogged(logged);
    }
}
