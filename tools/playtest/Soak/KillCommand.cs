/*
 * Starts the desktop program again and again on one throw-away data folder, and kills it shortly
 * after it touches its save. A first save is made in-process by a Playthrough. After each kill
 * another Playthrough loads a copy of what is on disk, and its play time tells whether the old
 * save or the new one survived. Any other play time fails the run, and the folder is deleted
 * either way.
 */
using System.Diagnostics;

namespace Dunegale.Playtest;

/// <summary>Kills the shipped program in the middle of its saves, and checks what it would start with next.</summary>
public sealed class KillCommand : ICommand
{
    // From the moment the save touches the disk, in powers of ten of a second: before the write, to well after the rename.
    private const float ShortestDelay = -4;
    private const float LongestDelay = -0.5f;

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
            WriteFirstSave(folder);
            var (playTime, previous, last) = (SavedPlayTime(folder), 0, 0);
            for (int left = arguments.Number("--times", 10); left > 0; left--)
            {
                // The exponent is drawn, not the delay, so short delays are tried as often as long
                // ones: -4 gives 0.1 ms, -0.5 about 316 ms.
                KillWhileSaving(
                    home.FullName,
                    folder,
                    TimeSpan.FromSeconds(MathF.Pow(10, random.Range(ShortestDelay, LongestDelay)))
                );
                int found = SavedPlayTime(folder);
                // After a save at 30, finding 30 means the old one was kept, and 39 to 41 that the
                // new one was complete. Anything else, such as 0, fails.
                if (found == playTime)
                    previous++;
                else if (Math.Abs(found - playTime - SecondsBetweenSaves) <= 1)
                    last++;
                else
                    throw new PlaytestFailure($"The saved play time went from {playTime} to {found}.");
                // The next program starts from the save found here, so it becomes the new
                // baseline.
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

    // Without an earlier save, losing everything would look the same as keeping it.
    private static void WriteFirstSave(string folder)
    {
        using var game = new Playthrough();
        game.ReachHome();
        game.Wait(3 * SecondsBetweenSaves);
        game.Quit();
        CopySave(game.Host.DataFolder, folder);
    }

    /// <summary>
    /// File.Copy does not overwrite, so the target folder must not hold a save yet.
    /// </summary>
    private static void CopySave(string from, string to) =>
        File.Copy(Path.Combine(from, GameUniverse.SaveName), Path.Combine(to, GameUniverse.SaveName));

    private static void KillWhileSaving(string home, string folder, TimeSpan delay)
    {
        using var saving = new ManualResetEventSlim();
        // The trailing star also matches files whose names only begin with the save's name. The
        // watcher must be running before the program starts, or an early write could be missed.
        using var watcher = new FileSystemWatcher(folder, $"{GameUniverse.SaveName}*") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        using Process game = Process.Start(
            new ProcessStartInfo(Subprocess.ProgramBeside("Dunegale.Desktop"))
            {
                Environment = { ["XDG_DATA_HOME"] = home },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both redirected streams are drained, as a full pipe would block the program before it
        // saves.
        game.BeginOutputReadLine();
        Task<string> complaints = game.StandardError.ReadToEndAsync();

        bool hasSaved = saving.Wait(_patience);
        // Spins because a sleep is too coarse for delays of a fraction of a millisecond.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            Thread.SpinWait(1);
        // Killing comes before the check even when no save was seen: the error stream ends with
        // the program, and reading the complaints would otherwise wait on it.
        game.Kill();
        game.WaitForExit();
        if (!hasSaved || complaints.Result.Contains($"{LogLevel.Error}:", StringComparison.Ordinal))
            throw new PlaytestFailure($"The program did not get to its save cleanly: {complaints.Result}");
    }

    private static int SavedPlayTime(string folder)
    {
        using var game = new Playthrough();
        CopySave(folder, game.Host.DataFolder);
        game.Launch();
        game.WaitFor<UniverseController>();
        return game.Universe.TimeRewardManager.PlayTime;
    }
}
