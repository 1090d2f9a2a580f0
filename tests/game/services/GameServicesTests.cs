/*
 * Drives the game's sign-in, saving, score reporting and leaderboard against a LocalGameServices
 * platform instead of a remote one. A test boots a game in the tower, gets the platform from Local
 * or signs in through Signing.In, and sets Faults where a call must fail. It then starts an action
 * and runs frames or waits, because answers arrive only while the game advances.
 */
using static Playing;

public sealed class GameServicesTests
{
    static GooglePlayManager Session => GooglePlayManager.Instance;

    [Fact]
    public void A_sign_out_while_signing_in_stays_signed_out_when_the_answer_comes()
    {
        using var game = TestGame.InTower();
        var platform = Local(game);

        GameServices.LoadGooglePlayServices(true);
        game.Frames();
        // Only Frames() has run since the request, so the sign-in is still open here; the wait
        // below lets its answer arrive after the logout.
        Session.Logout();
        game.Wait(2);

        Assert.Equal(GooglePlayManager.PlayManagerState.Activated, Session.state);
        Assert.False(Session.LoggedIn);
        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);
        Assert.Empty(platform.Scores(Settings.Current.LeaderboardId));
    }

    [Fact]
    public void A_save_while_a_commit_runs_is_dropped()
    {
        using var game = TestGame.InTower();
        Signing.In(game);

        game.Saved.Save();
        game.Frames(15);
        game.Saved.Save();
        game.Wait(2);

        // A queued second save would log this line twice. The comparison is exact, so the spelling
        // has to match the game's own message.
        Assert.Single(game.Log, line => line.Text == "successfuly saved a game");
    }

    [Fact]
    public void The_leaderboard_signs_in_first_and_a_failed_sign_in_opens_nothing_says_so_and_gives_input_back()
    {
        using var game = TestGame.InTower();
        Local(game).Faults = GameServiceFaults.SignIn;

        GameServices.ShowLeaderboard();
        // Checked before any frame runs: both must already be off when ShowLeaderboard returns.
        Assert.False(Gui.Instance.Enabled || GameInput.Instance.Enabled);
        game.Wait(2);

        Assert.False(Views.Leaderboard.Visible);
        Assert.True(Views.GameCenterDisabled.Visible && Gui.Instance.FocusView == Views.GameCenterDisabled.BackButton);
        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);
        Assert.True(GooglePlayManager.HasDeclinedLogin());
        game.Press(Key.Escape).Wait(1);
        Assert.False(Views.GameCenterDisabled.Visible);

        // The same game tries again with the fault cleared, so an earlier refusal must neither
        // block the leaderboard nor leave its declined flag set.
        Local(game).Faults = GameServiceFaults.None;
        GameServices.ShowLeaderboard();
        game.Wait(2);
        Assert.True(Views.Leaderboard.Visible && Views.Leaderboard.EmptyNote.Active);
        Assert.False(Views.GameCenterDisabled.Visible || GooglePlayManager.HasDeclinedLogin());
    }

    [Fact]
    public void A_score_that_could_not_be_reported_is_kept_as_pending()
    {
        using var game = TestGame.InTower(save => save.BestPendingReportScore = 300);
        Signing.In(game);
        Local(game).Faults = GameServiceFaults.Report;

        GameServices.PostScore(200);
        // Both reports fail: 200 must not replace the pending 300, while 900 must.
        GameServices.PostScore(900);
        game.Wait(1);

        Assert.Equal(900, game.Saved.BestPendingReportScore);
    }

    [Fact]
    public void The_settings_screen_signs_in_and_out_and_says_which()
    {
        using var game = TestGame.InTower();
        Local(game);
        var settings = Views.SettingsView;
        game.Click(Views.StartView.OptionsButton).Wait(1);
        Assert.Equal("Sign in", settings.GooglePlayText.Text);

        game.Click(settings.GooglePlay).Wait(2);
        Assert.Equal("Sign out", settings.GooglePlayText.Text);
        Assert.True(Session.LoggedIn);

        game.Click(settings.GooglePlay).Wait(1);
        Assert.Equal("Sign in", settings.GooglePlayText.Text);
        Assert.False(Session.LoggedIn || LocalGameServices.Current.IsAuthenticated);
    }

    static LocalGameServices Local(TestGame game)
    {
        // Returns the platform already registered, so faults set by a later call reach the one the
        // game is using.
        if (game.Runtime.Services.Find<IGameServicesPlatform>() is LocalGameServices local) return local;
        var made = new LocalGameServices(new CloudStore(null)) { ProfileName = "ada" };
        game.Runtime.Services.Set<IGameServicesPlatform>(made);
        return made;
    }
}
