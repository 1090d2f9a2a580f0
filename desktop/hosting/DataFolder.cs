namespace Moonfable.Desktop;

/// <summary>A claim on the folder where an application keeps its files, so that two copies never write over each other.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // What opening a locked file answers on Windows, Linux and macOS.
    static readonly int[] HeldByAnother = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? claim;

    /// <summary>A folder that cannot be written is logged and used unclaimed.</summary>
    /// <exception cref="DesktopException">Another process has claimed it.</exception>
    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            var lockFile = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) lockFile.UnixCreateMode = AtomicFile.OwnerOnly;
            claim = new FileStream(Path.Combine(FullPath, LockName), lockFile);
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            throw new DesktopException($"Another game is already running on the data folder {FullPath}");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"The data folder {FullPath} cannot be written, so progress may not be saved: {failure.Message}");
        }
    }

    public string FullPath { get; }

    /// <summary>Under %APPDATA% on Windows, ~/Library/Application Support on macOS and $XDG_DATA_HOME elsewhere.</summary>
    public static string UsualPath(string application) => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? application.ToLowerInvariant() : application);

    public void Dispose() => claim?.Dispose();
}
