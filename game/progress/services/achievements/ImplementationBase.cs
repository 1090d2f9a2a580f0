namespace Achievements;

/// <summary>Where granted achievements are told. This base tells nobody.</summary>
public class ImplementationBase
{
    public virtual void Init(IReadOnlyDictionary<AchievementType, bool> achieved) { }

    public virtual IEnumerator<Wait> ShowAchievement(AchievementType type)
    {
        yield break;
    }

    /// <summary>A development hook for drawing over the game; the manager never calls it.</summary>
    public virtual void DrawOverlay() { }

    public virtual void ReportSucceded(string id) { }

    public virtual void ShowAchievementUI(Action? callback) => callback?.Invoke();
}
