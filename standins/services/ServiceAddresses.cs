namespace Moonfable.StandIns;

/// <summary>Where the examples and the game find the services. An address that is not set is served by a stand-in.</summary>
public sealed record ServiceAddresses
{
    public string? Chain { get; init; }
    public string? LinkService { get; init; }
    public string? Wallet { get; init; }
    public string? History { get; init; }
    public string? Assets { get; init; }
    public string? Market { get; init; }
    public string? Leaderboard { get; init; }

    /// <summary>Each with its variable, in the order <c>workbench serve</c> prints them.</summary>
    public IEnumerable<(string Variable, string? Address)> Variables =>
    [
        ("MOONFABLE_WALLET_URL", Wallet), ("MOONFABLE_LEADERBOARD_URL", Leaderboard), ("MOONFABLE_CHAIN_URL", Chain),
        ("MOONFABLE_LINK_SERVICE_URL", LinkService), ("MOONFABLE_HISTORY_URL", History), ("MOONFABLE_ASSETS_URL", Assets),
        ("MOONFABLE_MARKET_URL", Market),
    ];

    public static ServiceAddresses FromEnvironment(Func<string, string?>? read = null)
    {
        read ??= Environment.GetEnvironmentVariable;
        string? Get(string name) => read(name) is [_, ..] value ? value.TrimEnd('/') : null;
        return new()
        {
            Chain = Get("MOONFABLE_CHAIN_URL"), LinkService = Get("MOONFABLE_LINK_SERVICE_URL"), Wallet = Get("MOONFABLE_WALLET_URL"),
            History = Get("MOONFABLE_HISTORY_URL"), Assets = Get("MOONFABLE_ASSETS_URL"), Market = Get("MOONFABLE_MARKET_URL"),
            Leaderboard = Get("MOONFABLE_LEADERBOARD_URL"),
        };
    }
}
