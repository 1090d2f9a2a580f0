/// <summary>What the screens ask of the platform's game services.</summary>
public static class GameServices
{
    /// <summary>
    /// Signs in and reads the cloud saved game; <paramref name="afterLoad"/> runs when that is over, however it went. A sign-in that
    /// fails is told to the player.
    /// </summary>
    /// <param name="force">Sign in even though the player once declined.</param>
    public static void LoadGooglePlayServices(bool force, Action? afterLoad = null)
    {
        SetInput(false);
        Log.Info("GPG Loading");
        GooglePlayManager.Create();
        void Finish()
        {
            SetInput(true);
            afterLoad?.Invoke();
        }
        if (force || !GooglePlayManager.HasDeclinedLogin())
        {
            Log.Info("GPG LoginAndLoad");
            GooglePlayManager.Instance.Start(GooglePlayManager.Instance.LoginAndLoad(() =>
            {
                Finish();
                if (!GooglePlayManager.Instance.LoggedIn && GooglePlayManager.HasDeclinedLogin()) SayUnreachable();
            }));
        }
        else
        {
            Log.Info("GPG HasDeclinedLogin");
            Finish();
        }
    }

    /// <summary>
    /// Signs in again, without a word and without holding up play, a player who was signed in when the game last ended, as a
    /// platform keeps its sign-in; the cloud saved game is read as at any sign-in.
    /// </summary>
    public static void SignInAgain()
    {
        if (GooglePlayManager.HasInstance || !GooglePlayManager.WasSignedIn()) return;
        Log.Info("GPG signing in again");
        GooglePlayManager.Create();
        GooglePlayManager.Instance.Start(GooglePlayManager.Instance.LoginAndLoad(null));
    }

    /// <summary>Reported only while a player is signed in. A failed report is kept as the best score still to report.</summary>
    public static void PostScore(int score)
    {
        var platform = LocalGameServices.Current;
        if (!platform.IsAuthenticated) return;
        platform.ReportScore(score, Settings.Current.LeaderboardId, success =>
        {
            if (success) return;
            var saved = SaveGame.Instance;
            if (saved.BestPendingReportScore < score) saved.BestPendingReportScore = score;
        });
    }

    public static void ShowLeaderboard(Action? afterShow = null) =>
        ShowScreen(platform => platform.ShowLeaderboardUI(Settings.Current.LeaderboardId), afterShow);

    public static void ShowAchievements(Action? afterShow = null) => ShowScreen(platform => platform.ShowAchievementsUI(), afterShow);

    static void ShowScreen(Action<IGameServicesPlatform> open, Action? afterShow)
    {
        SetInput(false);
        void Showing()
        {
            if (GooglePlayManager.HasInstance && GooglePlayManager.Instance.LoggedIn) open(GooglePlayManager.Instance.Platform);
            SetInput(true);
            afterShow?.Invoke();
        }
        if (GooglePlayManager.HasInstance && GooglePlayManager.Instance.LoggedIn) Showing();
        else LoadGooglePlayServices(true, Showing);
    }

    // A sign-in that the player asked for has failed; without a word the button would seem to do nothing.
    static void SayUnreachable()
    {
        if (Gui.HasInstance && Gui.Instance.Ready && Gui.Views.GameCenterDisabled is { Visible: false } notice) notice.ShowAnimated();
    }

    static void SetInput(bool on)
    {
        if (Gui.HasInstance) Gui.Instance.Enabled = on;
        if (GameInput.HasInstance) GameInput.Instance.Enabled = on;
    }
}
