namespace Achievements;

/// <summary>For development: names each grant in the log, and holds it as a notice for four seconds.</summary>
public sealed class EditorImplementation : ImplementationBase
{
    const double NoticeSeconds = 4;

    public bool showingAchievement { get; private set; }
    public string currentAchievement { get; private set; } = "";

    /// <summary>The notice that <see cref="DrawOverlay"/> shows, or null.</summary>
    public string? Overlay { get; private set; }

    public override IEnumerator<Wait> ShowAchievement(AchievementType type)
    {
        showingAchievement = true;
        currentAchievement = $"Achievement: {type}";
        Log.Info(currentAchievement);
        yield return Wait.Seconds(NoticeSeconds);
        showingAchievement = false;
    }

    public override void DrawOverlay()
    {
        Overlay = showingAchievement ? currentAchievement : null;
        AchievementNoticeView.Find()?.Say(Overlay);
    }
}
