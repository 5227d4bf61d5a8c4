using System.Text;

namespace Dunegale.Desktop;

/// <summary>The log of the latest runs, in the data folder, for a program that has no console to print to.</summary>
internal static class LogFile
{
    public const string Name = "dunegale.log";

    // Past this a run starts the log afresh, keeping the one before as ".old".
    private const long MaxBytes = 1 << 20;

    /// <summary>Opens the log for appending, or gives nothing where the folder can't be written: the game plays on.</summary>
    public static TextWriter? Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(Path.Combine(folder, Name));
            if (file.Exists && file.Length > MaxBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            var stream = new FileStream(
                file.FullName,
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete
            );
            return TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: the log can't be kept in {folder}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Sends each line to the console, as before, and to the file.</summary>
    public static Action<LogEntry> Sink(Action<LogEntry>? console, TextWriter? file) =>
        entry =>
        {
            console?.Invoke(entry);
            file?.WriteLine(entry);
        };
}
