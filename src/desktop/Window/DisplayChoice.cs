using static SDL.SDL3;

namespace Dunegale.Desktop;

/// <summary>Tells the window library which of the system's displays to use, before any window or message box.</summary>
internal static class DisplayChoice
{
    /// <summary>False where no display is named at all, as on a server; a window or a box would only fail there.</summary>
    public static bool Make()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        bool wayland = IsNamed("WAYLAND_DISPLAY");
        bool x11 = IsNamed("DISPLAY");
        // Looking for a Wayland session that nobody named only prints the system's complaints on the console.
        if (!wayland && x11)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return wayland || x11;
    }

    private static bool IsNamed(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
