using System.Globalization;

namespace Dunegale.Publisher;

/// <summary>Epoch time and the application's version number.</summary>
public static class AppUtils
{
    private const int FallbackVersion = 1;
    private const int AbTestsPerVersion = 1000;

    public static long CurrentTimeMiliseconds() =>
        (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / TimeSpan.MillisecondsPerSecond;

    /// <summary>The N of the version "1.N", joined with the A/B test id if one was set before the first call.</summary>
    public static int GetAppVersion() => (Engine.Local<State>().AppVersion ??= ParseVersion()) ?? FallbackVersion;

    /// <summary>The same number, without fixing it for later calls.</summary>
    internal static int ComputeAppVersion() => ParseVersion() ?? FallbackVersion;

    private static int? ParseVersion()
    {
        if (App.Version.Split('.') is [var major, var minor] && Number(major) == 1 && Number(minor) is int number)
            return PallexSdk.abTestId >= 0 ? number * AbTestsPerVersion + PallexSdk.abTestId : number;
        Log.Error("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");
        return null;
    }

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private sealed class State
    {
        public int? AppVersion;
    }
}
