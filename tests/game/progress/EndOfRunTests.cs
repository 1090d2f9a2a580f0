/*
 * Follows a run from the hero's death through the continue offer to the lose screen with its prize
 * jar. The offer tests start from the pitfall with five hearts and let it run out, cover it or
 * accept it. The jar tests start from Lost, which gives the hero her coins before she dies,
 * because the lose screen moves them into the saved jar. What the screen shows is compared with
 * what the save holds, so a skipped animation must not change the result.
 */
using static Playing;

public sealed class EndOfRunTests
{
    static SaveMeView Offer => Views.SaveMeView;
    static LoseView Lose => Views.LoseView;

    [Fact]
    public void An_offer_that_is_left_alone_counts_three_two_one_and_ends_the_run_unpaid()
    {
        using var game = TestGame.On(Pitfall, save => save.SaveMeCoins = 5);
        game.DigToDeath().Until(() => Offer.Visible);
        var (shownAt, digits) = (game.Runtime.Clock.RealTime, new List<string>());

        game.Until(() =>
        {
            // Sampled at each check of the condition. Distinct keeps the order of first
            // appearance, so the assertion also proves that the digits count downwards.
            digits.Add(Offer.TimerText!.Text);
            return Offer.Hiding;
        });

        Assert.Equal(["", "3", "2", "1", "0"], digits.Distinct());
        Assert.InRange(game.Runtime.Clock.RealTime - shownAt, 6, 6.6);
        Assert.Equal(5, game.UntilStartScreen().Saved.SaveMeCoins);
    }

    [Fact]
    public void An_offer_that_comes_while_the_exit_question_is_open_leaves_it_the_keys_and_takes_the_focus_after()
    {
        using var game = TestGame.On(Pitfall, save => save.SaveMeCoins = 5);
        game.Press(Key.Down).Wait(0.1);
        // Opened before the offer appears, so the offer arrives beneath a question that already
        // holds the focus.
        Views.ConfirmExit.ShowAnimated();
        game.Until(() => Offer.Visible).Wait(0.5);
        Assert.True(Gui.Instance.FocusView!.IsWithin(Views.ConfirmExit));

        game.Press(Key.Escape).Wait(0.5);
        Assert.True(Gui.Instance.FocusView!.IsWithin(Offer));
        game.Press(Key.Enter).Until(() => !game.Hero.IsDead, realSeconds: 20);

        Assert.False(Views.ConfirmExit.Visible || game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_continue_chosen_twice_is_paid_once_and_keeps_the_level()
    {
        using var game = TestGame.On(Pitfall, save => save.SaveMeCoins = 5);
        (game.Saved.WorldLevel, game.Saved.SaveMeCount) = (4, 1);
        game.DigToDeath().Until(() => Offer.Visible).Until(() => !Gui.Instance.Settling);
        // Death puts the saved level back to 1, and only a paid continue restores the 4.
        Assert.Equal(1, game.Saved.WorldLevel);

        game.Press(Key.Enter).Press(Key.Enter).Wait(1);

        // One earlier continue makes this one cost two hearts: 5 - 2 = 3. Had the second Enter
        // paid as well, fewer would remain.
        Assert.Equal((false, 3, 4), (game.Hero.IsDead, game.Saved.SaveMeCoins, game.Saved.WorldLevel));
    }

    [Theory]
    [InlineData(0, 0, 999, "99%", false)]
    [InlineData(0, 400, 600, "100%", true)]
    [InlineData(1, 0, 1000, "50%", false)]
    [InlineData(9, 31000, 1000, "50%", false)]
    [InlineData(-3, 0, 500, "50%", false)]
    public void The_jar_gathers_runs_grows_with_each_prize_and_reads_100_only_when_full(int prizes, int held, int coins, string label, bool full)
    {
        using var game = Lost(coins, save => (save.PrizeCount, save.PrizeCoins) = (prizes, held));

        // A full jar shows its complete button and a jar that is not full shows the ordinary
        // buttons, so the wait accepts either.
        game.Until(() => Lose.Buttons.ActiveInHierarchy || Lose.CompleteButton.Node.ActiveInHierarchy);

        // The label rounds down: 999 of 1000 reads 99%. One prize makes the jar 2000, so 1000 is
        // half; after nine prizes 32000 is half of 64000; a negative count is treated as none, so
        // 500 is half of 1000.
        Assert.Equal((label, full), (Lose.PrizePercentage!.Text, Lose.CompleteButton.Node.Active));
        Assert.Equal((held + coins, 0), (game.Saved.PrizeCoins, game.Hero.Coins));
    }

    // The jar rattles while it is full and squashes as it fills. Its glow is soft, round and nearly as wide as the screen:
    // were it to turn and squash with the jar, each of those frames would draw the screen again all over. It stays put,
    // and dims as the jar empties into its prize.
    [Fact]
    public void The_jar_rattles_under_a_glow_that_stays_put_and_dims_as_it_drains()
    {
        using var game = Lost(600, save => (save.PrizeCount, save.PrizeCoins) = (0, 400));
        game.Until(() => Lose.CompleteButton.Node.ActiveInHierarchy);
        var (ledge, places) = (Lose.Node["Ledge"], new HashSet<(Matrix3x2 Glow, Matrix3x2 Glass)>());
        var (glow, glass) = (ledge["Halo"]["Glow"], ledge["glass"]);

        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            places.Add((glow.WorldMatrix, glass.WorldMatrix));
        }

        Assert.True(places.Select(place => place.Glass).Distinct().Count() > 10, "The full jar never rattled.");
        // A single distinct matrix over ninety frames means that the glow neither moved, turned
        // nor changed its scale.
        Assert.Single(places.Select(place => place.Glow).Distinct());
        Lose.PrizeFillAnimation!.Sample(Lose.PrizeFillAnimation.Clip.Length / 2);
        // Halfway through the emptying clip the halo must be partly dimmed, neither at full
        // strength nor gone.
        Assert.InRange(ledge["Halo"].Pose.Opacity, 0.4f, 0.7f);
    }

    [Fact]
    public void Skipping_loses_nothing_and_silences_the_flow()
    {
        using var game = Lost(coins: 500, save => (save.MissionLevel, save.BestScore) = (3, 1500));

        game.Until(() => game.Saved.PrizeCoins > 0).Press(Key.Escape).Frames(3);

        // The score is the coins times the mission level, 500 * 3 = 1500, while the jar receives
        // the bare 500. That only equals the best score, so no new best is shown.
        Assert.Equal(("1500", 500), (Lose.ScoreText.Text, game.Saved.PrizeCoins));
        Assert.True(Lose.BestContainer.ActiveInHierarchy && !Lose.NewBestContainer.Active);
        Assert.DoesNotContain(Lose.Node.GetAllBelow<AudioSource>(), sound => sound is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void With_every_princess_owned_a_full_jar_pays_hearts_and_keeps_its_size()
    {
        using var game = Lost(coins: 1200, save => save.Own(princesses: 12));

        game.Until(() => Lose.Buttons.ActiveInHierarchy);

        // The 1200 coins overfill a jar of 1000. The surplus is dropped, and the prize count stays
        // 0 so that the jar does not grow.
        Assert.Equal((10, 0, 0), (game.Saved.SaveMeCoins, game.Saved.PrizeCoins, game.Saved.PrizeCount));
        Assert.Equal(("+10 hearts!", "0%"), (Lose.SaveMesText.Text, Lose.PrizePercentage!.Text));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Hammering_a_key_through_the_screens_unlocks_one_princess_and_leaves_none_of_them_showing(Key key)
    {
        using var game = Lost(coins: 5000);

        for (var presses = 0; presses < 500 && game.Game.Started; presses++) game.Press(key).Frames(2);
        game.UntilStartScreen();

        // Even 5000 coins fill the jar only once per run, and further presses must not claim the
        // prize again.
        Assert.Equal((2, 1), (Characters.Instance.OwnedCount, game.Saved.PrizeCount));
        Assert.DoesNotContain(game.Game.FullscreenViews, view => view.Visible);
    }

    /// <summary>
    /// The coins are set before the fatal dig, since the end of the run reads them. The caller
    /// disposes the returned game.
    /// </summary>
    static TestGame Lost(int coins, Action<SaveGame>? save = null)
    {
        var game = TestGame.On(Pitfall, save);
        game.Hero.Coins = coins;
        game.DigToDeath().Until(() => Lose.Visible);
        return game;
    }
}
