namespace Achievements;

/// <summary>The platform's identifier of each achievement, from the settings.</summary>
public static class AndroidAchievements
{
    public static IReadOnlyDictionary<AchievementType, string> achievementIds =>
        Settings.Current.AchievementIds.Select((id, index) => ((AchievementType)index, id)).ToDictionary();
}
