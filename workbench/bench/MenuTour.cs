/// <summary>
/// Goes through the screens that a player opens herself, with a mouse and keys: the settings and what opens from them, the
/// princesses, the exit question, the daily gift at the top of the tower, the pause screen, and the prize wheel between runs.
/// The rest (the offers, the lose screen, the jar, the missions, the rating) come in the mortal play that follows. Each screen is
/// looked at for a while; a screen that does not come throws, so that no figure is printed for a state never seen.
/// </summary>
sealed class MenuTour(PilotedPlay play, List<FrameCost> frames)
{
    const double LookingSeconds = 1.5;
    const double PatienceSeconds = 30;
    const int TapsToRevealReset = 16;

    static GuiViews Views => Gui.Views;

    /// <summary>The names of the screens that have shown so far, in the tour and after it.</summary>
    public HashSet<string> Seen { get; } = [];

    public static void NoteScreens(HashSet<string> seen)
    {
        foreach (var view in Views.All)
            if (view.Visible) seen.Add(view.Node.Scene.Name);
    }

    /// <summary>On the start screen, before the first run; it ends as the gift starts the run, and pauses that run.</summary>
    public void BeforeTheFirstRun()
    {
        Await(() => Views.StartView is { Visible: true, Hiding: false } && Gui.Instance.Ready && !Gui.Instance.ModalShowing, "the start screen");
        Look();

        var settings = Views.SettingsView;
        Open(Views.StartView.OptionsButton, () => settings.Visible, "the settings");
        Click(settings.Music);
        Click(settings.Music);
        Open(settings.Achievements, () => AServiceScreenShows(Views.Achievements), "the achievements");
        Back(() => !AServiceScreenShows(Views.Achievements));
        Open(settings.Leaderboards, () => AServiceScreenShows(Views.Leaderboard), "the leaderboard");
        Back(() => !AServiceScreenShows(Views.Leaderboard));
        for (var tap = 0; tap < TapsToRevealReset; tap++) Click(settings.HiddenButton);
        Await(() => settings.ResetContainer.ActiveInHierarchy, "the reset button");
        Open(settings.Reset, () => Views.ConfirmReset.Visible, "the question before a reset");
        Back(() => !Views.ConfirmReset.Visible);
        Back(() => !settings.Visible && Views.StartView.Visible);

        var princesses = Views.CharacterSelect;
        Open(Views.StartView.CharactersButton, () => princesses.Visible, "the princesses");
        foreach (var key in (Key[])[Key.Right, Key.Right, Key.Right, Key.Left])
        {
            Press(key);
            Look();
        }
        Back(() => !princesses.Visible && Views.StartView.Visible);

        Press(Key.Escape);
        Await(() => Views.ConfirmExit.Visible, "the question before leaving");
        Look();
        Back(() => !Views.ConfirmExit.Visible);

        OpenTheGift();
        PauseTheRun();
    }

    /// <summary>Back on the start screen after a run: a spin of the wheel, paid for by an ad, which starts the next run.</summary>
    public void SpinTheWheel()
    {
        var (start, wheel) = (Views.StartView, Views.WheelView);
        Await(() => start is { Visible: true, Hiding: false } && start.WheelButtonEnabled && !Gui.Instance.ModalShowing, "the wheel's button");
        Look();
        Click(start.WheelButton);
        // The ad that pays for the spin is watched to its end.
        Await(() => wheel is { Visible: true, Hiding: false } && wheel.SpinButton.Node.ActiveInHierarchy, "the prize wheel", PatienceSeconds * 2);
        Look();
        Click(wheel.SpinButton);
        Await(() => wheel.Buttons.ActiveInHierarchy, "the wheel's prize");
        Look();
        Click(wheel.RestartButton);
        Await(() => !wheel.Visible && Game.Instance.Started, "the run the wheel starts");
    }

    // Signed out, the game says so in place of the screen.
    static bool AServiceScreenShows(GuiView screen) => screen.Visible || Views.GameCenterDisabled.Visible || Views.Notice.Visible;

    // She walks to the gift and breaks it with her hammer; the gift starts the run.
    void OpenTheGift()
    {
        var gifts = GiftManager.Instance;
        Await(() => gifts.Cube is not null, "the daily gift");
        for (var deadline = play.Runtime.Clock.RealTime + PatienceSeconds; gifts.Cube is { } cube;)
        {
            if (play.Runtime.Clock.RealTime > deadline) throw new TimeoutException("She never reached the daily gift.");
            var (hero, gift) = (Game.Instance.Digger!.Coord, cube.Coord);
            var key = gift.x == hero.x ? Key.Down : gift.x < hero.x ? Key.Left : Key.Right;
            Press(key);
            Look(0.4);
        }
        Look();
    }

    void PauseTheRun()
    {
        Await(() => Game.Instance is { Started: true, Ready: true } && !Gui.Instance.ModalShowing && Views.PauseButtonView.Visible, "the run");
        Look();
        Press(Key.Escape);
        Await(() => Views.PauseView is { Visible: true, Hiding: false } && Views.MissionsView.Visible, "the pause screen and its missions");
        Look();
        Open(Views.PauseView.Options, () => Views.SettingsView.Visible, "the settings over the pause screen");
        Back(() => !Views.SettingsView.Visible);
        Back(() => !Views.PauseView.Visible && !GameTime.Paused);
    }

    void Open(GuiView button, Func<bool> shown, string what)
    {
        Click(button);
        Await(shown, what);
        Look();
    }

    void Back(Func<bool> left)
    {
        Press(Key.Escape);
        Await(left, "the screen behind");
        Look();
    }

    void Click(GuiView view)
    {
        var pixel = Gui.Instance.GuiCamera.WorldToScreen(new(view.ColliderBounds.Center, 0));
        Send(new InputEvent.MouseChanged(pixel, true));
        Send(new InputEvent.MouseChanged(pixel, false));
    }

    void Press(Key key)
    {
        play.Runtime.Input.Send(new InputEvent.KeyChanged(key, true));
        Send(new InputEvent.KeyChanged(key, false));
    }

    void Send(InputEvent happening)
    {
        play.Runtime.Input.Send(happening);
        Frame();
    }

    void Look(double seconds = LookingSeconds)
    {
        for (var until = play.Runtime.Clock.RealTime + seconds; play.Runtime.Clock.RealTime < until;) Frame();
    }

    void Await(Func<bool> condition, string what, double seconds = PatienceSeconds)
    {
        for (var deadline = play.Runtime.Clock.RealTime + seconds; !condition(); Frame())
            if (play.Runtime.Clock.RealTime > deadline) throw new TimeoutException($"The tour of the menus never reached {what}.");
    }

    // The player is at the keys: the hero is not at rest, though the autopilot leaves her alone.
    void Frame()
    {
        frames.Add(play.Frame(piloted: false, atRest: false));
        NoteScreens(Seen);
    }
}
