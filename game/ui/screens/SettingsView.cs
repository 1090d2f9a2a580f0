/// <summary>
/// Lets the player sign in or out, open the leaderboards and achievements, switch music and
/// effects, and uncover a reset button. The buttons are bound once at the start, whereas each
/// showing reads the toggles from the saved game and hides the reset button again. The game
/// services get UpdateGameServicesTexts as a callback, so the caption follows the session.
/// </summary>
public sealed class SettingsView : GuiView
{
    const int TapsToRevealReset = 16;

    int hiddenCount;

    public GuiButton Leaderboards { get; set; } = null!;
    public GuiButton Achievements { get; set; } = null!;

    /// <summary>Signs in to the game services, or out of them.</summary>
    public GuiButton GooglePlay { get; set; } = null!;

    public TextRenderer GooglePlayText { get; set; } = null!;
    public GuiButton Reset { get; set; } = null!;
    public Node ResetContainer { get; set; } = null!;

    /// <summary>Unmarked; enough taps on it reveal <see cref="Reset"/>.</summary>
    public GuiButton HiddenButton { get; set; } = null!;

    public GuiButton Back { get; set; } = null!;
    public GuiToggle Music { get; set; } = null!;
    public GuiToggle SFX { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        Gui.UpdateFocus(Leaderboards);
        UpdateGameServicesTexts();
        (ResetContainer.Active, hiddenCount) = (false, 0);

        // Read at each showing, because a reset or a cloud save may have replaced the saved game.
        Music.SetToggle(SaveGame.Instance.Music);
        SFX.SetToggle(SaveGame.Instance.SFX);
    }

    public override void HideAnimated()
    {
        base.HideAnimated();
        if (!Gui.Ready) return;
        // Focus goes back to the options button of the screen underneath, with the pause screen
        // tested first.
        if (Gui.Views.PauseView.Visible) Gui.UpdateFocus(Gui.Views.PauseView.Options);
        else if (Gui.Views.StartView.Visible) Gui.UpdateFocus(Gui.Views.StartView.OptionsButton);
    }

    /// <summary>The sign-in button's caption: a missing session counts as signed out.</summary>
    public void UpdateGameServicesTexts()
    {
        // A caption out of sight is left alone; Show calls this after the base has shown the view.
        if (!GooglePlayText.Node.ActiveInHierarchy) return;
        GooglePlayText.Text = Translate(SignedIn ? "Logout" : "Login");
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        // Goes through the button's own binding, so both ways out stay the same.
        Back.Click?.Invoke();
        return true;
    }

    protected override void OnStarted()
    {
        Back.Click = HideAnimated;
        Leaderboards.Click = () => GameServices.ShowLeaderboard(UpdateGameServicesTexts);
        Achievements.Click = () => GameServices.ShowAchievements(UpdateGameServicesTexts);
        GooglePlay.Click = SwitchSignIn;
        Music.Click = () => Flip(Music, on => SaveGame.Instance.Music = on);
        SFX.Click = () => Flip(SFX, on => SaveGame.Instance.SFX = on);
        Reset.Click = () => Gui.Views.ConfirmReset.ShowAnimated();
        // Taps 1 to 15 leave it hidden and the 16th reveals it; the next showing starts again from
        // 0.
        HiddenButton.Click = () => ResetContainer.Active = ++hiddenCount >= TapsToRevealReset;
    }

    static bool SignedIn => GooglePlayManager.HasInstance && GooglePlayManager.Instance.LoggedIn;

    void SwitchSignIn()
    {
        if (!SignedIn)
        {
            GameServices.LoadGooglePlayServices(true, UpdateGameServicesTexts);
            return;
        }
        // Logout takes no callback, unlike the sign-in above, so the caption is refreshed by hand.
        GooglePlayManager.Instance.Logout();
        UpdateGameServicesTexts();
    }

    static void Flip(GuiToggle toggle, Action<bool> store)
    {
        // The toggle changes first because its new state is what gets stored, and the game is told
        // only after that.
        toggle.SetToggle(!toggle.Toggle);
        store(toggle.Toggle);
        Game.Instance.UpdateMusicAndSFX();
    }
}
