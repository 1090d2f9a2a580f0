using Moonfable.Desktop;

/// <summary>Sets scenes up to be photographed, and files the pictures. Setting one up ends the one before.</summary>
sealed partial class Studio(string folder, PixelSize screenSize) : IDisposable
{
    readonly OffscreenHost host = new();
    Runtime? runtime;

    /// <summary>Error lines that the scenes logged, and scripts that threw.</summary>
    public int ErrorCount { get; private set; }

    public PixelSize ScreenSize => screenSize;

    /// <summary>Boots the real game.</summary>
    /// <param name="prepare">Runs before the boot: to fill the preferences, say.</param>
    public Take Game(Action<Runtime>? prepare = null, Settings? settings = null, RuntimeOptions? options = null, PixelSize? size = null)
    {
        var take = Empty(options, size);
        prepare?.Invoke(take.Runtime);
        GameContent.Boot(take.Runtime, settings ?? new Settings());
        return take;
    }

    /// <summary>A runtime with the game's catalogue in which nothing is loaded, not even a camera.</summary>
    public Take Empty(RuntimeOptions? options = null, PixelSize? size = null)
    {
        runtime?.Dispose();
        runtime = host.CreateRuntime((options ?? new RuntimeOptions()) with { Catalog = GameContent.Catalog, LogSink = Report }, size ?? screenSize);
        return new Take(this, host, runtime);
    }

    /// <summary>A plain background, seen by a camera that shows so many units from top to bottom. Build on it what you like.</summary>
    public Take Stage(float height, Vector2 centre = default, PixelSize? size = null, Color? background = null)
    {
        var take = Empty(size: size);
        take.Runtime.Localization.Table = GameContent.Terms;
        Sounds.SetUpMixer(take.Runtime.Audio);
        new Node("Camera") { Position = new(centre, 0) }.Add(new Camera { OrthographicSize = height / 2, Background = background ?? Palette.Backdrop });
        return take;
    }

    public void Save(string name, PixelTexture picture)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(picture));
        Console.WriteLine(path);
    }

    public void Run(ShotScript script)
    {
        try { script.Take(this); }
        catch (Exception failure) { Report(new LogLine(LogLevel.Error, failure.ToString(), script.Name)); }
    }

    public void Dispose()
    {
        runtime?.Dispose();
        host.Dispose();
    }

    void Report(LogLine line)
    {
        if (line.Level == LogLevel.Error) ErrorCount++;
        if (line.Level != LogLevel.Info) Log.ToStandardError(line);
    }
}
