using Moonfable.StandIns;

/// <summary>Loading, the start screen, the settings and their dialogs.</summary>
sealed class MenuShots : ScreenScript
{
    protected override void Play()
    {
        Boot();
        Shoot("loading", after: 0.5);
        Player.Until(() => Views.StartView.Visible);
        Shoot("start", after: 3);
        Player.Press(Key.Escape);
        Shoot("exit");
        Player.Press(Key.Enter).Wait(0.5);

        Click(Views.StartView.OptionsButton);
        Shoot("settings");
        Click(Views.SettingsView.Music);
        while (!Views.SettingsView.ResetContainer.Active) Click(Views.SettingsView.HiddenButton);
        Player.Press(Key.Down);
        Shoot("settings-by-keys");
        Click(Views.SettingsView.Reset);
        Shoot("reset");
        Player.Press(Key.Escape).Do(Views.GameCenterDisabled.ShowAnimated);
        Shoot("offline");
        // The code's result is applied straight from JSON, so no server is asked.
        Player.Press(Key.Enter).Wait(0.5).Do(() => new CodeResult("""{"mission_level": 4, "top_score": 5000, "save_me": 3, "characters": ["Amara"]}""").Apply());
        Shoot("promo");
        Player.Press(Key.Enter).Wait(0.5)
            .Do(() => Notices.Tell(new Notice("StorageTitle", Runtime.Current.Localization.Translate("StorageText"), "warning")));
        Shoot("not-saved");

        Open(television: true);
        Shoot("start-television");

        LogIn();
        Shoot("splash", after: 2.5);
        // LogIn left the time paused, so it has to resume before the start screen can come.
        Player.Do(GameTime.Resume).Until(() => Views.StartView.Visible && !Views.Splash.Visible).Do(Game.Instance.Restart);
        Shoot("splash-again", after: 1);
    }

    // The splash plays only after the cloud wallet's login: the stand-in wallet logs in, and the load is held up to be seen.
    void LogIn()
    {
        using var node = new ChainNode();
        using var wallet = new CloudWallet(node);
        var browser = new ScriptedBrowser(wallet);
        Boot(settings: new Settings { WalletUrl = wallet.Url }, urlOpener: browser).Until(() => browser.Opened.Count > 0);
        // Blocks until the scripted login is over. No frames run meanwhile, so the game takes up
        // the answer only in the Until below.
        browser.Visit.Wait();
        Player.Until(() => Gui.Instance.Ready && Views.Splash.Enabled).Do(GameTime.Pause);
    }
}
