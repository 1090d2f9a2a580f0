/// <summary>The tuning constants of the whole game.</summary>
public static class GameVars
{
    public const int CoinsPerLevel = 500;

    /// <summary>Missions in a set.</summary>
    public const int MissionCount = 3;

    /// <summary>Hearts won with a full prize jar once every character is owned.</summary>
    public const int SaveMesPerFlask = 10;

    public const int StartSaveMeCoins = 0;

    /// <summary>The most hearts that the screens can show, and so the most that a grant may bring.</summary>
    public const int MostSaveMeCoins = 9_999;

    /// <summary>The highest score that the screens can show, and so the highest that a grant may set.</summary>
    public const int MostScore = 9_999_999;
    public const float CharacterGiftChance = 0.15f;
    public const float ChickenGiftChance = 0.15f;

    /// <summary>What the prize jar needs for each prize; the last entry holds from then on.</summary>
    public static readonly IReadOnlyList<int> PrizeCoins = [1000, 2000, 4000, 8000, 16000, 32000, 64000];

    /// <summary>The factor on item prices, from level 2 on.</summary>
    public static readonly IReadOnlyList<float> StoreLevelMultiplier = [1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2.0f];

    /// <summary>How long the continue offer waits.</summary>
    public static readonly TimeSpan SaveMeMaxDuration = TimeSpan.FromSeconds(6);

    /// <summary>How long nothing hurts the hero after a continue.</summary>
    public static readonly TimeSpan SaveInvulnerabilityTime = TimeSpan.FromMilliseconds(500);

    public static readonly TimeSpan FirstTimeBetweenGifts = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan TimeBetweenGifts = TimeSpan.FromHours(24);

    /// <summary>The wait between two spins of the prize wheel.</summary>
    public static readonly TimeSpan LuckyTimeCooldown = TimeSpan.FromMinutes(3);

    public static readonly TimeSpan FirstTimeBetweenRateUs = TimeSpan.FromMinutes(7);
    public static readonly TimeSpan TimeBetweenRateUs = TimeSpan.FromDays(7);
}
