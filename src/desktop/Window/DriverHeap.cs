using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left to itself, the C library on Linux hands them back
/// to the system each time, and faulting them in again can cost more than the drawing.
/// </summary>
internal static unsafe class DriverHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepBetweenFrames()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 64 * Megabyte);
        set(MapThreshold, 8 * Megabyte);
    }
}
