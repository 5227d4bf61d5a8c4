using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunegale.Desktop;

/// <summary>
/// Tells the person at the machine one plain sentence when the game cannot go on: in a message box, since a game
/// started from a menu has no console to read, and on the console and in the log as well. On Windows the program has
/// no console of its own, so a console that started it gets the output.
/// </summary>
internal static partial class PlainNotice
{
    private const int AttachParentProcess = -1;

    /// <summary>Where the sentence also goes; the log file once it is open.</summary>
    public static TextWriter? Copy { get; set; }

    /// <summary>Sends the console output to the console that started the program, where there is one.</summary>
    public static void FollowParentConsole()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(AttachParentProcess);
    }

    /// <summary>Returns once the box is closed; without a display there is no box, and the console says it alone.</summary>
    public static unsafe void Show(string title, string sentence)
    {
        Console.Error.WriteLine(sentence);
        Copy?.WriteLine(sentence);
        Copy?.Flush();
        if (DisplayChoice.Make())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, sentence, null);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
