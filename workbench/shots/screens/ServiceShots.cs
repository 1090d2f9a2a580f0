/// <summary>The local game services' leaderboard and achievements, the ad card, and the development provider's overlay.</summary>
sealed class ServiceShots : ScreenScript
{
    static readonly (string Player, long Score)[] Board =
        [("Ada", 48210), ("Bryony", 31200), ("Wilhelmina-Josephine", 30990), ("Tam", 12000), ("Odo", 6020), ("Pip", 1500)];

    protected override void Play()
    {
        Open(save => save.MissionLevel = 5);
        var services = new LocalGameServices(new CloudStore(null)) { ProfileName = "Bryony" };
        // The platform has to be registered before the services are loaded in the next step, or
        // the login would not find it.
        Player.Runtime.Services.Set<IGameServicesPlatform>(services);
        Player.Do(() => GameServices.LoadGooglePlayServices(true)).Until(() => GooglePlayManager.Instance.LoggedIn).Wait(1);
        foreach (var (player, score) in Board)
        {
            // A score goes to whichever profile is current, so the name changes before each report
            // and returns to Bryony after the loop.
            services.ProfileName = player;
            services.ReportScore(score, Settings.Current.LeaderboardId, _ => { });
            Player.Wait(0.3);
        }
        services.ProfileName = "Bryony";
        // Chosen by position in the settings' list, so a change of order there changes what the
        // picture shows. A position past the list's end is simply not reported.
        foreach (var id in Settings.Current.AchievementIds.Where((_, index) => index is 4 or 5 or 6 or 7 or 15 or 16 or 17))
            services.ReportProgress(id, 100, _ => { });
        Player.Wait(0.5);

        Player.Do(() => GameServices.ShowLeaderboard());
        Shoot("leaderboard");
        Player.Press(Key.Escape).Do(() => GameServices.ShowAchievements());
        Shoot("achievements");
        // The view gets an empty list directly, because the services hold scores by now.
        Player.Press(Key.Escape).Wait(0.5).Do(() => Views.Leaderboard.Present([], "Bryony"));
        Shoot("leaderboard-empty");
        Player.Press(Key.Escape).Until(() => GoogleAdsManager.Instance.IsRewardedAdReady).Do(() => Game.Instance.ShowAd(null, null));
        Shoot("ad", after: 0.6);
        Player.Press(Key.Escape);
        // The waits add up from the ad's opening: closing is tried after 0.6 seconds, the warning
        // is taken at 0.9 and the reward at 3.1.
        Shoot("ad-close-warning", after: 0.3);
        Shoot("ad-earned", after: 2.2);

        Player.Wait(1.5);
        var manager = new Node(PortalWebAdManager.EventTarget).Add(new VideoNetworkManager { ProviderFactory = () => new VideoNetworkEditorFallback() });
        // ShowVideo is a routine, so it is started on its manager and plays on through the frames
        // that Shoot waits.
        Player.Wait(0.2).Do(() => manager.Start(manager.ShowVideo()));
        Shoot("video-overlay");
        Player.Press(Key.Enter).Wait(1);

        var editor = new Achievements.EditorImplementation();
        // The overlay is drawn by a direct call, 0.2 seconds after the routine has begun and so
        // has something to show.
        Player.Do(() => Game.Instance.Start(editor.ShowAchievement(Achievements.AchievementType.HappilyEverAfter))).Wait(0.2).Do(editor.DrawOverlay);
        Shoot("achievement-notice", after: 0.3);
    }
}
