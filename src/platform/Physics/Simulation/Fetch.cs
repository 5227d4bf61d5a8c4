using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Dunegale.Platform.Physics;

/// <summary>
/// Asks the processor to start bringing memory into its cache ahead of use, where it can be asked. A loop over objects
/// that lie all over the heap, right after a physics step has filled the cache with its own, spends most of its time
/// waiting on memory; fetching a few items ahead lets those waits overlap. Nothing is read, so nothing can go wrong.
/// </summary>
internal static class Fetch
{
    private const int LineBytes = 64;

    /// <summary>Fetches the first lines of an object: a large one's fields span several.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ahead(object? item, int lines = 1)
    {
        if (!Sse.IsSupported || item is null)
            return;
        byte* start = *(byte**)Unsafe.AsPointer(ref item);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ahead<T>(ref T item)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref item));
    }
}
