using System.Globalization;
using System.Numerics;
using System.Text;

namespace Dunegale.Platform.Storage;

using Dunegale.Platform.Hosting;

/// <summary>The moments at which work on a file can fail.</summary>
public enum FileStep
{
    Read,
    CreateFolder,
    Write,
    Flush,
    Rename,
    SetAside,
    Delete,
}

/// <summary>
/// The files of the application's data folder, by name or by a full path inside it. A file is replaced whole or not at
/// all, whenever the program or the disk gives out.
/// </summary>
public static class DataFiles
{
    private const string TemporarySuffix = ".tmp";
    private const string BadSuffix = ".bad";

    /// <summary>A file that fails at every start would otherwise fill the folder, one copy a launch.</summary>
    private const int KeptAside = 3;

    /// <summary>Called with the file's name before each step; a test throws from it to stand in for a failing disk.</summary>
    public static Action<FileStep, string>? BeforeStep
    {
        get => Engine.Local<State>().BeforeStep;
        set => Engine.Local<State>().BeforeStep = value;
    }

    /// <summary>Whether an exception comes from the disk (full, read-only, locked) and not from the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static string PathOf(string name)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));
        string path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not a file of the data folder.", nameof(name));
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything, a file or a folder, is in the place of the file.</summary>
    public static bool IsTaken(string name) => Path.Exists(PathOf(name));

    /// <summary>
    /// The file's content, or null when there is no such file. Throws when it cannot be read, as when a pipe or a device
    /// is in its place, which is never opened.
    /// </summary>
    public static byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(BeginReading(name)) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(BeginReading(name)) : null;

    /// <summary>What other than a plain file is in the file's place, in a few words; null when it is a file or nothing.</summary>
    public static string? OddEntry(string name) => PlainFiles.OddEntry(PathOf(name));

    /// <summary>Writes a temporary file, flushes it to the disk and renames it. Throws with the old file intact.</summary>
    public static void Replace(string name, ReadOnlySpan<byte> content)
    {
        CreateFolderFor(name);
        string temporary = PathOf(name) + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                Begin(FileStep.Write, name);
                stream.Write(content);
                Begin(FileStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, Begin(FileStep.Rename, name), overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public static void Replace(string name, string text) => Replace(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file, or logs why the disk refused and returns false.</summary>
    public static bool TryReplace(string name, byte[] content) => Attempt("write", name, () => Replace(name, content));

    /// <inheritdoc cref="TryReplace(string, byte[])"/>
    public static bool TryReplace(string name, string text) => TryReplace(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to the end of a file; past <paramref name="maxBytes"/> it first becomes the one ".old" file.</summary>
    public static void Append(string name, string text, long maxBytes)
    {
        CreateFolderFor(name);
        var file = new FileInfo(Begin(FileStep.Write, name));
        if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(text) > maxBytes)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllText(file.FullName, text);
    }

    /// <summary>
    /// Renames an unreadable file, or a folder in its place, to "name.bad" (then "name.bad2", ...), so that the next save
    /// does not destroy what might be recovered, and keeps only the newest few files of them. Logs and returns false when
    /// the disk refuses.
    /// </summary>
    public static bool SetAside(string name) => Attempt("set aside", name, () => MoveAside(name));

    /// <inheritdoc cref="SetAside"/>
    /// <remarks>Throws when the disk refuses.</remarks>
    public static void MoveAside(string name)
    {
        string path = Begin(FileStep.SetAside, name);
        // Any number of digits may follow a name set aside by hand, so the count has no top.
        BigInteger newest = NumbersAside(path).DefaultIfEmpty(BigInteger.Zero).Max() + 1;
        if (Directory.Exists(path))
            Directory.Move(path, AsideOf(path, newest));
        else
            File.Move(path, AsideOf(path, newest));
        foreach (BigInteger number in NumbersAside(path))
            if (number <= newest - KeptAside && File.Exists(AsideOf(path, number)))
                DeleteOldAside(AsideOf(path, number));
    }

    // An old copy that stays only takes room; the newest is already safe. A folder set aside is never deleted, since
    // whatever it holds was never ours.
    private static void DeleteOldAside(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"Could not delete {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    private static string AsideOf(string path, BigInteger number) =>
        path + BadSuffix + (number > 1 ? number.ToString(CultureInfo.InvariantCulture) : "");

    /// <summary>The numbers of the copies set aside, "name.bad" being the first.</summary>
    private static IEnumerable<BigInteger> NumbersAside(string path)
    {
        string prefix = Path.GetFileName(path) + BadSuffix;
        foreach (string file in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, prefix + "*"))
        {
            string suffix = Path.GetFileName(file)[prefix.Length..];
            if (suffix.Length == 0)
                yield return 1;
            else if (
                suffix.All(char.IsAsciiDigit)
                && BigInteger.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                && number > 1
            )
                yield return number;
        }
    }

    /// <summary>Puts a file in the place of another in one step.</summary>
    public static void Rename(string name, string newName) =>
        File.Move(PathOf(name), Begin(FileStep.Rename, newName), overwrite: true);

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(Begin(FileStep.Delete, name));
    }

    private static void CreateFolderFor(string name) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Begin(FileStep.CreateFolder, name))!);

    private static string BeginReading(string name)
    {
        string path = Begin(FileStep.Read, name);
        PlainFiles.EnsurePlain(path, name);
        return path;
    }

    private static string Begin(FileStep step, string name)
    {
        BeforeStep?.Invoke(step, name);
        return PathOf(name);
    }

    private static bool Attempt(string verb, string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }

    private sealed class State
    {
        public Action<FileStep, string>? BeforeStep;
    }
}
