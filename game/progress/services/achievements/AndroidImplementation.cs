/*
 * Reports granted achievements to the platform's game services as full progress: Init sends the
 * grants it is handed in bulk, and ShowAchievement sends a single one. Both do nothing while no
 * player is signed in, and both skip a type for which the settings hold no identifier.
 */
namespace Achievements;

/// <summary>Reports grants to the platform's game services, while a player is signed in there.</summary>
public sealed class AndroidImplementation : ImplementationBase
{
    const double Unlocked = 100;

    static IGameServicesPlatform Platform => LocalGameServices.Current;

    public override void Init(IReadOnlyDictionary<AchievementType, bool> achieved)
    {
        if (!Platform.IsAuthenticated) return;
        var ids = AndroidAchievements.achievementIds;
        // Grants are sent again on each Init, so one made while signed out can still reach the
        // platform later.
        foreach (var (type, granted) in achieved)
            if (granted && ids.TryGetValue(type, out var id)) Report(id);
    }

    public override IEnumerator<Wait> ShowAchievement(AchievementType type)
    {
        if (!Platform.IsAuthenticated) yield break;
        Log.Info($"Android Report Achievement {type}");
        if (AndroidAchievements.achievementIds.TryGetValue(type, out var id)) Report(id);
    }

    public override void ShowAchievementUI(Action? callback) => Platform.ShowAchievementsUI();

    static void Report(string id) => Platform.ReportProgress(id, Unlocked, static _ => { });
}
