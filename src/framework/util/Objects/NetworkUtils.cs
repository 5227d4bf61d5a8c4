using System.Collections;
using System.Net;

namespace Corvane;

/// <summary>Asks whether a web address answers.</summary>
public static class NetworkUtils
{
    private static readonly Color PingColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Answers on a later frame. The time-out counts in whole seconds.</summary>
    public static void Ping(string url, float maxTimeout = 3, string? pingName = null, Action<bool>? onDone = null) =>
        HiddenHosts.Get<DummyMono>("Pinger", "pinger").StartRoutine(PingRoutine(url, maxTimeout, pingName, onDone));

    private static IEnumerator PingRoutine(string url, float maxTimeout, string? pingName, Action<bool>? onDone)
    {
        var request = Http.Get(url, (int)maxTimeout);
        yield return request;
        var succeeded = request.Status == HttpStatusCode.OK;
        SuperLog.Log(
            $"Ping {pingName} {(succeeded ? "succeeded" : $"failed after {maxTimeout:N2}")}",
            null,
            "Ping",
            PingColor
        );
        onDone?.Invoke(succeeded);
    }
}

/// <summary>Takes the internet to be there, and leaves it to a request to fail.</summary>
public static class InternetUtils
{
    public static bool IsAvailable() => true;
}
