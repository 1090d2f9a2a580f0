using Moonfable.Desktop;

/// <summary>How the player started the game.</summary>
/// <param name="DataFolder">None is the user's data folder, by the system's convention.</param>
/// <param name="Seed">None is a new one each time.</param>
/// <param name="Size">None is 3:4, as large as suits the display.</param>
/// <param name="Link">The launch link, such as <c>moonfable://CODE</c>.</param>
/// <param name="Television">The television profile; otherwise the game sees a phone.</param>
/// <param name="LogSink">None is standard error.</param>
public sealed record Launch(
    Settings Settings,
    string? DataFolder = null,
    ulong? Seed = null,
    PixelSize? Size = null,
    string? Link = null,
    bool Television = false,
    Action<LogLine>? LogSink = null);
