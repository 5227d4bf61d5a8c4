/*
 * Watches the window library's log while the window opens, and ends the program with one plain
 * sentence when a message shows that it cannot open. Install belongs before the window is opened
 * and Confirm after it. In between, each warning reaches OnWarning, is expanded by Format and
 * compared with known texts, and a match goes through Leave to Refusal, which exits.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dunegale.Desktop;

/// <summary>Leaves politely when no window can be opened: the window library reports the failure, and then crashes.</summary>
internal static unsafe class StartupGuard
{
    // The error codes for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] _noOpenGl =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private static string _title = "";

    public static void Install(string title)
    {
        // Set before the callback, which gets no state of its own and can find the title only in
        // this static field.
        _title = title;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public static void Confirm()
    {
        if (!Raylib.IsWindowReady())
            Leave("it could not open a window");
        // From here on the library logs nothing, so no later warning reaches OnWarning and ends a
        // running game.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Format(format, arguments);
        if (text.Contains("Failed to initialize GLFW") || text.Contains("Failed to get primary monitor"))
            Leave("there is no display to open a window on");
        if (_noOpenGl.Any(text.Contains))
            Leave("the graphics driver does not offer OpenGL 3.3");
    }

    /// <summary>
    /// The arguments are a C va_list, which managed code cannot read, so the C library's own
    /// formatter expands them.
    /// </summary>
    private static string Format(sbyte* format, sbyte* arguments)
    {
        const int Capacity = 512;
        nint library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "msvcrt"
            : OperatingSystem.IsMacOS() ? "libSystem.dylib"
            : "libc.so.6"
        );
        var print = (delegate* unmanaged[Cdecl]<sbyte*, nint, sbyte*, sbyte*, int>)
            NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "_vsnprintf" : "vsnprintf");
        // One byte more than the formatter may write, because _vsnprintf adds no closing zero when
        // the text fills all 512.
        sbyte* text = stackalloc sbyte[Capacity + 1];
        print(text, Capacity, format, arguments);
        return new(text);
    }

    private static void Leave(string reason) => Refusal.Leave(_title, reason);
}
