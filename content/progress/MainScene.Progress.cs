public static partial class MainScene
{
    /// <summary>
    /// Gives every component a child node named after it, so that one can be found or switched off
    /// without touching its siblings.
    /// </summary>
    static void AddProgress(Node root)
    {
        root.AddChild("MissionManager").Add<MissionManager>();
        root.AddChild("GiftManager").Add<GiftManager>();
        root.AddChild("AchievementManager").Add<Achievements.AchievementManager>();
        root.AddChild("CodeBehaviour").Add<CodeBehaviour>();
        root.AddChild("LocalNotifications").Add<LocalNotifications>();
        root.AddChild("TrackingTransparency").Add<TrackingTransparency>();
    }
}
