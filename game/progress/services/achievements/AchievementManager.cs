/*
 * Milestone reports come in through the Notify methods, which compare them with fixed thresholds
 * and pass each match to CheckBooleanAchievement. That method grants a type once, in memory and in
 * the saved game, and has the platform implementation show it. The map of grants mirrors the saved
 * game: it is emptied when the game is replaced, and the next Init reads it again, so Init must
 * run before a grant is checked.
 */
namespace Achievements;

/// <summary>Grants achievements as the game reports its milestones. Grants are kept in the saved game and told to the platform.</summary>
public sealed class AchievementManager : SingletonComponent<AchievementManager>
{
    readonly Dictionary<AchievementType, bool> achieved = [];
    readonly OrderedDictionary<AchievementType, int> scoreAchievemnts = [];
    readonly OrderedDictionary<AchievementType, int> missionLevelAchievemnts = [];

    public ImplementationBase implementation { get; } = new AndroidImplementation();

    public int Total => (int)AchievementType.Size;
    /// <summary>
    /// Size serves as the count and as the exclusive upper bound, so a new type needs a value below
    /// it to be read and counted.
    /// </summary>
    public int AchievedCount => achieved.Count(pair => pair.Value && pair.Key < AchievementType.Size);

    public void Init()
    {
        // Reading stores an entry for false flags too, so an empty map means not read yet, or
        // cleared since.
        if (achieved.Count == 0) ReportAllAchieved();
        // This one check guards both threshold tables, which are filled together.
        if (scoreAchievemnts.Count > 0) return;
        foreach (var (type, threshold) in (ReadOnlySpan<(AchievementType, int)>)
        [
            (AchievementType.BestScore120000, 120000), (AchievementType.BestScore90000, 90000), (AchievementType.BestScore60000, 60000),
            (AchievementType.BestScore30000, 30000), (AchievementType.BestScore24000, 24000), (AchievementType.BestScore18000, 18000),
            (AchievementType.BestScore12000, 12000), (AchievementType.BestScore6000, 6000), (AchievementType.BestScore1000, 1000),
        ])
            scoreAchievemnts[type] = threshold;
        foreach (var (type, level) in (ReadOnlySpan<(AchievementType, int)>)
        [
            (AchievementType.Queen, 20), (AchievementType.Princess, 15), (AchievementType.Duchess, 10), (AchievementType.Marchioness, 7),
            (AchievementType.Countess, 5), (AchievementType.Viscountess, 4), (AchievementType.Baroness, 3), (AchievementType.Dame, 2),
        ])
            missionLevelAchievemnts[type] = level;
    }

    public void ReportAllAchieved()
    {
        // The type's name is its key in the saved game, so renaming a member loses sight of grants
        // already stored.
        for (var type = (AchievementType)0; type < AchievementType.Size; type++) achieved[type] = SaveGame.Instance.HasAchieved(type.ToString());
        implementation.Init(achieved);
    }

    /// <summary>
    /// Call Init first: an entry added to an empty map would make Init skip reading the other
    /// flags.
    /// </summary>
    public void CheckBooleanAchievement(AchievementType type)
    {
        if (achieved.GetValueOrDefault(type)) return;
        achieved[type] = true;
        SaveGame.Instance.SetAchievement(type.ToString());
        Start(implementation.ShowAchievement(type));
    }

    /// <summary>A best score grants every score achievement whose threshold it passes.</summary>
    public void NotifyScore(int score)
    {
        Init();
        // The threshold itself is not enough: 6000 grants only BestScore1000, 6001 also
        // BestScore6000.
        foreach (var (type, threshold) in scoreAchievemnts)
            if (threshold < score) CheckBooleanAchievement(type);
    }

    public void NotifyMissionLevel(int missionLevel)
    {
        Init();
        // Here reaching the level suffices: level 3 grants Baroness and Dame.
        foreach (var (type, level) in missionLevelAchievemnts)
            if (level <= missionLevel) CheckBooleanAchievement(type);
    }

    public void NotifyEscapeTower()
    {
        Init();
        var characters = Characters.Instance;
        // Only the first and the last rescue count; numbers between grant nothing.
        if (characters.RescuedCount == 1) CheckBooleanAchievement(AchievementType.HappilyEverAfter);
        else if (characters.RescuedCount == characters.Total) CheckBooleanAchievement(AchievementType.NoOneLeftBehind);
    }

    public void NotifyEscapeTowerWithChicken()
    {
        Init();
        CheckBooleanAchievement(AchievementType.ChickenRun);
    }

    public void ReportSucceded(string id) => implementation.ReportSucceded(id);

    public void ShowAchievementUI(Action? callback) => implementation.ShowAchievementUI(callback);

    protected override void OnStarted()
    {
        // A reset or an adopted cloud game replaces the flags, which are then read anew.
        SaveGame.Instance.Replaced += achieved.Clear;
        Init();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Removal works because both delegates name the same method on the same dictionary, so the
        // field must keep its one instance.
        SaveGame.Instance.Replaced -= achieved.Clear;
    }

    /// <summary>The types that the saved game holds as granted.</summary>
    public bool IsAchieved(AchievementType type) => achieved.GetValueOrDefault(type);
}
