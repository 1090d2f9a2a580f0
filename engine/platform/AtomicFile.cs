namespace Moonfable.Engine;

public static class AtomicFile
{
    /// <summary>Only the user may read or write what the game keeps: progress, settings and keys are nobody else's business.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves either the old contents or the new, whole. The new file is readable by
    /// the user only.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;

        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The first free name of the form PATH.KIND-N, N from 1, for a file set aside beside the one at the path.</summary>
    public static string NameAside(string path, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => !Path.Exists(name));

    /// <summary>The failures that a full, missing or forbidden folder gives.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
