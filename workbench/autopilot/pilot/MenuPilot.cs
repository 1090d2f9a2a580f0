/// <summary>Gets from any screen back to the tower: it accepts a continue, and leaves everything else by its default button.</summary>
sealed class MenuPilot(Fingers fingers)
{
    const double ReadingSeconds = 0.7;

    double? shownSince;

    /// <summary>False when no screen stands between the player and the hero.</summary>
    public bool TryAnswer()
    {
        if (!Gui.Instance.ModalShowing && !Gui.Instance.Active)
        {
            shownSince = null;
            return false;
        }

        shownSince ??= fingers.Now;
        if (fingers.Now - shownSince < ReadingSeconds) return true;
        shownSince = null;
        fingers.Press(Gui.Instance.FindMenuButtonHandler() is null or SaveMeView or PauseButtonView ? Key.Enter : Key.Escape, after: 0, rest: 0);
        return true;
    }
}
