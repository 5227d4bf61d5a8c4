/*
 * Plays the remote end for the realtime tests: it accepts WebSocket connections on a free loopback
 * port, queues the texts that arrive and lets a test answer or close. The constructor starts the
 * accept loop, which hands each socket to its own reading task. Send and HangUp use the latest
 * socket, so a client must have connected first.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Dunegale.Publisher.Tests;

/// <summary>A real WebSocket server on loopback, for one client at a time, that records what it is sent.</summary>
public sealed class RealtimeServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private volatile WebSocket? _client;

    public RealtimeServer()
    {
        string host = $"127.0.0.1:{RealWaiting.FreePort()}";
        Address = $"ws://{host}/";
        _listener.Prefixes.Add($"http://{host}/");
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address { get; }
    public ConcurrentQueue<string> Received { get; } = [];

    public void Send(string text) =>
        _client!.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default).Wait();

    public void HangUp() => _client!.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default).Wait();

    public void Dispose() => _listener.Close();

    private async Task Listen()
    {
        while (true)
        {
            HttpListenerContext request = await _listener.GetContextAsync();
            // Not awaited, so the loop can accept a returning client.
            _ = Record(_client = (await request.AcceptWebSocketAsync(null)).WebSocket);
        }
    }

    private async Task Record(WebSocket client)
    {
        var buffer = new byte[8192];
        // A close message ends the loop. A text must fit the 8192 bytes.
        while (await client.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } message)
            Received.Enqueue(Encoding.UTF8.GetString(buffer, 0, message.Count));
    }
}
