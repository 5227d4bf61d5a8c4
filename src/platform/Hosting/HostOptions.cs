namespace Dunegale.Platform.Hosting;

/// <summary>What a host gives the engine for one run.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public required int Seed { get; init; }

    /// <summary>The current date and time in UTC.</summary>
    public required Func<DateTime> Calendar { get; init; }

    /// <summary>Whether anything is drawn or heard; without, the engine skips the work that only serves that.</summary>
    public bool HasWindow { get; init; }
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>The player's own data folder, the wall clock and a fresh seed.</summary>
    public static HostOptions ForUser(string applicationName) =>
#pragma warning disable RS0030 // The one place where the real world gets in.
        new()
        {
            DataFolder = Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                applicationName
            ),
            Seed = Random.Shared.Next(),
            Calendar = () => DateTime.UtcNow,
            HasWindow = true,
            LogSink = entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry),
        };
#pragma warning restore RS0030
}
