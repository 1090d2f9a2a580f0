namespace Achievements;

/// <summary>Noble titles for mission levels, best scores, and escapes. The names are stored in saved games.</summary>
public enum AchievementType
{
    Queen = 0,
    Princess = 1,
    Duchess = 2,
    Marchioness = 3,
    Countess = 4,
    Viscountess = 5,
    Baroness = 6,
    Dame = 7,
    BestScore120000 = 8,
    BestScore90000 = 9,
    BestScore60000 = 10,
    BestScore30000 = 11,
    BestScore24000 = 12,
    BestScore18000 = 13,
    BestScore12000 = 14,
    BestScore6000 = 15,
    BestScore1000 = 16,
    HappilyEverAfter = 17,
    NoOneLeftBehind = 18,
    ChickenRun = 19,

    /// <summary>The count of the others; never granted.</summary>
    Size = 20,
}
