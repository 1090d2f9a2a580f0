namespace Moonfable.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new, whole.</summary>
    /// <param name="ownerOnly">Only the user may read the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The failures that a full, missing or forbidden folder gives.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
