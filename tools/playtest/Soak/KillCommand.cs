using System.Diagnostics;

namespace Dunegale.Playtest;

/// <summary>Kills the shipped program in the middle of its saves, and checks what it would start with next.</summary>
public sealed class KillCommand : ICommand
{
    private const int LongestDelayMicroseconds = 3000;

    // The play time in the file tells the saves apart: a run's first autosave adds about this much.
    private const int SecondsBetweenSaves = 10;

    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(3);

    public string Usage => "kill [--times N] [--seed N]";

    public void Run(Arguments arguments)
    {
        if (!OperatingSystem.IsLinux())
            throw new UsageException("Only on Linux can the program be given a throw-away data folder.");
        var random = new RandomSource(arguments.Number("--seed", 1));
        DirectoryInfo home = Directory.CreateTempSubdirectory("dunegale-");
        try
        {
            string folder = home.CreateSubdirectory(GameContent.Title).FullName;
            var (playTime, previous, last) = (0, 0, 0);
            for (int left = arguments.Number("--times", 10); left > 0; left--)
            {
                KillWhileSaving(
                    home.FullName,
                    folder,
                    TimeSpan.FromMicroseconds(random.Range(0, LongestDelayMicroseconds) * random.Value)
                );
                int found = SavedPlayTime(folder);
                if (found == playTime)
                    previous++;
                else if (Math.Abs(found - playTime - SecondsBetweenSaves) <= 1)
                    last++;
                else
                    throw new PlaytestFailure($"The saved play time went from {playTime} to {found}.");
                playTime = found;
            }
            Console.WriteLine(
                $"kill passed: {last} times the interrupted save was complete, {previous} times the one before it was kept"
            );
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static void KillWhileSaving(string home, string folder, TimeSpan delay)
    {
        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, $"{GameUniverse.SaveName}*") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        using Process game = Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Dunegale.Desktop"))
            {
                Environment = { ["XDG_DATA_HOME"] = home },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        game.BeginOutputReadLine();
        Task<string> complaints = game.StandardError.ReadToEndAsync();

        bool hasSaved = saving.Wait(_patience);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            Thread.SpinWait(1);
        game.Kill();
        game.WaitForExit();
        if (!hasSaved || complaints.Result.Contains($"{LogLevel.Error}:", StringComparison.Ordinal))
            throw new PlaytestFailure($"The program did not get to its save cleanly: {complaints.Result}");
    }

    private static int SavedPlayTime(string folder)
    {
        using var game = new Playthrough();
        string save = Path.Combine(folder, GameUniverse.SaveName);
        if (File.Exists(save))
            File.Copy(save, Path.Combine(game.Host.DataFolder, GameUniverse.SaveName));
        game.Launch();
        game.WaitFor<UniverseController>();
        return game.Universe.TimeRewardManager.PlayTime;
    }
}
