using System.Runtime.InteropServices;

namespace Dunegale.Platform.Storage;

/// <summary>
/// What stands at a path. The game reads and writes plain files only: a pipe in a file's place would stop it for good
/// at the first read, and a device would never end.
/// </summary>
public static partial class PlainFiles
{
    // The runtime's own status call, which gives the kind of the entry in the same bits on every Unix.
    private const string RuntimeLibrary = "libSystem.Native";
    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;
    private const int FolderKind = 0x4000;

    /// <summary>What is in the place of a file, in a few words, when it is not a plain file; null when it is one or nothing is there.</summary>
    public static string? OddEntry(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        if (!Path.Exists(path))
            return null;
        if (OperatingSystem.IsWindows())
            return null;
        if (Status(path, out var status) != 0)
            return "a link that leads nowhere";
        return (status.Mode & KindMask) switch
        {
            PlainKind => null,
            FolderKind => "a folder",
            _ => "a pipe, a device or a socket",
        };
    }

    /// <summary>Throws the disk's kind of failure when something other than a plain file is in the file's place.</summary>
    public static void EnsurePlain(string path, string name)
    {
        if (OddEntry(path) is { } odd)
            throw new IOException($"{odd} is in the place of {name}");
    }

    [LibraryImport(RuntimeLibrary, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(string path, out EntryStatus status);

    // Only the kind is read; the rest of the runtime's record is room for it to write into.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct EntryStatus
    {
        [FieldOffset(4)]
        public int Mode;
    }
}
