/*
 * Runs a WebSocket connection on background tasks and passes what happens to its owner through a
 * thread-safe queue. The constructor checks the address and starts Run, which connects and then
 * lets Receive and Transmit work side by side until both end. Send only fills a channel that
 * Transmit empties, so texts given before the connection opens wait there. Either side can begin
 * the closing: Dispose ends the channel, and Receive calls Dispose itself when it stops, so that
 * Transmit ends too.
 */
using System.Collections.Concurrent;
using System.Net.Security;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Dunegale.Platform.Network;

/// <summary>What can happen on a <see cref="SocketLink"/>; closing or failing comes last.</summary>
public enum SocketNews
{
    Opened,
    Message,
    Closed,
    Failed,
}

/// <summary>One WebSocket connection that carries texts. It works in the background; its owner takes the news each frame.</summary>
public sealed class SocketLink : IDisposable
{
    private const int LargestMessageBytes = 1 << 20;
    private static readonly TimeSpan _connectTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan _closeTimeout = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<(SocketNews, string)> _news = [];
    private readonly Channel<string> _outgoing = System.Threading.Channels.Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource _abort = new();

    /// <summary>Takes a "wss" address, whose certificate is checked, or a plain "ws" address of this machine.</summary>
    public SocketLink(string address, IReadOnlyDictionary<string, string> headers)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            || uri is not ({ Scheme: "wss" } or { Scheme: "ws", IsLoopback: true })
        )
            throw new ArgumentException("The address must begin with wss, or with ws and name this machine.");
        var socket = new ClientWebSocket();
        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);
        SslClientAuthenticationOptions security = Http.Security();
        Task.Run(() => Run(socket, uri, security));
    }

    /// <summary>
    /// After Dispose the channel takes no more, and the text is dropped without an error.
    /// </summary>
    public void Send(string text) => _outgoing.Writer.TryWrite(text);

    /// <summary>The text is the message, or the reason for a failure.</summary>
    public bool TryTake(out (SocketNews Kind, string Text) news) => _news.TryDequeue(out news);

    /// <summary>Sends what is waiting, and closes.</summary>
    public void Dispose()
    {
        // Both the owner and Receive may come here, so completing must bear repetition. Texts
        // already queued are still sent, but the timer cancels whatever is unfinished after two
        // seconds.
        _outgoing.Writer.TryComplete();
        _abort.CancelAfter(_closeTimeout);
    }

    private async Task Run(ClientWebSocket socket, Uri address, SslClientAuthenticationOptions security)
    {
        // A redirect fails the connection, so it can't lead to an address that the constructor has
        // not checked.
        using var client = new HttpMessageInvoker(
            new SocketsHttpHandler
            {
                SslOptions = security,
                UseProxy = !address.IsLoopback,
                AllowAutoRedirect = false,
            }
        );
        try
        {
            await socket.ConnectAsync(address, client, _abort.Token).WaitAsync(_connectTimeout);
            _news.Enqueue((SocketNews.Opened, ""));
            await Task.WhenAll(Receive(socket), Transmit(socket));
            _news.Enqueue((SocketNews.Closed, ""));
        }
        catch (Exception exception)
        {
            // A close that outlasts the time limit also ends here, as Failed and not Closed.
            _news.Enqueue((SocketNews.Failed, exception.GetBaseException().Message));
        }
        finally
        {
            socket.Dispose();
        }
    }

    private async Task Transmit(WebSocket socket)
    {
        await foreach (string text in _outgoing.Reader.ReadAllAsync())
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _abort.Token);
        // Reached once the channel is completed and empty. It sends only this side's close, while
        // Receive goes on reading until the server's close arrives.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }

    private async Task Receive(WebSocket socket)
    {
        var message = new MemoryStream();
        var chunk = new byte[4096];
        try
        {
            while (
                await socket.ReceiveAsync(chunk, _abort.Token) is { MessageType: not WebSocketMessageType.Close } part
            )
            {
                // A message of 10000 bytes takes at least three reads. It is decoded only when
                // whole, as a character may be split between two chunks.
                message.Write(chunk, 0, part.Count);
                if (message.Length > LargestMessageBytes)
                    throw new InvalidDataException("The server's message is too long.");
                if (!part.EndOfMessage)
                    continue;
                _news.Enqueue((SocketNews.Message, Encoding.UTF8.GetString(message.ToArray())));
                message.SetLength(0);
            }
        }
        finally
        {
            Dispose();
        }
    }
}
