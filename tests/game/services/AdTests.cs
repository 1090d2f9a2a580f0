/*
 * Checks what the game does around an advertisement: that time, input and sound stop and come
 * back, that exactly one of the two callbacks runs, and that the features paid with an ad follow
 * from it. RunWithAds boots a small room with a LocalAds service, which can be told to fail, and
 * rebuilds GoogleAdsManager on top of it. Other tests boot a tower and use the ads found there.
 * Card is the ad's own screen, and its Showing flag tells the tests when an ad begins and ends.
 */
using static Playing;

public sealed class AdTests
{
    public enum Ending { WaitedOut, ClosedByMouse, ClosedByBackKey, ClosedBySelectKey, FailedToShow, NeverLoaded }

    static AdCardView Card => Views.AdCard;

    /// <summary>
    /// Waiting out the countdown is the one ending that pays; closing by any means, or an ad that
    /// fails, does not.
    /// </summary>
    public static readonly TheoryData<Ending, bool> EveryEnding = new()
    {
        { Ending.WaitedOut, true },
        { Ending.ClosedByMouse, false },
        { Ending.ClosedByBackKey, false },
        { Ending.ClosedBySelectKey, false },
        { Ending.FailedToShow, false },
        { Ending.NeverLoaded, false },
    };

    [Theory, MemberData(nameof(EveryEnding))]
    public void Every_way_an_ad_ends_gives_back_time_input_and_sound_and_only_waiting_it_out_pays(Ending ending, bool rewarded)
    {
        using var game = RunWithAds(ending switch
        {
            Ending.FailedToShow => AdFaults.Show,
            Ending.NeverLoaded => AdFaults.Load,
            _ => AdFaults.None,
        });
        var (successes, failures) = (0, 0);

        game.Game.ShowAd(() => successes++, () => failures++);
        if (ending is not (Ending.FailedToShow or Ending.NeverLoaded))
        {
            // No frame runs between ShowAd and this check, so the card must appear and the game
            // must stop within the call itself.
            Assert.Equal((true, true, false, false, true),
                (Card.Showing, GameTime.Paused, Gui.Instance.Enabled, GameInput.Instance.Enabled, game.Runtime.Audio.ListenerPaused));
            game.Wait(1);
        }
        if (ending is Ending.ClosedByMouse or Ending.ClosedByBackKey or Ending.ClosedBySelectKey)
        {
            // Closing before the reward asks once more, and a second press in a row is not the answer.
            Close(game, ending);
            // The first press only brings up the warning. This second one comes at once and must
            // be ignored; after the settling time a third press closes the ad.
            Close(game, ending);
            Assert.True(Card.Showing && Card.CloseWarning.ActiveInHierarchy && !Card.RewardPromise.ActiveInHierarchy);
            game.Wait(Gui.SettleSeconds);
            Close(game, ending);
        }
        // This lets a watched ad run out. For the other endings it leaves time for a callback that
        // would wrongly come on top of the first.
        game.Wait(AdCardView.CountdownSeconds + 1);

        Assert.False(Card.Showing);
        Assert.False(GameTime.Paused || game.Runtime.Audio.ListenerPaused);
        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);
        Assert.Equal((rewarded ? 1 : 0, rewarded ? 0 : 1), (successes, failures));
        // Moving the hero proves that the keys reach the game again, beyond the flags checked
        // above.
        var heroX = game.Hero.Position.X;
        game.Press(Key.Right).Wait(0.6);
        Assert.NotEqual(heroX, game.Hero.Position.X);
        game.TakeErrors();
    }

    [Fact]
    public void An_ad_that_ends_under_the_pause_screen_leaves_the_game_paused_until_the_player_continues()
    {
        using var game = RunWithAds();
        Views.PauseButtonView.OnPause();
        game.Wait(1);

        game.Game.ShowAd(null, null);
        game.Wait(AdCardView.CountdownSeconds + 1);

        // The pause was there before the ad, so the end of the ad must restore it rather than
        // start time; only OnContinue does that.
        Assert.True(GameTime.Paused && Views.PauseView.Visible && Gui.Instance.Enabled);
        Views.PauseView.OnContinue();
        Assert.False(GameTime.Paused);
    }

    [Fact]
    public void An_ad_that_ends_while_a_restart_takes_the_pause_screen_away_lets_the_new_tower_load()
    {
        using var game = RunWithAds();
        Views.PauseButtonView.OnPause();
        // Waiting for Hiding places the ad between the click on Restart and the end of the pause
        // screen. If the ad brought that dying pause back, time would stand still and the start
        // screen could not be counted on to appear.
        game.Wait(1).Click(Views.PauseView.Restart).Until(() => Views.PauseView.Hiding);

        game.Game.ShowAd(null, null);
        game.Frames(2).Press(Key.Escape).Until(() => Views.StartView.Visible, 10);

        Assert.False(GameTime.Paused || Views.PauseView.Visible);
    }

    [Fact]
    public void After_a_show_no_rewarded_ad_is_ready_until_the_next_has_loaded()
    {
        using var game = RunWithAds();
        var ads = GoogleAdsManager.Instance;

        game.Game.ShowAd(null, null);
        game.Until(() => !Card.Showing);
        Assert.False(ads.IsRewardedAdReady);
        // The next ad is loaded without being asked for, and the limit is given in real seconds.
        // With the first one it makes two rewarded ads loaded.
        game.Until(() => ads.IsRewardedAdReady, realSeconds: 2);
        Assert.Equal(2, ((LocalAds)LocalAds.Current).Loaded.Count(ad => ad.Rewarded));
        Assert.Equal("UNZGIU_DLTZRS_JCAP_JSJSPE", ((LocalAds)LocalAds.Current).Loaded[^1].VerificationData);
    }

    [Fact]
    public void Interstitials_follow_levels_two_five_and_seven_only()
    {
        using var game = RunWithAds();
        var shownAfter = new List<int>();

        for (var level = 1; level <= 8; level++)
        {
            game.Game.Start(GoogleAdsManager.Instance.ShowInterstitialAdAfterLevel(level));
            game.Frames(2);
            // Levels without an interstitial show no card within two frames and are skipped, so
            // shownAfter collects just the levels that have one.
            if (!Card.Showing) continue;
            shownAfter.Add(level);
            Assert.False(Card.Rewarded);
            game.Until(() => !Card.Showing).Wait(0.5);
            Assert.False(GameTime.Paused);
        }

        Assert.Equal([2, 5, 7], shownAfter);
        Assert.Contains(game.Log, line => line.Text == "Interstitial Ad not configured for level 3.");
    }

    [Fact]
    public void A_continue_paid_with_an_ad_brings_the_hero_back_once_it_has_been_watched()
    {
        using var game = TestGame.On(Pitfall, save => save.SaveMeCoins = 0);
        // The ad is awaited before she dies, so that one is ready when the continue is offered.
        // With no SaveMeCoins she has to pay with the ad.
        game.Until(() => GoogleAdsManager.Instance.IsRewardedAdReady);
        game.DigToDeath().Until(() => Views.SaveMeView.Visible).Wait(0.8);

        game.Press(Key.Enter).Until(() => Card.Showing).Until(() => !Card.Showing).Wait(2);

        Assert.False(game.Hero.IsDead);
        Assert.Equal(1, game.Saved.SaveMeCount);
    }

    [Fact]
    public void The_prize_wheel_of_the_start_screen_turns_after_its_ad_and_waits_again_after_a_closed_one()
    {
        // A lucky time in the past makes the wheel available at once, apart from the ad that it
        // needs.
        using var game = TestGame.InTower(save => save.NextLuckyTime = new DateTime(2020, 1, 1));
        var start = Views.StartView;
        game.Until(() => start.WheelButtonEnabled);

        game.Click(start.WheelButton).Until(() => Card.Showing).CloseAdCard().Wait(1);
        Assert.True(start.WheelButtonEnabled && !Views.WheelView.Visible);

        // The closed ad is used up, so another has to load before the button is clicked again.
        // This one is watched to the end and opens the wheel.
        game.Until(() => GoogleAdsManager.Instance.IsRewardedAdReady).Click(start.WheelButton).Until(() => Card.Showing).Until(() => !Card.Showing).Wait(1);
        Assert.True(Views.WheelView.Visible);
    }

    [Fact]
    public void The_fortune_item_turns_the_wheel_after_its_ad()
    {
        using var game = RunWithAds();

        game.Game.GetItem("Fortune")!.Activate(game.Hero);
        game.Until(() => Card.Showing).Until(() => !Card.Showing).Wait(1);

        Assert.True(Views.WheelView.Visible);
    }

    /// <summary>
    /// Makes a single attempt at closing; whether the card goes away depends on its warning and
    /// settling time. The default branch serves the select key, which is Enter.
    /// </summary>
    static void Close(TestGame game, Ending ending)
    {
        switch (ending)
        {
            case Ending.ClosedByMouse: game.Click(Card.CloseButton); break;
            case Ending.ClosedByBackKey: game.Press(Key.Escape); break;
            default: game.Press(Key.Enter); break;
        }
    }

    static TestGame RunWithAds(AdFaults faults = AdFaults.None)
    {
        var game = TestGame.On("""
            #H...#
            #====#
            """);
        // The order matters: the service is replaced first, then the old manager is destroyed, and
        // reading Instance creates a new one that finds the new service. The last second gives it
        // time to load its ads.
        var ads = new LocalAds { Faults = faults };
        game.Runtime.Services.Set<IMobileAds>(ads);
        GoogleAdsManager.Destroy();
        game.Frames();
        _ = GoogleAdsManager.Instance;
        game.Wait(1);
        return game;
    }
}
