namespace Moonfable.Engine;

/// <summary>What a host gives a runtime. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public string ProductName { get; init; } = "Moonfable";
    public ulong Seed { get; init; } = 1;
    public Catalog Catalog { get; init; } = new();

    /// <summary>The wall time of the first frame.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Where the application keeps its files. Without one, preferences live in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The link that the application was started with.</summary>
    public string? LaunchLink { get; init; }

    public Action<LogLine> LogSink { get; init; } = Log.ToStandardError;
    public DeviceFacts Device { get; init; } = new();
    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
