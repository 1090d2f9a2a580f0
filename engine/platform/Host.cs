namespace Moonfable.Engine;

public sealed record DeviceFacts
{
    public bool IsTelevision { get; init; }
    public int MemoryMegabytes { get; init; } = 8192;
    public string GraphicsName { get; init; } = "";

    /// <summary>How many render targets can be drawn into at once.</summary>
    public int RenderTargetCount { get; init; } = 1;
}

public interface IUrlOpener
{
    /// <summary>Shows the address in the system's browser, or in the application that handles its scheme.</summary>
    void Open(string url);
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The opener of a runtime without a desktop: it only remembers what it was asked for.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
