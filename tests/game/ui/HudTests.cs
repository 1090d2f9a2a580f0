/// <summary>
/// Checks what is drawn over a run: the coin count, active items, mission counters, the bomb
/// button, popups and the pause screen. Each test starts in the same small room, changes the hero
/// or calls a view directly, and lets game time pass before it reads the views. The length of each
/// wait matters, as it decides whether an animation is still playing.
/// </summary>
public class HudTests
{
    /// <summary>
    /// The hero starts at H, column 3 of row 1 counted from zero, which the last test expects as
    /// her cell.
    /// </summary>
    const string Room = """
        #.....#
        #..H..#
        #XXXXX#
        """;

    static GuiViews Views => Gui.Views;

    [Fact]
    public void A_gain_of_coins_is_announced_and_a_loss_is_not()
    {
        using var game = TestGame.On(Room);
        var stats = Views.InGameStatsView;
        game.Hero.Coins = 40;
        // Lets the announcement of the first 40 coins finish, so the next one shows only the
        // difference, 55 - 40 = 15.
        game.Wait(1);

        game.Hero.Coins = 55;
        game.Frames();
        Assert.Equal(("55", "+15", true), (stats.CoinsText.Text, stats.IncrementCoinsText.Text, stats.IsPlaying));

        // The earlier announcement must be over before the loss, or its animation would be taken
        // for a new one.
        game.Wait(1).Hero.Coins = 5;
        game.Frames();
        Assert.Equal(("5", false), (stats.CoinsText.Text, stats.IsPlaying));
    }

    [Fact]
    public void Active_items_stand_in_a_centred_row_and_missions_with_a_count_have_counters()
    {
        using var game = TestGame.On(Room);
        var stats = Views.InGameStatsView;
        foreach (var item in (string[])["Parachute", "Armor", "BombX1"]) game.Game.GetItem(item)!.Activate(game.Hero);
        game.Wait(0.5);

        var icons = stats.PowerUps.Children.ToArray();
        // The row has an order of its own, not that of activation, and the bomb gets no icon
        // because it is counted by its button.
        Assert.Equal(["Armor", "Parachute"], icons.Select(icon => icon.Name));
        // Icons centred about the middle have positions that cancel out, so their sum is zero.
        Assert.Equal(0, icons.Sum(icon => icon.Position.X), 3);
        Assert.Equal(
            MissionManager.Instance.CurrentMissionSet!.Missions.Select(status => status.Mission).Where(mission => mission.Count > 1).Select(mission => mission.Type),
            stats.Node.GetAllBelow<MissionCounter>().Select(counter => counter.Type));
    }

    [Fact]
    public void The_bomb_button_comes_with_bombs_counts_them_from_two_and_leaves_with_the_last()
    {
        using var game = TestGame.On(Room);
        var panel = Views.ItemsView;
        game.Wait(0.5);
        Assert.False(panel.BombsButton.Active);

        game.Hero.Bombs = 2;
        game.Wait(0.5);
        Assert.True(panel.Counter.ActiveInHierarchy);
        // One of two bombs is used. The button stays for the last one, but a count of one is not
        // shown.
        game.Press(Key.Space).Wait(2);
        Assert.True(panel.BombsButton.ActiveInHierarchy && !panel.Counter.Active);
        // The second press uses the last bomb. The third finds none and must leave the count at 0,
        // not -1.
        game.Press(Key.Space).Wait(2).Press(Key.Space);
        Assert.Equal((0, false), (game.Hero.Bombs, panel.BombsButton.Active));
    }

    [Fact]
    public void A_popup_that_follows_hard_on_another_takes_its_place()
    {
        using var game = TestGame.On(Room);
        var place = game.Hero.Position;

        Views.ComboView.NotifyCombo(2, place + Vector3.Left);
        Views.ItemGet.ShowAnimated("Armor");
        // Short enough that the first popups are still playing when the next ones arrive.
        game.Wait(0.3);
        Views.ComboView.NotifyCombo(3, place);
        Views.ItemGet.ShowAnimated("BombX3");
        game.Wait(0.3);

        Assert.Equal(("Combo x3!", place), (Views.ComboView.ComboText.Text, Views.ComboView.ComboTextParent.Point));
        Assert.True(Views.ItemGet.Visible && Views.ItemGet.IsPlayingSequence(ItemGetView.IntroBomb));
        game.Wait(2);
        Assert.False(Views.ItemGet.Visible);
    }

    [Fact]
    public void Going_to_the_background_pauses_the_run_and_the_snapshot_follows_the_window()
    {
        using var game = TestGame.On(Room);
        game.Wait(0.5).Runtime.SetPaused(true);
        game.Runtime.Screen.Resize(1280, 720);

        // Input during the pause must not reach the hero, who is still in her starting cell at the
        // end.
        game.Wait(0.5).Press(Key.Left).Press(Key.Right).Swipe(Vector3.Left);
        Assert.True(GameTime.Paused && Views.MissionsView.Visible);
        // The window was resized after the pause began, so a snapshot taken once and kept would
        // have the old width.
        Assert.Equal(1280, Views.PauseView.BackTexture!.Width);

        game.Press(Key.Escape).Wait(1);
        Assert.Equal((false, (3, 1)), (GameTime.Paused, game.HeroCell));
    }
}
