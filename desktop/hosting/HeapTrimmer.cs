using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <summary>
/// Now and then gives the system back the pages that the C library's heaps hold free. The software renderer and the painting
/// library free much in the middle of those heaps, which the library otherwise keeps for itself: after some minutes of play
/// and a few deaths, more than 50 MB. Where the C library has no such call, it does nothing.
/// </summary>
sealed unsafe class HeapTrimmer : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(5);

    readonly delegate* unmanaged<nuint, int> trim;
    readonly Timer? timer;

    public HeapTrimmer()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var address)) return;
        trim = (delegate* unmanaged<nuint, int>)address;

        // On a pool thread, so that no frame waits for it.
        timer = new Timer(_ => trim(0), null, Period, Period);
    }

    public void Dispose() => timer?.Dispose();
}
