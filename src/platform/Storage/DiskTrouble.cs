namespace Dunegale.Platform.Storage;

/// <summary>Why the disk refused a file, in the terms that a player can act on.</summary>
public enum DiskTrouble
{
    Refused,
    Full,
    ReadOnly,
    NotAFolder,
}

/// <summary>Tells the causes of a disk failure apart, by the codes of Linux, macOS and Windows.</summary>
public static class DiskTroubles
{
    // The system's own error numbers, which .NET passes on as they are outside Windows.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int QuotaExceededMac = 69;
    private const int ReadOnlyFileSystem = 30;
    private const int AlreadyExists = 17;
    private const int NotADirectory = 20;

    // Windows' codes arrive wrapped as HRESULTs.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsAlreadyExists = unchecked((int)0x800700B7);
    private const int WindowsInvalidFolderName = unchecked((int)0x8007010B);

    public static DiskTrouble Of(Exception exception) =>
        exception switch
        {
            UnauthorizedAccessException => DiskTrouble.ReadOnly,
            DirectoryNotFoundException => DiskTrouble.NotAFolder,
            IOException io => io.HResult switch
            {
                NoSpace or QuotaExceeded or QuotaExceededMac or WindowsDiskFull or WindowsHandleDiskFull =>
                    DiskTrouble.Full,
                ReadOnlyFileSystem or WindowsWriteProtected => DiskTrouble.ReadOnly,
                AlreadyExists or NotADirectory or WindowsAlreadyExists or WindowsInvalidFolderName =>
                    DiskTrouble.NotAFolder,
                _ => DiskTrouble.Refused,
            },
            _ => DiskTrouble.Refused,
        };
}
