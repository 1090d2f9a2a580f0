/// <summary>
/// Walks through the menus of a whole game and checks what each screen does to the settings, the
/// save, the pause and the focus. Some tests act through Hands, which carries out the same steps
/// with each kind of controls; others send keys, clicks and waits to a TestGame, or use a ViewBench
/// for the layout check alone. The screens are read from the running Gui, so a game or a bench must
/// exist before a view is touched. Waits stand between steps because a screen that has just opened
/// takes no input at first.
/// </summary>
public class MenuTests
{
    /// <summary>
    /// Taken from the enum itself, so a new kind of controls is tested as soon as it is declared.
    /// WholeGameTests uses the same data.
    /// </summary>
    public static readonly TheoryData<Controls> EveryKindOfControls = [.. Enum.GetValues<Controls>()];

    /// <summary>
    /// A property and not a field, so that each use reads the views of the Gui now running and not
    /// those of an earlier test.
    /// </summary>
    static GuiViews Views => Gui.Views;

    [Theory, MemberData(nameof(EveryKindOfControls))]
    public void A_player_changes_a_setting_starts_a_run_throws_a_bomb_pauses_and_restarts(Controls controls)
    {
        using var hands = new Hands(controls);
        var game = hands.Game;

        hands.Use(Views.StartView.OptionsButton);
        hands.Use(Views.SettingsView.Music);
        hands.Use(Views.SettingsView.SFX);
        hands.Use(Views.SettingsView.Back);
        // One use of each switch must leave both off, and none of the steps in the menu may have
        // begun a run.
        Assert.False(game.Saved.Music || game.Saved.SFX || game.Game.Started);

        // Where the start screen has no play button, the move down below starts the run by itself.
        if (Views.StartView.PlayButtonContainer.Active) hands.Use(Views.StartView.PlayButton);
        var top = game.Hero.Position.Y;
        hands.Move(Key.Down);
        Assert.True(game.Game.Started && game.Hero.Position.Y < top && !Views.StartView.Visible);

        (game.Hero.Bombs, game.Hero.Invulnerability) = (2, true);
        game.Wait(0.5);
        // She has two bombs, so one use must leave one. The count is checked again after the
        // pause, to show that no step in the menus threw the other.
        hands.Use(Views.ItemsView.BombsButton.Require<BombButton>(), Key.Enter);
        Assert.Equal(1, game.Hero.Bombs);

        hands.Use(Views.PauseButtonView.PauseButton, Key.Escape);
        hands.Use(Views.PauseView.Options);
        hands.Use(Views.SettingsView.Back);
        // Going to the settings and back must not lift the pause; only the Continue button does.
        Assert.True(GameTime.Paused);
        hands.Use(Views.PauseView.Continue);
        Assert.False(GameTime.Paused);
        Assert.Equal(1, game.Hero.Bombs);

        hands.Use(Views.PauseButtonView.PauseButton, Key.Escape);
        hands.Use(Views.PauseView.Restart);
        game.Until(() => Views.StartView.Visible);
        Assert.False(game.Game.Started || Views.PauseView.Visible);
    }

    [Theory, MemberData(nameof(EveryKindOfControls))]
    public void The_sixteenth_tap_reveals_the_reset_which_asks_first_and_then_makes_a_new_player(Controls controls)
    {
        // The best score of 900 is the mark to watch: it must outlast the No button and be gone
        // after Yes.
        using var hands = new Hands(controls, new GameSetup { Save = save => save.BestScore = 900 });
        var (game, settings) = (hands.Game, Views.SettingsView);
        hands.Use(Views.StartView.OptionsButton);
        for (var taps = 0; taps < 15; taps++) hands.Use(settings.HiddenButton);
        Assert.False(settings.ResetContainer.Active);
        hands.Use(settings.HiddenButton);

        hands.Use(settings.Reset);
        hands.Use(Views.ConfirmReset.NoButton);
        Assert.Equal(900, game.Saved.BestScore);
        hands.Use(settings.Reset);
        hands.Use(Views.ConfirmReset.YesButton);
        // The tutorial plays again for a new player, so it tells that the reset has gone through.
        game.Until(() => Views.TutorialView.IsPlaying);

        Assert.Equal(0, game.Saved.BestScore);
        Assert.False(Gui.Instance.ModalShowing);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Every_screen_is_well_laid_out_and_the_keys_reach_all_its_buttons(int width, int height)
    {
        using var game = TestGame.InTower();
        game.Runtime.Screen.Resize(width, height);
        game.Saved.Own(5);
        GuiView[] screens =
        [
            Views.StartView, Views.PauseView, Views.SettingsView, Views.ConfirmExit, Views.ConfirmReset, Views.GameCenterDisabled, Views.CutsceneFrame,
            Views.CharacterSelect, Views.CharacterFree, Views.WheelView, Views.RateUs, Views.Achievements,
        ];

        foreach (var screen in screens)
        {
            // With the other screens hidden, the layout check sees this one alone, and the focus
            // has to come from it when it opens.
            Views.All.ForEach(view => view.Hide());
            screen.ShowAnimated();
            game.Wait(1);

            Assert.Empty(LayoutCheck.Problems());
            // Only buttons that can take the focus and have a click action must be reachable.
            // Except leaves those the search did not find, so an empty rest means that all were
            // reached.
            var usable = screen.Node.GetAllBelow<GuiButton>().Where(button => button is { Focusable: true, Click: not null });
            Assert.Empty(usable.Except(ReachableFrom(Gui.Instance.FocusView!, [])));
        }
    }

    /// <summary>
    /// A width and height of 0 give the text no area of its own, so it is judged by the panel it
    /// lies on. Slip reaches from -0.5 to 0.5 in height, so a text centred at -0.45 sticks out
    /// below. Band begins at 0.45, so one centred at 0.2 comes too close under it.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 2, 0.4f, null)]
    [InlineData("Far too long a line for so small a card", 0, 0, 2, 0.4f, "the text \"Far too long a line for so small a card\" leaves its area")]
    [InlineData("Wider than its slip", 0, 0, 0, 0, "the text \"Wider than its slip\" leaves its box, Slip")]
    [InlineData("Low", 0, -0.45f, 0, 0, "the text \"Low\" leaves its box, Slip")]
    [InlineData("Fits", 0, 0, 0, 0, null)]
    [InlineData("Jammed", 0, 0.2f, 0, 0, "the text \"Jammed\" is jammed against Band")]
    [InlineData("Slides under", 2.4f, 0, 0, 0, "the text \"Slides under\" runs under gearButton")]
    public void The_layout_check_names_a_text_that_leaves_its_area_or_its_box_or_crowds_a_panel_or_a_button(
        string line, float x, float y, float width, float height, string? problem)
    {
        using var bench = new ViewBench(root =>
        {
            root.AddPanel("Slip", Panel.Slip, 3, 1);
            root.AddPanel("Band", Panel.Plain, 2, 0.3f, 0, 0.6f);
            root.AddText("Line", line, TextStyles.Body, x, y, width, height);
            root.AddIconButton("gear", Hue.Teal, 3.4f, 0, 1);
        });

        // The whole list is compared, so a second complaint about the same text fails the row as
        // well. Page is the name the bench gives its view.
        Assert.Equal(problem is null ? [] : [$"Page: {problem}"], LayoutCheck.Problems());
    }

    [Fact]
    public void A_pause_that_comes_while_a_new_tower_loads_cannot_leave_the_game_frozen()
    {
        using var game = TestGame.On(Playing.Pitfall);
        game.Press(Key.Escape).Wait(0.5).Click(Views.PauseView.Restart).Wait(0.6);
        // Holds the premise of the test: if the load were already over by now, the late pause
        // below would prove nothing.
        Assert.False(game.Game.Ready);

        // As the load hides the pause screen, a last press of the pause button, or the window losing the focus.
        Views.PauseButtonView.OnPause();
        game.Until(() => Views.StartView.Visible, 10);

        Assert.False(GameTime.Paused || Views.PauseView.Visible);
    }

    [Fact]
    public void A_question_gives_the_focus_back_to_the_screen_that_came_up_behind_it_and_not_to_one_long_gone()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen();
        // Puts the focus on a button of the hidden pause screen, so that the question opened next
        // finds an outdated focus to go back to.
        Gui.Instance.UpdateFocus(Views.PauseView.Continue);
        game.Press(Key.Escape).Wait(0.5);
        Views.CharacterSelect.ShowAnimated();
        game.Wait(0.5).Press(Key.Right).Press(Key.Up).Press(Key.Up);

        // The keys may have moved the focus into the character screen. It is put back in the
        // question, so that closing the question has to decide where it goes.
        Gui.Instance.UpdateFocus(Views.ConfirmExit.NoButton);
        game.Press(Key.Escape).Wait(0.5);

        Assert.False(Views.ConfirmExit.Visible);
        Assert.True(Gui.Instance.FocusView is { Node.ActiveInHierarchy: true } focus && focus.IsWithin(Views.CharacterSelect), $"{Gui.Instance.FocusView}");
    }

    [Fact]
    public void The_back_key_closes_the_screen_in_front_even_when_one_behind_it_took_the_focus()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen().Click(Views.StartView.OptionsButton).Wait(0.5);
        // The focus now lies behind the open settings. If the back key went by the focus, it would
        // treat the start screen as the one in front and offer to quit.
        Gui.Instance.UpdateFocus(Views.StartView.PlayButton);

        game.Press(Key.Escape).Wait(0.5);

        Assert.False(Views.SettingsView.Visible || Views.ConfirmExit.Visible);
    }

    [Fact]
    public void The_back_key_closes_the_topmost_screen_and_at_last_offers_to_quit()
    {
        using var game = TestGame.InTower();
        game.Wait(1).Click(Views.StartView.OptionsButton).Wait(0.5);
        Views.GameCenterDisabled.ShowAnimated();

        game.Wait(0.5).Press(Key.Escape).Wait(0.5);
        Assert.True(Views.SettingsView.Visible && !Views.GameCenterDisabled.Visible);
        game.Press(Key.Escape).Wait(0.5);
        Assert.False(Views.SettingsView.Visible || Views.ConfirmExit.Visible);
        // The first of these opens the question and the second turns it down, which must not quit.
        game.Press(Key.Escape).Wait(0.5).Press(Key.Escape).Wait(0.5);
        Assert.False(Views.ConfirmExit.Visible || game.Runtime.QuitRequested);

        // Opens the question again, and this time Left moves to the answer that quits.
        game.Press(Key.Escape).Wait(0.5).Press(Key.Left).Press(Key.Enter);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_pad_swaps_the_wheel_button_for_a_play_button_while_it_is_connected()
    {
        using var game = TestGame.InTower();
        var start = Views.StartView;

        game.Wait(1).Send(new InputEvent.PadConnected(new Controller(1, "Pad"))).Wait(1);
        Assert.True(start.PlayButton.Node.ActiveInHierarchy && !start.WheelButton.Node.ActiveInHierarchy);

        game.Send(new InputEvent.PadDisconnected(1)).Wait(1);
        Assert.True(!start.PlayButton.Node.ActiveInHierarchy && start.WheelButton.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_start_screen_that_comes_back_under_an_open_screen_leaves_it_the_focus_and_the_back_key()
    {
        using var game = TestGame.InTower();
        var start = Views.StartView;

        game.Wait(1).Click(start.CharactersButton).Wait(1);
        game.Send(new InputEvent.PadConnected(new Controller(1, "Pad"))).Wait(1);
        // The pad changes the buttons of the start screen while the character screen covers it,
        // and a new play button there must not draw the focus away.
        Assert.True(start.PlayButton.Node.ActiveInHierarchy && Gui.Instance.FocusView!.IsWithin(Views.CharacterSelect));

        game.Press(Key.Escape).Wait(1);
        Assert.False(game.Game.Started || Views.CharacterSelect.Visible || Views.ConfirmExit.Visible);
        // Once the covering screen closes, the focus returns to the button that opened it.
        Assert.Equal(start.CharactersButton, Gui.Instance.FocusView);
    }

    [Fact]
    public void The_wheel_button_counts_down_and_cannot_be_pressed_meanwhile()
    {
        // The latest possible time keeps the wheel locked while the game starts, until the test
        // sets times of its own.
        using var game = TestGame.InTower(save => save.NextLuckyTime = DateTime.MaxValue);
        var start = Views.StartView;
        game.Wait(1);
        // The odd half second keeps the result clear of a boundary: 125.5 seconds show as 2:05
        // with the fraction dropped, and 1.1 seconds later about 124.4 are left, shown as 2:04.
        game.Saved.NextLuckyTime = game.Runtime.Clock.Now.AddSeconds(125.5);
        start.UpdateWheelButton();
        Assert.Equal("2:05", start.LuckyText.Text);

        game.Click(start.WheelButton).Wait(1.1);
        Assert.Equal("2:04", start.LuckyText.Text);
        Assert.False(Views.WheelView.Visible);

        // 3725.5 seconds are 62 minutes and 5.5 seconds. Minutes run on past 60 and are not turned
        // into hours.
        game.Saved.NextLuckyTime = game.Runtime.Clock.Now.AddSeconds(3725.5);
        start.UpdateWheelButton();
        Assert.Equal("62:05", start.LuckyText.Text);

        // 63 minutes are 3780 seconds, more than the wait that is left. Only the clock is moved,
        // so the label must find out by itself within the next 1.1 seconds.
        game.Runtime.Clock.SetWallTime(game.Runtime.Clock.GetUtcNow().AddMinutes(63));
        game.Wait(1.1);
        Assert.Equal("Fortune", start.LuckyText.Text);
    }

    [Fact]
    public void The_splash_stays_away_until_switched_on_and_then_covers_every_load()
    {
        using var game = TestGame.Boot();
        game.Until(() => Gui.Instance.Ready).Wait(0.2);
        var splash = Views.Splash;
        Assert.False(splash.Visible);

        splash.Enabled = true;
        game.Frames(2);
        Assert.True(splash.FirstSplash.ActiveInHierarchy);
        game.UntilReady().Wait(1);
        Assert.False(splash.Visible);

        // A restart loads the tower again, and this later load must be covered by the second
        // splash and not the first.
        game.Game.Restart();
        game.Wait(0.8);
        Assert.True(splash.SecondSplash.ActiveInHierarchy && !splash.FirstSplash.Active);
        Assert.Equal(1, splash.Node.Pose.Opacity);
    }

    /// <summary>
    /// Searches depth first through the four arrows' moves, with one set shared by all the calls.
    /// It leaves the focus wherever the last move took it.
    /// </summary>
    static HashSet<GuiView> ReachableFrom(GuiView view, HashSet<GuiView> found)
    {
        // A button already in the set ends the branch, which keeps rings of neighbours from
        // recursing for ever.
        if (!found.Add(view)) return found;
        foreach (var direction in Enum.GetValues<Gui.Direction>())
        {
            // The deeper calls have moved the focus, so it must be set back before the next
            // direction is tried.
            Gui.Instance.UpdateFocus(view);
            Gui.Instance.FocusNextButton(direction);
            ReachableFrom(Gui.Instance.FocusView!, found);
        }
        return found;
    }
}
