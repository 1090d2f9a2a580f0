/*
 * Drives the wheel of fortune by keys and game time, checking its prizes, its stored cool-down and
 * how it behaves around pause and restart. The wheel is reached through the static Views, so it
 * belongs to the game each test has just set up. Waits are measured against a spin of eight
 * seconds and have to change with it.
 */
using static Playing;

public sealed class WheelTests
{
    static WheelView Wheel => Views.WheelView;

    [Fact]
    public void Each_spin_takes_eight_seconds_and_gives_the_prize_that_stops_under_the_pointer()
    {
        using var game = TestGame.On(Pitfall);
        var won = new HashSet<string>();

        // Ends as soon as every distinct prize has come up; 40 spins are the limit, after which
        // the final comparison fails for any still missing.
        for (var spin = 0; spin < 40 && won.Count < WheelView.Prizes.Distinct().Count(); spin++)
        {
            Wheel.ShowAnimated();
            // The second Escape comes 7.8 seconds after the first, still within the spin, and must
            // neither close the wheel nor bring its buttons. The next 0.4 seconds pass the eighth.
            game.Wait(1).Press(Key.Escape).Wait(7.8).Press(Key.Escape);
            Assert.False(Wheel.Buttons.Active || Wheel.Hiding);
            game.Wait(0.4);

            // The pointer is at the top, so the winner is the slot whose upper end is highest.
            var top = Wheel.CurrentItems.MaxBy(slot => slot.Up.Position.Y)!;
            var item = game.Game.GetItem(top.NextRunItem)!;
            Assert.Equal(Wheel.Wheel.Position.X, top.Up.Position.X, 0.001);
            Assert.Equal(game.Runtime.Localization.Translate($"Item{item.Name}Name"), Wheel.TitleText.Text);
            // Bombs are a stock that she carries, not an effect that can be active, so they are
            // checked by number.
            Assert.True(item is BombDef ? game.Hero.Bombs >= 3 : item.IsActive(game.Hero));
            won.Add(item.Name);
            game.Wait(0.5);
            Assert.Empty(LayoutCheck.Problems());
            game.Press(Key.Escape).Until(() => !Wheel.Visible, realSeconds: 1);
        }

        Assert.Equal(WheelView.Prizes.ToHashSet(), won);
    }

    [Fact]
    public void Merely_opening_it_stores_the_cool_down_and_a_restart_puts_it_away()
    {
        using var game = TestGame.InTower();
        Wheel.ShowAnimated();
        // Reading the stored text again drops anything held only in memory, so the cool-down must
        // have been saved on opening.
        game.Saved.Load();
        Assert.Equal(180, (game.Saved.NextLuckyTime - game.Runtime.Clock.Now).TotalSeconds, 1.0);

        game.Wait(1).Press(Key.Enter).Game.Restart();
        // Longer than a whole spin, so one that survived the restart would have had time to show
        // itself.
        game.Wait(10);

        Assert.False(Wheel.Visible || Wheel.Loop!.IsPlaying || game.Game.Started);
    }

    [Theory]
    [InlineData("start screen", true)]
    [InlineData("fortune", false)]
    public void A_spin_that_comes_due_over_the_pause_waits_for_time_to_run_and_a_restart_keeps_only_the_start_screens(string from, bool kept)
    {
        // A date long past makes the wheel due at once.
        using var game = TestGame.InTower(save => save.NextLuckyTime = new DateTime(2020, 1, 1));
        game.Runtime.Services.Set<IMobileAds>(new LocalAds { Faults = AdFaults.Load });
        GoogleAdsManager.Destroy();
        game.Press(Key.Down).Wait(1);
        Views.PauseButtonView.OnPause();

        if (from == "fortune") game.Game.GetItem("Fortune")!.Activate(game.Hero);
        else Views.StartView.ShowWheel();
        game.Wait(1);
        Assert.False(Wheel.Visible);

        game.Click(Views.PauseView.Restart).UntilStartScreen().Wait(1);
        // Ad loading was made to fail above, so the errors logged up to here are taken out without
        // being judged.
        game.TakeErrors();
        Assert.Equal(kept, Wheel.Visible);
    }
}
