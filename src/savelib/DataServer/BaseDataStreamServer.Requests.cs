using System.Net;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Corvane;
using Newtonsoft.Json;

namespace Dunegale.SaveLib;

public partial class BaseDataStreamServer
{
    private const string Refusal = "Error";
    private const string Success = "Successfully";
    private const int LongestBody = 1 << 22;

    // Requests are taken one at a time, so a client that stalls must not hold up the rest for ever.
    private static readonly TimeSpan ClientTimeout = TimeSpan.FromSeconds(10);

    private async FrameTask Serve(HttpListener requests)
    {
        while (requests.IsListening)
        {
            Task<HttpListenerContext> arrival = requests.GetContextAsync();
            await OnMainThreadAfter(arrival);
            HttpListenerContext context = arrival.Result;
            Log.Info($"{context.Request.Url}");

            bool isAllowed = IsAllowed(context.Request);
            Task<string> body = isAllowed ? ReadBody(context.Request) : Task.FromResult("");
            await OnMainThreadAfter(body);
            var (status, text) = isAllowed ? TryAnswer(context.Request, body) : (HttpStatusCode.Forbidden, Refusal);
            await OnMainThreadAfter(Reply(context.Response, status, text));
        }
    }

    private FrameTask OnMainThreadAfter(Task work) => FrameTask.Until(() => work.IsCompleted, Lifetime);

    private static bool IsAllowed(HttpListenerRequest request)
    {
        // Any web page can make the browser post to this machine, but the browser then names the page's origin.
        if (request.Headers["Origin"] is not null)
            return false;
        string token = HalvornSettings.Current.dataServerToken;
        return token == ""
            || CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(request.Headers["Authorization"] ?? ""),
                Encoding.UTF8.GetBytes($"Bearer {token}")
            );
    }

    private (HttpStatusCode, string) TryAnswer(HttpListenerRequest request, Task<string> body)
    {
        try
        {
            return Answer(request.HttpMethod, request.Url!.AbsolutePath.TrimStart('/'), body.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            bool isClientsFault = exception is JsonException or InvalidDataException;
            return (isClientsFault ? HttpStatusCode.BadRequest : HttpStatusCode.InternalServerError, exception.Message);
        }
    }

    private (HttpStatusCode, string) Answer(string method, string name, string body)
    {
        if (name == "" || (method, body) is not (("GET", _) or ("POST", not "")))
            return (HttpStatusCode.BadRequest, Refusal);
        if (!allDataType.TryGetValue(Uri.UnescapeDataString(name), out Type? type))
            return (HttpStatusCode.NotFound, $"No such data type. There are: {string.Join(", ", allDataType.Keys)}");

        if (method == "GET")
        {
            MethodInfo load = type.BaseType!.GetMethod(nameof(BaseData<>.Load))!;
            object loaded = load.Invoke(null, null) ?? throw new IOException($"{type.Name} could not be loaded.");
            return (HttpStatusCode.OK, JsonWrapper.ToJson(loaded));
        }
        var posted = FieldJson.Read(body, type) as ISaveable ?? throw new JsonException($"That is no {type.Name}.");
        return posted.Save() ? (HttpStatusCode.OK, Success) : throw new IOException($"{type.Name} could not be saved.");
    }

    private static Task<string> ReadBody(HttpListenerRequest request) =>
        Task.Run(() => ReadUpToLimit(new StreamReader(request.InputStream, request.ContentEncoding)))
            .WaitAsync(ClientTimeout);

    private static async Task<string> ReadUpToLimit(TextReader reader)
    {
        var text = new StringBuilder();
        var chunk = new char[4096];
        while (await reader.ReadAsync(chunk) is > 0 and var count)
        {
            if (text.Append(chunk, 0, count).Length > LongestBody)
                throw new InvalidDataException("The body is too long.");
        }
        return text.ToString();
    }

    // Plain text, because a reply may repeat what a request said.
    private static Task Reply(HttpListenerResponse response, HttpStatusCode status, string text) =>
        Task.Run(() =>
            {
                response.StatusCode = (int)status;
                response.ContentType = "text/plain; charset=utf-8";
                response.Headers["X-Content-Type-Options"] = "nosniff";
                response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            })
            .WaitAsync(ClientTimeout);
}
