namespace Dunegale.Platform;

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

    /// <summary>The folder's lock, or null when another running process holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(
                new FileStream(
                    Path.Combine(folder, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException exception) when (_heldElsewhere.Contains(exception.HResult))
        {
            return null;
        }
        catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
