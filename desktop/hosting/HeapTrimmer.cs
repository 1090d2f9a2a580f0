using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <summary>
/// Keeps the C library's heaps from holding on to memory that the program has freed. The software renderer and the
/// painting library free much in the middle of those heaps, which the library otherwise keeps for itself: after some
/// minutes of play and a few deaths, more than 50 MB. Where the C library has no such calls, it does nothing.
/// </summary>
sealed unsafe class HeapTrimmer : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(5);

    // glibc's mallopt parameter.
    const int MmapThresholdParameter = -3;

    // A texture, a target or a painting is larger than this; a frame's vertices are not.
    const int LeastOwnMapping = 1 << 20;

    readonly delegate* unmanaged<nuint, int> trim;
    readonly Timer? timer;

    /// <summary>Make it before the renderer's threads start.</summary>
    public HeapTrimmer()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var address)) return;
        trim = (delegate* unmanaged<nuint, int>)address;

        // Left to itself, the library raises the size from which a buffer gets a mapping of its own to that of the largest
        // freed so far, up to 32 MB; from then on textures come from the heap, where each one freed leaves a hole that only
        // a trim gives back, and not all of it. A fixed size gives each large buffer back to the system when it is freed.
        if (NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdParameter, LeastOwnMapping);

        // On a pool thread, so that no frame waits for it.
        timer = new Timer(_ => trim(0), null, Period, Period);
    }

    public void Dispose() => timer?.Dispose();
}
