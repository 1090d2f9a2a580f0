using Moonfable.Desktop;

/// <summary>What <c>moonfable</c> plays once its options are read: the game, booted in a window. Tests open it as the player does.</summary>
public sealed class WindowedGame : IDisposable
{
    public const string Title = "Moonfable";

    readonly DataFolder folder;

    /// <exception cref="DesktopException">Another game has the data folder, there is no display, or no OpenGL 3.3.</exception>
    public WindowedGame(Launch launch)
    {
        folder = new DataFolder(launch.DataFolder ?? DataFolder.UsualPath(Title));
        try
        {
            Window = new WindowHost(Title, launch.Size);
            Sounds.WarmUp();
            foreach (var picture in Art.Names) Window.Device.ReadAhead(Art.SpritesOf(picture));
            Runtime = Window.CreateRuntime(new RuntimeOptions
            {
                Catalog = GameContent.Catalog,
                Seed = launch.Seed ?? (ulong)Random.Shared.NextInt64(),
                DataFolder = folder.FullPath,
                LaunchLink = launch.Link,
                Device = new DeviceFacts { IsTelevision = launch.Television },
                LogSink = launch.LogSink ?? Log.ToStandardError,
            });
            GameContent.Boot(Runtime, launch.Settings);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public WindowHost Window { get; } = null!;
    public Runtime Runtime { get; } = null!;

    /// <inheritdoc cref="WindowHost.Run"/>
    public void Run(Action<double>? advance = null) => Window.Run(Runtime, advance);

    public void Dispose()
    {
        Runtime?.Dispose();
        Window?.Dispose();
        folder.Dispose();
    }
}
