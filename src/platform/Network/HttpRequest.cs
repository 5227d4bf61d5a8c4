using System.Net;
using System.Net.Http.Headers;

namespace Dunegale.Platform.Network;

using Dunegale.Platform.Timing;

/// <summary>A request and, once it is done, its reply or the reason why there is none.</summary>
public sealed class HttpRequest : IWaitable
{
    private readonly Task<(HttpStatusCode Status, string Text, HttpHeaders Headers)> _reply;

    internal HttpRequest(Task<(HttpStatusCode, string, HttpHeaders)> reply) => _reply = reply;

    public bool IsDone => _reply.IsCompleted;

    /// <summary>Whether the server answered, and with a status of success.</summary>
    public bool Succeeded => _reply.IsCompletedSuccessfully;

    /// <summary>Which status of success it was.</summary>
    public HttpStatusCode? Status => Succeeded ? _reply.Result.Status : null;
    public string Text => Succeeded ? _reply.Result.Text : "";
    public string? Error => _reply.IsCanceled ? "The request timed out." : _reply.Exception?.InnerException?.Message;

    /// <summary>Why no secure connection was made with the server, when that is why there is no reply.</summary>
    public string? HandshakeFailure =>
        _reply.Exception?.InnerException
            is HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } failure
            ? (failure.InnerException ?? failure).Message.ReplaceLineEndings(" ")
            : null;

    /// <summary>A header of the reply as the server wrote it; null when there is none.</summary>
    public string? Header(string name) =>
        Succeeded && _reply.Result.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;
}
