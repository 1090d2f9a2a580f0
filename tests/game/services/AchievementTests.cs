/*
 * Checks which achievements are granted for scores, mission levels and rescues, how they reach the
 * game services, and how the screens show them. AchievementManager takes the notices and records
 * each grant in the saved game, from where it can be reported at once or at a later sign-in.
 * Signing.In connects a test to the local services; tests that leave it out see only the saved
 * grants.
 */
using Achievements;
using static Playing;

public sealed class AchievementTests
{
    static AchievementManager Manager => AchievementManager.Instance;

    /// <summary>
    /// The limit is exclusive: 1000 coins grant nothing and 1001 grant BestScore1000.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    public void A_best_score_over_1000_is_granted_posted_and_shown_on_the_achievements_screen(int score, bool granted)
    {
        // A jar that has paid out nine prizes is far from full, so the screen ends on its buttons.
        using var game = TestGame.On(Pitfall, save => (save.SaveMeCoins, save.PrizeCount) = (0, 9));
        Signing.In(game);

        // The coins she holds at her death become the best score, so setting them is enough to
        // choose the score.
        game.Hero.Coins = score;
        game.DigToDeath().Until(() => Views.LoseView.Buttons.ActiveInHierarchy);
        Assert.Equal((score, granted), (game.Saved.BestScore, game.Saved.HasAchieved("BestScore1000")));

        game.Wait(0.5);
        GameServices.ShowAchievements();
        game.Wait(1);
        Assert.True(Views.Achievements is { Visible: true, Hiding: false });
        Assert.Equal(granted ? [AchievementType.BestScore1000] : [], Views.Achievements.ShownUnlocked);
        Assert.Equal($"{(granted ? 1 : 0)} of 20 unlocked", Views.Achievements.CountText.Text);

        // Escape must lead back to the lose screen with its buttons still working, since the next
        // step clicks one of them.
        game.Press(Key.Escape).Wait(1);
        Assert.False(Views.Achievements.Visible);
        game.Click(Views.LoseView.LeaderboardButton).Wait(1);
        Assert.True(Views.Leaderboard.Visible);
        // N0 adds the group separator, so 1001 reads 1,001 in an English culture. The player's own
        // row is the first and is highlighted.
        Assert.Equal(($"{score:N0}", true), (Views.Leaderboard.Rows[0].Score.Text, Views.Leaderboard.Rows[0].Highlight.Active));
    }

    [Fact]
    public void A_score_of_30001_grants_five_at_once_from_the_highest_and_a_second_notice_reports_nothing()
    {
        using var game = TestGame.InTower();
        Signing.In(game);

        // The second call must add no report. If it did, the log would hold more than the six
        // names compared below.
        Manager.NotifyScore(30001);
        Manager.NotifyScore(30001);
        game.Wait(1);

        // The log is filtered by its prefix and cut to the last word of each line, which is the
        // name; the order, from the highest score down, is part of the check.
        Assert.Equal(
            ["BestScore30000", "BestScore24000", "BestScore18000", "BestScore12000", "BestScore6000", "BestScore1000"],
            game.Log.Select(line => line.Text).Where(text => text.StartsWith("Android Report Achievement ")).Select(text => text.Split(' ')[^1]));
        Assert.Equal(6, ((LocalGameServices)LocalGameServices.Current).Unlocked().Count);
    }

    [Fact]
    public void Mission_levels_grant_every_title_up_to_theirs_and_what_was_earned_signed_out_is_reported_at_the_sign_in()
    {
        using var game = TestGame.InTower(save => save.BestScore = 1500);

        // The level is notified before the sign-in, so the grants exist only in the saved game
        // until Signing.In gets them reported.
        Manager.NotifyMissionLevel(5);
        Signing.In(game);
        game.Wait(1);

        AchievementType[] titles = [AchievementType.Countess, AchievementType.Viscountess, AchievementType.Baroness, AchievementType.Dame];
        Assert.All(titles, title => Assert.True(game.Saved.HasAchieved(title.ToString())));
        Assert.False(game.Saved.HasAchieved(nameof(AchievementType.Marchioness)));
        var services = (LocalGameServices)LocalGameServices.Current;
        // Both lists are sorted because the order of the reports does not matter here. They must
        // match exactly, so the stored best score of 1500 is posted to the leaderboard but reports
        // no score achievement by itself.
        Assert.Equal(titles.Select(title => AndroidAchievements.achievementIds[title]).Order(StringComparer.Ordinal), services.Unlocked().Order(StringComparer.Ordinal));
        Assert.Equal(1500, Assert.Single(services.Scores(Settings.Current.LeaderboardId)).Score);
    }

    /// <summary>
    /// The count includes the princess just rescued, and -1 stands for the whole list. One rescue
    /// grants the first title, two grant neither, and the full list grants only the last one.
    /// </summary>
    [Theory]
    [InlineData(1, AchievementType.HappilyEverAfter)]
    [InlineData(2, null)]
    [InlineData(-1, AchievementType.NoOneLeftBehind)]
    public void An_escape_grants_the_first_rescue_or_the_last_one(int rescued, AchievementType? expected)
    {
        using var game = TestGame.InTower();
        var characters = Characters.Instance.List;
        foreach (var character in characters.Take(rescued < 0 ? characters.Count : rescued)) game.Saved.SetCharacterRescued(character.Name, true);

        Manager.NotifyEscapeTower();

        AchievementType[] escapes = [AchievementType.HappilyEverAfter, AchievementType.NoOneLeftBehind];
        Assert.Equal(expected is { } type ? [type] : [], escapes.Where(Manager.IsAchieved));
    }

    [Fact]
    public void The_development_implementation_names_a_grant_at_the_top_of_the_screen_for_four_seconds()
    {
        using var game = TestGame.InTower();
        var editor = new EditorImplementation();

        // The routine runs on the manager, but the notice changes only when DrawOverlay is called,
        // so the test calls it by hand: after one second it is shown, and after about four and a
        // half it is gone.
        Manager.Start(editor.ShowAchievement(AchievementType.Dame));
        game.Wait(1);
        editor.DrawOverlay();
        game.Frames();
        Assert.True(Views.AchievementNotice.Visible);
        Assert.Equal("Achievement: Dame", Views.AchievementNotice.NoticeText.Text);
        Assert.Empty(LayoutCheck.Problems());

        game.Wait(3.5);
        editor.DrawOverlay();
        Assert.False(Views.AchievementNotice.Visible);
    }

    [Fact]
    public void A_reset_takes_the_grants_away_so_that_they_can_be_earned_again()
    {
        using var game = TestGame.InTower();
        Manager.NotifyScore(2000);
        SaveGame.ClearSaveGame();

        // The save was emptied in between, so this grant succeeds only if the manager goes by the
        // saved game and not by a memory of the first notice.
        Manager.NotifyScore(2000);

        Assert.True(game.Saved.HasAchieved(nameof(AchievementType.BestScore1000)));
    }
}

/// <summary>Signs in to the local game services, and waits until the cloud game has been read.</summary>
static class Signing
{
    /// <summary>
    /// A platform that is already registered is kept; otherwise a local one without a cloud folder
    /// is put in before the services load, because the loading uses it. The wait after the login
    /// leaves time for the cloud game.
    /// </summary>
    public static void In(TestGame game)
    {
        if (game.Runtime.Services.Find<IGameServicesPlatform>() is null)
            game.Runtime.Services.Set<IGameServicesPlatform>(new LocalGameServices(new CloudStore(null)) { ProfileName = "ada" });
        GameServices.LoadGooglePlayServices(true);
        game.Until(() => GooglePlayManager.Instance.LoggedIn).Wait(1.5);
    }
}
