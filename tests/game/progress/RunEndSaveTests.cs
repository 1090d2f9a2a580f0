/*
 * Checks that progress reaches the stored save without the test ever calling Save. Each test plays
 * a run to its death in the Pitfall layout, waits for the screen in question and reads the
 * preferences back through Stored. Comparing that text with the live SaveGame shows whether the
 * two agree.
 */
using static Playing;

/// <summary>What a run earns is on disk by the time its screens show it, before the player presses anything more.</summary>
public sealed class RunEndSaveTests
{
    [Fact]
    public void A_completed_mission_is_stored_at_once_and_a_death_stores_the_end_of_the_run()
    {
        using var game = TestGame.On(Pitfall);
        var missions = MissionManager.Instance;
        missions.UpdateProgress(MissionType.PassLevel);
        Assert.Equal("1", Stored(game).GetValueOrDefault("Mission3Completed"));

        // Death must put this back to 1. As a missing key would read as null, the stored "1" has
        // to have been written.
        game.Saved.WorldLevel = 3;
        game.DigToDeath().Until(() => Views.LoseMissionsView.Visible || !game.Game.Started);

        Assert.Equal(("1", "1"), (Stored(game).GetValueOrDefault("Mission3Completed"), Stored(game).GetValueOrDefault("WorldLevel")));
    }

    [Theory]
    [InlineData(1, 700, 0)]
    [InlineData(3, 700, 0)]
    [InlineData(1, 1200, 0)]
    [InlineData(1, 1200, 11)]
    public void The_lose_screen_stores_the_best_score_and_the_jar_once_it_has_counted_them(int missionLevel, int coins, int otherPrincesses)
    {
        using var game = TestGame.On(Pitfall, save => (save.MissionLevel, save.BestScore) = (missionLevel, 10));
        game.Saved.Own(1 + otherPrincesses);
        game.Hero.Coins = coins;
        game.DigToDeath().Until(() => Views.LoseView.Buttons.ActiveInHierarchy || Views.LoseView.CompleteButton.Node.ActiveInHierarchy);

        var stored = Stored(game);
        // Each row beats the prepared best score of 10, the mission level acting as multiplier:
        // 700 coins at level 3 give 2100.
        Assert.Equal($"{coins * missionLevel}", stored.GetValueOrDefault("BestScore"));
        // SaveMeCoins may be absent and then counts as 0, but PrizeCoins must have been stored.
        Assert.Equal((game.Saved.PrizeCoins, game.Saved.SaveMeCoins), (int.Parse(stored["PrizeCoins"]), int.Parse(stored.GetValueOrDefault("SaveMeCoins", "0"))));
    }

    static OrderedDictionary<string, string> Stored(TestGame game) =>
        SaveText.Read(game.Runtime.Preferences.Get(SaveGame.PreferenceKey)) ?? [];
}
