namespace Dunegale.Platform.Storage;

using Dunegale.Platform.Hosting;

/// <summary>
/// Keeps a data folder to one running copy of the program: a lock file held open, unshared, which the system lets go of
/// when the process ends in whatever way.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // "Would block" outside Windows (Linux, then macOS), and the sharing and lock violations of Windows.
    private static readonly int[] _heldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Whether this process holds the lock: false when the disk allowed none, so that nothing can be saved anyway.</summary>
    public bool IsHeld => _file != null;

    /// <summary>
    /// The folder's lock, or null with the reason the program should not start: another running process holds it, or
    /// something that is not a plain file stands in its place and can't be moved aside.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? refusal)
    {
        refusal = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (PlainFiles.OddEntry(path) is { } odd && !TryMoveAside(path))
            {
                refusal = $"{odd} named {FileName} in its data folder can't be moved aside";
                return null;
            }
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (_heldElsewhere.Contains(exception.HResult))
        {
            refusal = "another copy of it is already running";
            return null;
        }
        catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    // Whatever it is, it is nobody's lock, since a lock is only ever a plain file; it may be somebody's folder, though.
    private static bool TryMoveAside(string path)
    {
        for (int number = 1; number < 100; number++)
        {
            string aside = $"{path}.bad{(number > 1 ? number : "")}";
            if (Path.Exists(aside))
                continue;
            try
            {
                if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                Log.Warning($"{FileName} was not a plain file, and is kept aside as {Path.GetFileName(aside)}.");
                return true;
            }
            catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
            {
                return false;
            }
        }
        return false;
    }
}
