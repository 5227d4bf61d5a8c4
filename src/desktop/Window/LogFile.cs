using System.Text;

namespace Dunegale.Desktop;

/// <summary>The log of the latest runs, in the data folder, for a program that has no console to print to.</summary>
internal static class LogFile
{
    public const string Name = "dunegale.log";

    // Past this a run starts the log afresh, keeping the one before as ".old".
    private const long MaxBytes = 1 << 20;

    /// <summary>
    /// The log, appended to line by line. A folder that can't be written gives a log that keeps trying, so that a disk
    /// that was full at the start is written to once it has room: the game plays on in either case.
    /// </summary>
    public static TextWriter Open(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(path);
            if (file.Exists && file.Length > MaxBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: the log can't be kept in {folder}: {exception.Message}");
        }
        return new LogWriter(() => OpenForAppending(path));
    }

    /// <summary>Sends each line to the console, as before, and to the file.</summary>
    public static Action<LogEntry> Sink(Action<LogEntry>? console, TextWriter? file) =>
        entry =>
        {
            console?.Invoke(entry);
            file?.WriteLine(entry);
        };

    // Unbuffered, so that a line the disk refuses is not left waiting to be written in front of the next one.
    private static FileStream OpenForAppending(string path)
    {
        // A pipe would stop the game at the first line, until someone read it.
        PlainFiles.EnsurePlain(path, Name);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1);
    }
}
