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
        string[] parts = App.Version.Split('.');
        if (parts.Length != 2)
            return FormatError();
        if (Number(parts[0]) is not int major)
            return NotANumber(parts[0]);
        if (major != 1)
            return FormatError();
        if (Number(parts[1]) is not int number)
            return NotANumber(parts[1]);
        return PallexSdk.abTestId >= 0 ? number * AbTestsPerVersion + PallexSdk.abTestId : number;
    }

    private static int? FormatError()
    {
        Log.Error("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");
        return null;
    }

    private static int? NotANumber(string part)
    {
        Log.Error($"The version part \"{part}\" is not an integer.");
        return null;
    }

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private sealed class State
    {
        public int? AppVersion;
    }
}
