/// <summary>Every <c>MOONFABLE_*</c> setting, read in this one place. A runtime that was given none has the defaults.</summary>
public sealed record Settings
{
    const int UsualWalletPort = 1234;

    public static Settings Current => Runtime.Current.Services.Get<Settings>();

    /// <summary>The look of the tower: "Classic" or "Gothic".</summary>
    public string World { get; init; } = "Classic";

    /// <summary>The daily gift may lend a princess who has not been won yet.</summary>
    public bool CharacterGiftsAllowed { get; init; } = true;

    /// <summary>The game's page in a store application, in that application's own scheme. With either link, players are asked for a rating.</summary>
    public string? StoreLink { get; init; }

    /// <summary>The same page on the web.</summary>
    public string? StoreWebLink { get; init; }

    /// <summary>The cloud wallet that the wallet page opens. Without one, the player is not asked to log in.</summary>
    public string? WalletUrl { get; init; }

    /// <summary>
    /// Where the wallet bridge listens. Settings that are read from variables fall back on 1234. The default here, 0, is any free port,
    /// so that games without a window can run side by side.
    /// </summary>
    public int WalletPort { get; init; }

    /// <summary>Where the score of a finished tower is posted.</summary>
    public string? LeaderboardUrl { get; init; }

    /// <summary>Names the board at that service. It is no secret.</summary>
    public string LeaderboardKey { get; init; } = "dda4162f846d99d1f443b52d786a0ec55a0c7b6335ecaefa3678b49f56bd5760";

    /// <exception cref="SettingException">A value is not of its setting's form.</exception>
    public static Settings FromEnvironment() => From(Environment.GetEnvironmentVariable);

    /// <inheritdoc cref="FromEnvironment"/>
    public static Settings From(Func<string, string?> variables)
    {
        var read = new SettingReader(variables);
        var defaults = new Settings();
        return new Settings
        {
            World = read.Choice("MOONFABLE_WORLD", "Classic", "Gothic") ?? defaults.World,
            CharacterGiftsAllowed = read.Choice("MOONFABLE_CHARACTER_GIFTS", "on", "off") != "off",
            StoreLink = read.Link("MOONFABLE_STORE_LINK"),
            StoreWebLink = read.WebAddress("MOONFABLE_STORE_WEB_LINK"),
            WalletUrl = read.WebAddress("MOONFABLE_WALLET_URL"),
            WalletPort = read.Number("MOONFABLE_WALLET_PORT", 0, ushort.MaxValue) ?? UsualWalletPort,
            LeaderboardUrl = read.WebAddress("MOONFABLE_LEADERBOARD_URL"),
            LeaderboardKey = read.HexDigits("MOONFABLE_LEADERBOARD_KEY", 64) ?? defaults.LeaderboardKey,
        };
    }
}
