/*
 * Checks how missions gain progress, complete, level up and come back from the save. Each test
 * boots its own game with a prepared save, then compares the mission manager, the saved flags and
 * the views. Progress comes from a real key press in a tiny layout or from Count, which reports it
 * to the manager directly. Missions and Current read static state, so they speak for whichever
 * game the test has just set up.
 */
using static Playing;

public sealed class MissionTests
{
    static MissionManager Missions => MissionManager.Instance;
    /// <summary>
    /// Looked up afresh on each use, so after a level up or a load it gives the new set. Past the
    /// last set CurrentMissionSet is null, and this must not be used.
    /// </summary>
    static MissionStatus[] Current => Missions.CurrentMissionSet!.Missions;

    [Theory]
    [InlineData(1, WorldObjectType.CrackedFloor, false, MissionType.BreakFloor)]
    [InlineData(2, WorldObjectType.FireballCube, false, MissionType.BreakFireballCube)]
    [InlineData(3, WorldObjectType.Cart, true, MissionType.BreakWheelbarrows)]
    [InlineData(4, WorldObjectType.Coin, false, MissionType.KillFirefly)]
    [InlineData(9, WorldObjectType.Spike, true, MissionType.BreakSpikeFromAbove)]
    [InlineData(9, WorldObjectType.Spike, false, null)]
    [InlineData(18, WorldObjectType.Spike, true, MissionType.BreakSpike)]
    [InlineData(11, WorldObjectType.Crab, true, MissionType.BreakCrabFromAbove)]
    [InlineData(11, WorldObjectType.Crab, false, null)]
    public void What_the_hero_breaks_counts_by_its_kind_and_her_blow(int level, WorldObjectType kind, bool fromAbove, MissionType? counted)
    {
        // The hero stands at column 3 of row 0, with one block to her right at (4, 0) and one
        // beneath her at (3, 1). The blow decides which of the two changes its kind, and the key
        // pressed below has to match.
        using var game = TestGame.On("#..H=.#\n#=====#\n#XXXXX#", save => save.MissionLevel = level);
        (fromAbove ? game.At(3, 1) : game.At(4, 0))!.WorldObjectType = kind;

        game.Press(fromAbove ? Key.Down : Key.Right).Wait(0.5);

        // A null expectation means that no mission of the set advanced. SingleOrDefault also
        // throws if one blow advanced two of them.
        Assert.Equal(counted, Current.SingleOrDefault(mission => mission.Progress > 0)?.Mission.Type);
    }

    [Fact]
    public void A_mission_is_announced_once_and_stays_done_while_unfinished_ones_start_again()
    {
        using var game = TestGame.On(Pitfall);
        // Four kills leave their mission unfinished, so there is progress for the next run to
        // wipe, while a single PassLevel completes the third mission.
        Count(game, MissionType.KillEnemy, 4);
        Count(game, MissionType.PassLevel, 1);
        var banner = Views.InGameMissionCompleteView;
        game.Wait(1);
        Assert.Equal(("Clear the first level", true), (banner.Text.Text.Text, banner.Text.Tick.ActiveInHierarchy));
        game.Until(() => !banner.Visible);
        // Counting toward the completed mission again must not bring the banner back.
        Count(game, MissionType.PassLevel, 1);
        Assert.False(banner.Visible);

        game.DigToDeath().ClickWhenShown(Views.LoseMissionsView.NextButton).UntilStartScreen().Game.StartRun();

        Assert.Equal([false, false, true], game.Saved.CompletedMissions);
        // Progress returns to 0 even for the completed mission; only its flag carries over to the
        // new run.
        Assert.Equal([(0, false), (0, false), (0, true)], Current.Select(mission => (mission.Progress, mission.Completed)));
        Assert.False(Views.LoseMissionsView.ShouldShow);
    }

    [Fact]
    public void Finishing_a_set_turns_the_page_and_raises_the_multiplier_of_that_same_run()
    {
        // With two missions of the first set already done, one PassLevel finishes the set in the
        // middle of the run.
        using var game = TestGame.On(Pitfall, save => save.CompletedMissions = [true, true, false]);
        Count(game, MissionType.PassLevel, 1);
        game.Hero.Coins = 100;
        var screen = Views.LoseMissionsView;

        game.DigToDeath().Until(() => screen.NextButton.Node.ActiveInHierarchy);
        Assert.Equal("x2", screen.RankText.Text);
        // The page must already list the missions of the next set, in their order.
        Assert.Equal(Current.Select(mission => mission.Text), screen.Node.GetAllBelow<MissionText>().Select(line => line.Text.Text));
        game.Press(Key.Enter).Until(() => Views.LoseView.Buttons.ActiveInHierarchy);

        // The 100 coins score 100 x 2 = 200 with the multiplier just raised, while the jar gets
        // the plain 100.
        Assert.Equal((200, 100), (game.Saved.BestScore, game.Saved.PrizeCoins));
        Assert.DoesNotContain(true, game.Saved.CompletedMissions);
    }

    [Fact]
    public void A_set_that_was_finished_before_quitting_levels_up_at_the_start_and_the_last_one_ends_the_missions()
    {
        using var game = TestGame.InTower(save => (save.MissionLevel, save.CompletedMissions) = (20, [true, true, true]));
        game.UntilStartScreen();

        // Level 20 is the last with missions: its three stored flags lift the level to 21, where
        // there is no set.
        Assert.Equal((21, null), (Missions.Level, Missions.CurrentMissionSet));
        Assert.True(Views.MissionsView.AllCompleteMessage.ActiveInHierarchy);
    }

    [Fact]
    public void A_reset_gives_the_first_missions_back_and_nothing_counts_until_the_tutorial_is_done()
    {
        using var game = TestGame.On(Pitfall, save => save.CompletedMissions = [true, true, false]);
        Count(game, MissionType.PassLevel, 1);

        SaveGame.ClearSaveGame();
        game.Game.Restart();
        // PassLevel needs a single count to complete, so if this one counted before the tutorial
        // was done, a completed mission would show below.
        Count(game, MissionType.PassLevel, 1);
        game.Wait(1).UntilReady();

        Assert.Equal(1, Missions.Level);
        Assert.DoesNotContain(Current, mission => mission.Completed);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-7")]
    public void A_saved_mission_level_below_one_is_the_first(string saved)
    {
        // Written as raw text, since the point is what a stored value outside the range turns into
        // when read.
        using var game = TestGame.InTower(save => save.SetString("MissionLevel", saved));

        Assert.Equal((1, Missions.MissionDef[0]), (Missions.Level, Missions.CurrentMissionSet));
    }

    [Fact]
    public void An_adopted_cloud_game_brings_its_own_missions_and_drops_the_ones_done_here()
    {
        using var game = TestGame.InTower(save => save.CompletedMissions = [true, false, false]);
        game.UntilStartScreen();

        // The keys number missions from 1, so Mission2Completed sets the flag at index 1.
        game.Saved.NewerGame("""{"PlayTime":"99999", "TutorialComplete":"1", "MissionLevel":"5", "Mission2Completed":"1"}""", TimeSpan.FromDays(1));
        game.Saved.LoadNewerSave();

        Assert.Equal(5, Missions.Level);
        Assert.Equal([false, true, false], Current.Select(mission => mission.Completed));
        // The first set was current before the adoption and had its first mission done; that mark
        // must not linger in its definition.
        Assert.DoesNotContain(Missions.MissionDef[0].Missions, mission => mission.Completed);
    }

    [Fact]
    public void Every_mission_has_a_text_that_fits_its_line_an_icon_and_a_counter_if_it_counts()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen();
        var counter = Views.InGameStatsView.MissionCounterTemplate;

        // Levels count from 1 while MissionDef is indexed from 0, hence the inclusive upper bound.
        for (var level = 1; level <= Missions.MissionDef.Count; level++)
        {
            game.Saved.MissionLevel = level;
            Views.MissionsView.ShowAnimated();
            game.Wait(0.5);
            Assert.Empty(LayoutCheck.Problems());
            Assert.All(Views.MissionsView.MissionTexts, line => Assert.NotNull(line.Icon.Sprite));
            // A mission that is done in one go has nothing to count, so the counter must refuse
            // it.
            Assert.All(Current, mission => Assert.Equal(mission.Mission.Count > 1, counter.ShouldCount(mission)));
        }
    }

    /// <summary>
    /// Reports progress without playing for it, then runs two frames before the caller looks at the
    /// outcome.
    /// </summary>
    static void Count(TestGame game, MissionType type, int times)
    {
        for (var i = 0; i < times; i++) Missions.UpdateProgress(type);
        game.Frames(2);
    }
}
