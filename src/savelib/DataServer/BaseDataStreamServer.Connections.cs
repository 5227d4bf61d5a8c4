using System.ComponentModel;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Dunegale.SaveLib;

public partial class BaseDataStreamServer
{
    /// <summary>Requests that may be open at once; beyond them a request is turned away at once, so a flood soon ends.</summary>
    internal const int MostOpenRequests = 32;

    private const string Refusal = "Error";

    // A client that stalls holds its own request open this long, and no other.
    private static readonly TimeSpan ClientTimeout = TimeSpan.FromSeconds(10);

    private int _openRequests;

    /// <summary>Requests taken in and not yet answered in full.</summary>
    internal int OpenRequests => Volatile.Read(ref _openRequests);

    /// <summary>Takes requests off the main thread, and works out each answer on it, where the data files are kept.</summary>
    private async Task Accept(HttpListener requests, Engine engine, string token)
    {
        while (requests.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await requests.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return; // Closed.
            }
            if (Interlocked.Increment(ref _openRequests) <= MostOpenRequests)
                _ = Handle(context, engine, token);
            else
            {
                Interlocked.Decrement(ref _openRequests);
                _ = Within(
                    context,
                    deadline => Reply(context.Response, HttpStatusCode.ServiceUnavailable, Refusal, deadline)
                );
            }
        }
    }

    private async Task Handle(HttpListenerContext context, Engine engine, string token)
    {
        try
        {
            await Within(
                context,
                async deadline =>
                {
                    bool isAllowed = IsAllowed(context.Request, token);
                    Task<string> body = isAllowed ? ReadBody(context.Request, deadline) : Task.FromResult("");
                    try
                    {
                        await body;
                    }
                    catch (InvalidDataException)
                    {
                        // Answered as the client's fault.
                    }
                    var (status, text) = await OnMainThread(engine, () => Decide(context.Request, isAllowed, body))
                        .WaitAsync(deadline);
                    await Reply(context.Response, status, text, deadline);
                }
            );
        }
        finally
        {
            Interlocked.Decrement(ref _openRequests);
        }
    }

    private (HttpStatusCode, string) Decide(HttpListenerRequest request, bool isAllowed, Task<string> body)
    {
        Log.Info($"{request.Url}");
        return isAllowed ? TryAnswer(request, body) : (HttpStatusCode.Forbidden, Refusal);
    }

    private Task<T> OnMainThread<T>(Engine engine, Func<T> work)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        engine.Post(() =>
        {
            // Once the server is gone its data types may be too.
            if (this == null)
                result.SetCanceled();
            else
                result.SetResult(work());
        });
        return result.Task;
    }

    /// <summary>Gives a request its time; past it, or when the client breaks off, its connection is dropped.</summary>
    private static async Task Within(HttpListenerContext context, Func<CancellationToken, Task> work)
    {
        using var deadline = new CancellationTokenSource(ClientTimeout);
        try
        {
            // Reading and writing may not heed the token, but they end when the connection does.
            using (deadline.Token.Register(context.Response.Abort))
                await work(deadline.Token);
        }
        catch (Exception exception)
            when (exception is OperationCanceledException or IOException or Win32Exception or ObjectDisposedException)
        {
            context.Response.Abort();
        }
    }

    private static bool IsAllowed(HttpListenerRequest request, string token)
    {
        // Any web page can make the browser post to this machine, but the browser then names the page's origin.
        if (request.Headers["Origin"] is not null)
            return false;
        return token == ""
            || CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(request.Headers["Authorization"] ?? ""),
                Encoding.UTF8.GetBytes($"Bearer {token}")
            );
    }

    // Plain text, because a reply may repeat what a request said.
    private static async Task Reply(
        HttpListenerResponse response,
        HttpStatusCode status,
        string text,
        CancellationToken deadline
    )
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        response.StatusCode = (int)status;
        response.ContentType = "text/plain; charset=utf-8";
        response.Headers["X-Content-Type-Options"] = "nosniff";
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes, deadline);
        response.Close();
    }
}
