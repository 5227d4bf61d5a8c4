using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>
/// Tells the person at the machine one plain sentence when the game cannot go on. On Windows the program has no console
/// of its own, so the sentence also comes in a message box, and a console that started it gets the output.
/// </summary>
internal static partial class PlainNotice
{
    private const int AttachParentProcess = -1;
    private const uint IconError = 0x10;

    /// <summary>Where the sentence also goes; the log file once it is open.</summary>
    public static TextWriter? Copy { get; set; }

    /// <summary>Sends the console output to the console that started the program, where there is one.</summary>
    public static void FollowParentConsole()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(AttachParentProcess);
    }

    public static void Show(string title, string sentence)
    {
        Console.Error.WriteLine(sentence);
        Copy?.WriteLine(sentence);
        Copy?.Flush();
        if (OperatingSystem.IsWindows())
            MessageBoxW(0, sentence, title, IconError);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
