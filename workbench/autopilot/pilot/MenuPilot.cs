/// <summary>
/// Gets from any screen back to the tower: it takes a continue (the ad when one is offered, else hearts), watches an ad to its end,
/// and leaves everything else by its default button.
/// </summary>
sealed class MenuPilot(Fingers fingers)
{
    const double ReadingSeconds = 0.7;

    double? shownSince;

    /// <summary>False when no screen stands between the player and the hero.</summary>
    public bool TryAnswer()
    {
        if (!Gui.Instance.ModalShowing && !Gui.Instance.Active && Gui.Views.StartView is not { Visible: true, Hiding: false, SteersFocus: true })
        {
            shownSince = null;
            return false;
        }

        shownSince ??= fingers.Now;
        // An ad pays only when it is watched to the end, as a player who wants the continue does.
        if (fingers.Now - shownSince < ReadingSeconds || AdCardView.Find() is { Showing: true }) return true;
        shownSince = null;
        fingers.Press(ChooseKey(), after: 0, rest: 0);
        return true;
    }

    // With a play button the start screen keeps the hero's keys, and only that button begins a run: steer there.
    static Key ChooseKey()
    {
        var (focus, start) = (Gui.Instance.FocusView, Gui.Views.StartView);
        if (!Gui.Instance.ModalShowing && start is { Visible: true, PlayButton.Node.ActiveInHierarchy: true } && focus != start.PlayButton)
            return focus is null || focus.Position.X < start.PlayButton.Position.X ? Key.Right : Key.Left;
        return Gui.Instance.FindMenuButtonHandler() is null or SaveMeView or PauseButtonView ? Key.Enter : Key.Escape;
    }
}
