/// <summary>A press either steers the focus or moves the princess, whichever the screen in front asks for, and never both.</summary>
public class OnePressOneThingTests
{
    /// <summary>
    /// The kinds of controls that work by keys or buttons. The mouse, which swipes and clicks, has
    /// a test of its own below.
    /// </summary>
    public static readonly TheoryData<Controls> KeysAndPads = [Controls.Keyboard, Controls.Pad, Controls.Television];

    static GuiViews Views => Gui.Views;

    [Theory, MemberData(nameof(KeysAndPads))]
    public void The_start_screen_gives_the_keys_to_its_buttons_only_when_it_has_a_play_button(Controls controls)
    {
        using var hands = new Hands(controls);
        var game = hands.Game;
        // Both are read before the first move, so that each step can show that one changed and the
        // other did not.
        var (focus, x) = (Gui.Instance.FocusView, game.Hero.Position.X);
        var steers = Views.StartView.PlayButtonContainer.Active;
        Assert.Equal(controls != Controls.Keyboard, steers);

        hands.Move(Key.Right);
        // Comparing position and focus as one pair proves both halves of the rule: the focus goes
        // to Options while she stands still, or she goes one unit to the right while the focus
        // stays.
        if (steers) Assert.Equal((x, Views.StartView.OptionsButton), (game.Hero.Position.X, Gui.Instance.FocusView));
        else Assert.Equal((x + 1, focus), (game.Hero.Position.X, Gui.Instance.FocusView));
        hands.Move(Key.Left);
        if (steers) Assert.Equal((x, Views.StartView.PlayButton), (game.Hero.Position.X, Gui.Instance.FocusView));
        else Assert.Equal((x, focus), (game.Hero.Position.X, Gui.Instance.FocusView));
        if (controls == Controls.Television) return;

        var top = game.Hero.Position.Y;
        hands.Move(Key.Down);
        // With the keyboard the Down key must start the run and dig. With a pad it belongs to the
        // buttons, so the same expression must be false.
        Assert.Equal(!steers, game.Game.Started && game.Hero.Position.Y < top);
    }

    [Theory, MemberData(nameof(KeysAndPads))]
    public void In_a_run_the_keys_move_her_and_leave_the_focus_and_the_bomb_key_alone(Controls controls)
    {
        using var hands = new Hands(controls);
        var game = hands.Game;
        game.Game.StartRun();
        // She has to be on the ground and at rest first, or falling and landing would be mixed up
        // with the moves.
        game.Until(() => game.Game.Started && game.Hero.Walker.IsGrounded).Wait(1);
        (game.Hero.Bombs, game.Hero.Invulnerability) = (1, true);
        var focus = Gui.Instance.FocusView;

        foreach (var key in (Key[])[Key.Right, Key.Left, Key.Up, Key.Right])
        {
            var x = game.Hero.Position.X;
            hands.Move(key);
            Assert.Same(focus, Gui.Instance.FocusView);
            // Up does not have to change her place sideways, but like the others it must leave the
            // focus alone.
            if (key != Key.Up) Assert.NotEqual(x, game.Hero.Position.X);
        }

        hands.Use(Views.ItemsView.BombsButton.Require<BombButton>(), Key.Enter);
        Assert.Equal(0, game.Hero.Bombs);
        Assert.False(GameTime.Paused);
    }

    [Fact]
    public void A_swipe_moves_only_her_and_a_click_only_presses_its_button()
    {
        using var hands = new Hands(Controls.Mouse);
        var game = hands.Game;
        var x = game.Hero.Position.X;

        hands.Move(Key.Right);
        Assert.NotEqual(x, game.Hero.Position.X);
        Assert.False(Views.SettingsView.Visible);

        // The swipe has moved her, so the place to compare with is read again before the click.
        x = game.Hero.Position.X;
        hands.Use(Views.StartView.OptionsButton);
        Assert.True(Views.SettingsView.Visible);
        Assert.Equal(x, game.Hero.Position.X);
    }
}
