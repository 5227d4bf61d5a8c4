using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Dunegale.Testing;

/// <summary>A real HTTPS server on loopback that records each request's target and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _targets = [];

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public static X509Certificate2 Certificate { get; } = SelfSigned();

    public string Host => _listener.LocalEndpoint.ToString()!;

    /// <summary>The body for a target; null answers with a server error.</summary>
    public Func<string, string?> Reply { get; set; } = _ => null;

    /// <summary>Further header lines of each reply, each with its line end.</summary>
    public string Headers { get; set; } = "";

    /// <summary>The targets requested since the last call.</summary>
    public string[] Take()
    {
        string[] targets = [.. _targets];
        _targets.Clear();
        return targets;
    }

    public void Dispose() => _listener.Dispose();

    private async Task Listen()
    {
        while (true)
        {
            using TcpClient client = await _listener.AcceptTcpClientAsync();
            try
            {
                await Answer(client);
            }
            catch (Exception exception) when (exception is IOException or AuthenticationException)
            {
                // A client that does not trust the certificate hangs up.
            }
        }
    }

    private async Task Answer(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(Certificate);
        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not ["GET", var target, _])
            return;
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        _targets.Enqueue(target);
        string? body = Reply(target);
        string status = body is null ? "500 Failed" : "200 OK";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{Headers}Content-Length: {body?.Length ?? 0}\r\n\r\n{body}")
        );
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 certificate = request.CreateSelfSigned(
            DateTimeOffset.UnixEpoch,
            DateTimeOffset.UnixEpoch.AddYears(200)
        );
        // Not every system can serve TLS from a key that exists only in memory.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), password: null);
    }
}
