using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Dunegale.Platform.Network;

using Dunegale.Platform.Hosting;

/// <summary>Fetches web addresses in the background. The server's certificate is always checked.</summary>
public static class Http
{
    /// <summary>When set, the one authority that is trusted, in place of the system's; for a private server.</summary>
    public static X509Certificate2? TrustedRoot
    {
        get => Engine.Local<Transport>().TrustedRoot;
        set => Engine.Local<Transport>().TrustedRoot = value;
    }

    /// <summary>
    /// Blocks until the requests started since the last call are done, and says whether there were any. This is for a
    /// host on a manual clock, where the network's speed must decide nothing.
    /// </summary>
    public static bool WaitForReplies() => Engine.Local<Transport>().WaitForReplies();

    /// <summary>Starts a GET request; a routine yields it to wait for the reply.</summary>
    /// <param name="timeoutSeconds">How long to wait for it; 0 for the usual time.</param>
    public static HttpRequest Get(string url, int timeoutSeconds = 0) =>
        new(Engine.Local<Transport>().Get(url, timeoutSeconds));

    /// <summary>Makes a text safe as one value or path segment of an address.</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text);

    internal static SslClientAuthenticationOptions Security()
    {
        var security = new SslClientAuthenticationOptions();
        if (TrustedRoot is not null)
        {
            security.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
            };
            security.CertificateChainPolicy.CustomTrustStore.Add(TrustedRoot);
        }
        return security;
    }

    private sealed class Transport : IDisposable
    {
        private const int LargestReplyBytes = 1 << 20;
        private static readonly TimeSpan _usualTimeout = TimeSpan.FromSeconds(20);

        private readonly CancellationTokenSource _quit = new();
        private readonly List<Task> _requests = [];

        public X509Certificate2? TrustedRoot { get; set; }

        public bool WaitForReplies()
        {
            bool any = _requests.Count > 0;
            Task.WaitAny(Task.WhenAll(_requests));
            _requests.Clear();
            return any;
        }

        public Task<(HttpStatusCode, string, HttpHeaders)> Get(string url, int timeoutSeconds)
        {
            SslClientAuthenticationOptions security = Security();
            TimeSpan timeout = timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds) : _usualTimeout;
            var request = Task.Run(() => Fetch(new Uri(url), security, timeout));
            _requests.RemoveAll(static earlier => earlier.IsCompleted);
            _requests.Add(request);
            return request;
        }

        public void Dispose() => _quit.Cancel();

        private async Task<(HttpStatusCode, string, HttpHeaders)> Fetch(
            Uri address,
            SslClientAuthenticationOptions security,
            TimeSpan timeout
        )
        {
            var handler = new SocketsHttpHandler { SslOptions = security, UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler)
            {
                Timeout = timeout,
                MaxResponseContentBufferSize = LargestReplyBytes,
            };
            using HttpResponseMessage reply = await client.GetAsync(address, _quit.Token);
            return (
                reply.EnsureSuccessStatusCode().StatusCode,
                await reply.Content.ReadAsStringAsync(_quit.Token),
                reply.Headers
            );
        }
    }
}
