/*
 * Lets a hero die in a pitfall and then sends the input a player might still be giving when the
 * continue offer opens. The tests wait for the rewarded ad first, so that the offer can include
 * it, then check the focus, the save's continue count and its hearts. Input goes in through Hands,
 * as raw key and pad events, or through the autopilot, and the run counts as continued once the
 * hero is no longer dead.
 */
using static Playing;

/// <summary>The presses a player makes by habit around the continue offer: none of them may cost her the continue.</summary>
public sealed class ContinueOfferInputTests
{
    const int PadId = 3;

    // How long a player goes on pressing after the offer has appeared.
    const double PressingOnSeconds = 0.45;

    static SaveMeView Offer => Views.SaveMeView;

    public static readonly TheoryData<Controls> EveryKindOfControls = MenuTests.EveryKindOfControls;

    [Theory, MemberData(nameof(EveryKindOfControls))]
    public void The_ad_picked_with_a_double_press_is_watched_and_the_run_goes_on(Controls controls)
    {
        using var hands = new Hands(controls, new GameSetup { FirstLevel = Layout.Parse("Pitfall.txt", Pitfall) });
        var game = hands.Game;
        game.Until(() => GoogleAdsManager.Instance.IsRewardedAdReady);
        if (Views.StartView.PlayButtonContainer.Active) hands.Use(Views.StartView.PlayButton);
        // Four digs at most, so a pit that fails to kill her ends in the timed wait below and not
        // in an endless loop.
        for (var digs = 0; digs < 4 && !Offer.Visible; digs++) hands.Move(Key.Down);
        game.Until(() => Offer.Visible).Wait(Gui.SettleSeconds);

        // With no hearts given to this save the ad is the centre option; the tests that give five
        // hearts find it on the left.
        hands.UseTwice(Offer.SaveMeCenter);
        game.Until(() => Views.AdCard.Showing, 2);
        game.Until(() => !game.Hero.IsDead, AdCardView.CountdownSeconds + 2);

        Assert.Equal(1, game.Saved.SaveMeCount);
    }

    public enum Habit { DownPressedOnKeys, DownPressedOnPad, EnterHeldOnKeys, AHeldOnPad }

    [Theory]
    [InlineData(Habit.DownPressedOnKeys)]
    [InlineData(Habit.DownPressedOnPad)]
    [InlineData(Habit.EnterHeldOnKeys)]
    [InlineData(Habit.AHeldOnPad)]
    public void Keys_pressed_as_she_dies_leave_the_offer_as_it_opened_and_a_fresh_press_takes_the_continue(Habit habit)
    {
        using var game = TestGame.On(Pitfall, save => save.SaveMeCoins = 5);
        game.Send(new InputEvent.PadConnected(new Controller(PadId, "Pad")));
        var onPad = habit is Habit.DownPressedOnPad or Habit.AHeldOnPad;
        // The order of the arms matters: the second takes any pad habit, which leaves it only the
        // held South button because the first has already caught Down.
        InputEvent Button(bool down) => (habit, onPad) switch
        {
            (Habit.DownPressedOnKeys or Habit.DownPressedOnPad, true) => new InputEvent.PadChanged(PadId, PadButton.Down, down),
            (_, true) => new InputEvent.PadChanged(PadId, PadButton.South, down),
            (Habit.DownPressedOnKeys, _) => new InputEvent.KeyChanged(Key.Down, down),
            _ => new InputEvent.KeyChanged(Key.Enter, down),
        };

        game.Until(() => GoogleAdsManager.Instance.IsRewardedAdReady);
        GuiView? opening = null;
        if (habit is Habit.DownPressedOnKeys or Habit.DownPressedOnPad)
        {
            // A press every tenth of a second, from her death until the offer has been up for a while.
            game.DigToDeath();
            double? shownAt = null;
            for (var presses = 0; presses < 100; presses++)
            {
                game.Send(Button(true)).Send(Button(false)).Frames(4);
                if (!Offer.Visible) continue;
                opening ??= Gui.Instance.FocusView;
                // Set once, at the first check that finds the offer up, so the pressing goes on
                // for 0.45 seconds from then and does not restart with each press.
                shownAt ??= game.Runtime.Clock.RealTime;
                if (game.Runtime.Clock.RealTime - shownAt > PressingOnSeconds) break;
            }
            game.Wait(0.3);
        }
        else
        {
            game.DigToDeath().Until(() => Offer.Visible);
            opening = Gui.Instance.FocusView;
            // The button goes down only after the offer is visible and stays down beyond the
            // settling time, so neither the hold nor the release may choose anything.
            game.Send(Button(true)).Wait(Gui.SettleSeconds + 0.3).Send(Button(false)).Wait(0.3);
        }

        Assert.True(Offer is { Visible: true, Hiding: false } && game.Hero.IsDead);
        Assert.Same(Offer.SaveMeLeft, opening);
        Assert.Same(opening, Gui.Instance.FocusView);
        game.Press(Key.Enter).Until(() => !game.Hero.IsDead, AdCardView.CountdownSeconds + 2);
        // One continue with all five hearts left shows that the fresh Enter took the ad on the
        // left.
        Assert.Equal((1, 5), (game.Saved.SaveMeCount, game.Saved.SaveMeCoins));
    }

    [Fact]
    public void The_fair_autopilot_continues_by_the_ad_first_and_by_hearts_after()
    {
        using var game = TestGame.Boot(new GameSetup { FirstLevel = TwoDeaths, Save = save => save.SaveMeCoins = 5 });
        game.UntilReady().Game.StartRun();
        var pilot = new Autopilot(game.Runtime, Temper.Fair);
        game.Until(() => GoogleAdsManager.Instance.IsRewardedAdReady);

        // The first continue is the ad and leaves five hearts. The second is paid for and costs
        // two, which leaves three.
        foreach (var (continues, hearts) in (ReadOnlySpan<(int, int)>)[(1, 5), (2, 3)])
        {
            game.DigToDeath().Until(() => Offer.Visible);
            game.Until(() =>
            {
                pilot.Act();
                return !game.Hero.IsDead;
            }, AdCardView.CountdownSeconds + 8);
            Assert.Equal((continues, hearts), (game.Saved.SaveMeCount, game.Saved.SaveMeCoins));
        }
    }
}
