/*
 * ReadBody collects a request's text, and TryAnswer then runs on the main thread, where Answer
 * looks the type up by name and loads or saves it. TryAnswer turns whatever Answer throws into a
 * status: 400 for the client's fault, 500 for the rest.
 */
using System.Net;
using System.Reflection;
using System.Text;
using Corvane;
using Newtonsoft.Json;

namespace Dunegale.SaveLib;

public partial class BaseDataStreamServer
{
    private const string Success = "Successfully";
    private const int LongestBody = 1 << 22;

    private (HttpStatusCode, string) TryAnswer(HttpListenerRequest request, Task<string> body)
    {
        try
        {
            // Handle has already awaited the body, so this doesn't block; it rethrows ReadBody's
            // own exception unwrapped, which lets the type test below answer 400 to a body that is
            // too long.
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
            // Load is a static method of BaseData, and reflection doesn't by default find an
            // inherited static one through the derived type, so a served type must derive from
            // BaseData directly.
            MethodInfo load = type.BaseType!.GetMethod(nameof(BaseData<>.Load))!;
            object loaded = load.Invoke(null, null) ?? throw new IOException($"{type.Name} could not be loaded.");
            return (HttpStatusCode.OK, JsonWrapper.ToJson(loaded));
        }
        var posted = FieldJson.Read(body, type) as ISaveable ?? throw new JsonException($"That is no {type.Name}.");
        return posted.Save() ? (HttpStatusCode.OK, Success) : throw new IOException($"{type.Name} could not be saved.");
    }

    private static async Task<string> ReadBody(HttpListenerRequest request, CancellationToken deadline)
    {
        using var reader = new StreamReader(request.InputStream, request.ContentEncoding, leaveOpen: true);
        var text = new StringBuilder();
        var chunk = new char[4096];
        while (await reader.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            // Checked after each chunk, so reading stops at most 4096 characters past the limit of
            // 4,194,304.
            if (text.Append(chunk, 0, count).Length > LongestBody)
                throw new InvalidDataException("The body is too long.");
        }
        return text.ToString();
    }
}
