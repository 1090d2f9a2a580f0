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

    /// <summary>
    /// The folder that holds the cloud saved game and the local game services' records. A folder that a synchronising service
    /// shares carries progress between computers. Without one, a folder "cloud" inside the data folder.
    /// </summary>
    public string? CloudFolder { get; init; }

    /// <summary>The promo-code service. Without one, codes are not redeemed.</summary>
    public string? PromoUrl { get; init; }

    /// <summary>The board to which best scores are reported.</summary>
    public string LeaderboardId { get; init; } = "moonfable.best-score";

    /// <summary>The platform's identifier of each achievement, in the order of <c>Achievements.AchievementType</c>.</summary>
    public IReadOnlyList<string> AchievementIds { get; init; } = DefaultAchievementIds;

    public string RewardedAdUnit { get; init; } = "moonfable.rewarded";
    public string InterstitialAdUnit { get; init; } = "moonfable.interstitial";

    /// <summary>Sent with every rewarded ad, so that the ad service's reward notices can be told apart from forged ones.</summary>
    public string AdVerificationData { get; init; } = "UNZGIU_DLTZRS_JCAP_JSJSPE";

    /// <summary>The rewarded-video network's key for this application.</summary>
    public string VideoNetworkKey { get; init; } = "5e1d7a2c";

    static readonly string[] DefaultAchievementIds =
    [
        "queen", "princess", "duchess", "marchioness", "countess", "viscountess", "baroness", "dame",
        "best-score-120000", "best-score-90000", "best-score-60000", "best-score-30000", "best-score-24000",
        "best-score-18000", "best-score-12000", "best-score-6000", "best-score-1000",
        "happily-ever-after", "no-one-left-behind", "chicken-run",
    ];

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
            CloudFolder = read.Text("MOONFABLE_CLOUD_DIR"),
            PromoUrl = read.WebAddress("MOONFABLE_PROMO_URL"),
            LeaderboardId = read.Identifier("MOONFABLE_LEADERBOARD_ID") ?? defaults.LeaderboardId,
            AchievementIds = read.Identifiers("MOONFABLE_ACHIEVEMENT_IDS", DefaultAchievementIds.Length) ?? defaults.AchievementIds,
            RewardedAdUnit = read.Identifier("MOONFABLE_REWARDED_AD_UNIT") ?? defaults.RewardedAdUnit,
            InterstitialAdUnit = read.Identifier("MOONFABLE_INTERSTITIAL_AD_UNIT") ?? defaults.InterstitialAdUnit,
            AdVerificationData = read.Identifier("MOONFABLE_AD_VERIFICATION") ?? defaults.AdVerificationData,
            VideoNetworkKey = read.HexDigits("MOONFABLE_VIDEO_NETWORK_KEY", 8) ?? defaults.VideoNetworkKey,
        };
    }
}
