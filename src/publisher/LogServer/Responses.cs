using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>A reply of the log server; status 0 is success.</summary>
public class Response
{
    // Required, or any JSON object at all would read as a success.
    [JsonRequired]
    public int status;
    public string? message;

    public Response() { }

    public Response(int status, string? message) => (this.status, this.message) = (status, message);
}

/// <summary>The reply to the request that opens a session.</summary>
public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;
    public const int STATUS_DISABLE_LOG_WITH_DATA = 3;

    public string? sessionId;
    public string? baseUrl;
    public string? dateInstall;
    public string? configId;
    public string? data;
}

/// <summary>The reply to a query for stored properties.</summary>
public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData;
}
