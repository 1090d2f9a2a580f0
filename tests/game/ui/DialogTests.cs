/// <summary>
/// Checks the dialogs that interrupt play: the rating request and its thanks, the cutscene's skip
/// hint, and the reset of a saved game. The rating tests start from DueForRating, which resumes a
/// run, completes the level and returns once the dialog has had a second to appear. From there they
/// press keys and look at the views, the save and the links that were opened.
/// </summary>
public class DialogTests
{
    const string StoreLink = "store://moonfable";
    const string WebLink = "https://example.org/moonfable";

    static GuiViews Views => Gui.Views;

    // A run that is resumed on level 3, by a player who is due to be asked. After level 2 an interstitial would cover the dialog.
    static TestGame DueForRating(Settings? settings = null, RuntimeOptions? options = null)
    {
        var game = TestGame.Boot(new GameSetup
        {
            Settings = settings ?? new() { StoreLink = StoreLink, StoreWebLink = WebLink },
            Save = save =>
            {
                (save.WorldLevel, save.NextRateUsTime) = (3, new DateTime(2020, 1, 1));
                save.SetCharacterOwned(Princesses.All[1].Name, true);
            },
        }, options);
        // Completing the level is what brings up the request, and the wait before it lets the
        // resumed run begin.
        game.UntilReady().Wait(1).Game.OnLevelComplete();
        game.Wait(1);
        return game;
    }

    [Fact]
    public void Without_a_store_link_nobody_is_asked_for_a_rating()
    {
        // The save is just as due as in the other tests, so only the missing store link can hold
        // the dialog back.
        using var game = DueForRating(new Settings());

        Assert.False(Views.RateUs.Visible);
    }

    [Fact]
    public void The_back_key_puts_the_rating_off_for_a_week_and_gives_the_hero_back()
    {
        using var game = DueForRating();
        Assert.True(Views.RateUs.Visible && !GameInput.Instance.Enabled);
        Assert.Empty(LayoutCheck.Problems());

        game.Press(Key.Escape).Wait(1);

        // Compared to two decimals of a day, roughly seven minutes, so the second that has passed
        // since the key press does not matter.
        Assert.Equal(7, (game.Saved.NextRateUsTime - game.Runtime.Clock.Now).TotalDays, 2);
        Assert.True(GameInput.Instance.Enabled && Views.PauseButtonView.Visible && !game.Saved.RateUsDisabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Yes_opens_the_web_page_when_there_is_no_store_and_the_thanks_stay_until_she_moves(bool television)
    {
        var browser = new BrowserOnly();
        using var game = DueForRating(options: new RuntimeOptions { UrlOpener = browser, Device = new DeviceFacts { IsTelevision = television } });

        game.Press(Key.Enter).Wait(3);
        // The store link is tried and refused, so it appears as the one error below and not in
        // this list.
        Assert.Equal([WebLink], browser.Opened);
        Assert.Single(game.TakeErrors());
        Assert.True(game.Saved.RateUsDisabled && Views.ThankYou.Visible);

        // The thanks were still up three seconds after the answer, so it is the move that closes
        // them.
        game.Press(Key.Left).Wait(1);
        Assert.False(Views.ThankYou.Visible);
    }

    [Fact]
    public void A_cutscene_is_skipped_only_by_a_second_press_while_the_hint_shows()
    {
        using var game = TestGame.InTower();
        var skips = 0;
        Views.CutsceneFrame.OnSkip = () => skips++;
        Views.CutsceneFrame.ShowAnimated();

        // The first press only shows the hint. Five seconds later the hint has gone, so the second
        // press counts as a first one again. The third comes three seconds after that, while the
        // hint still shows, and skips.
        game.Wait(1).Press(Key.Escape).Wait(5).Press(Key.Escape).Wait(3);
        Assert.Equal(0, skips);
        game.Press(Key.Escape);
        Assert.Equal(1, skips);
    }

    [Fact]
    public void Starting_afresh_closes_every_screen_at_once_and_the_new_player_begins_with_the_lesson()
    {
        using var game = TestGame.InTower();
        Views.SettingsView.ShowAnimated();
        game.Wait(1);
        Views.ConfirmReset.ShowAnimated();
        game.Wait(1);

        Views.ConfirmReset.YesButton.Click!();
        // No frame has run since the click, so the views must be hidden at once and not fade out.
        Assert.DoesNotContain(Views.All, view => view.Visible);
        game.Until(() => Views.TutorialView.IsPlaying);
        Assert.False(Views.StartView.Visible || Views.SettingsView.Visible);
    }

    sealed class BrowserOnly : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// The argument is evaluated before Add runs, so a refused link throws and leaves the list
        /// as it was.
        /// </summary>
        public void Open(string url) => Opened.Add(url == WebLink ? url : throw new InvalidOperationException("Nothing opens such a link."));
    }
}
