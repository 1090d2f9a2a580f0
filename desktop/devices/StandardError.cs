using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <summary>Linux's sound and display libraries complain on standard error while they look for a device. That is our log.</summary>
sealed partial class StandardError : IDisposable
{
    const int Descriptor = 2;

    readonly int original;

    StandardError()
    {
        // The console takes a descriptor of its own when first used, so our own lines still get through.
        Console.Error.Flush();
        original = Duplicate(Descriptor);
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        if (original >= 0) Replace((int)nowhere.DangerousGetHandle(), Descriptor);
    }

    /// <summary>Drops what native code writes, until it is disposed.</summary>
    public static StandardError? Muted() => OperatingSystem.IsLinux() ? new StandardError() : null;

    public void Dispose()
    {
        if (original < 0) return;
        Replace(original, Descriptor);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int source, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
