/// <summary>Asks for a rating at the end of a level. Time runs on meanwhile; only the hero's input is off.</summary>
public sealed class RateUsView : Dialog
{
    const int LeastOwnedCharacters = 2;
    const int LeastWorldLevel = 2;
    const float ThankYouDelay = 0.5f;

    /// <summary>
    /// Written by the buttons through Choose and polled by ShowRoutine in each frame.
    /// </summary>
    ActionType choice;
    /// <summary>
    /// Thanks are owed. Whichever comes first, the end of the delay or the return to the game,
    /// clears it, so they show once.
    /// </summary>
    bool thankyou;

    public enum ActionType { Wait = 0, Later = 1, Never = 2, Yes = 3 }

    public GuiButton LaterButton { get; set; } = null!;
    public GuiButton NeverButton { get; set; } = null!;
    public GuiButton YesButton { get; set; } = null!;

    public bool ShouldShow =>
        !SaveGame.Instance.RateUsDisabled
        && (Settings.Current.StoreLink ?? Settings.Current.StoreWebLink) is not null
        && Characters.Instance.OwnedCount >= LeastOwnedCharacters
        && SaveGame.Instance.NextRateUsTime < Clock.Now;

    protected override GuiButton CancelButton => LaterButton;

    /// <summary>
    /// Carries the question from start to end: waits for the world to load, asks, waits for a
    /// choice, acts on it, then gives back the hero's input and the in-game buttons that Ask took
    /// away.
    /// </summary>
    public IEnumerator<Wait> ShowRoutine()
    {
        while (World.Instance.IsLoading) yield return Wait.Frame;
        if (!ShouldShow || SaveGame.Instance.WorldLevel < LeastWorldLevel) yield break;

        Ask();
        while (choice == ActionType.Wait && Visible) yield return Wait.Frame;

        // A restart has taken the question away.
        if (choice == ActionType.Wait) yield break;
        if (choice == ActionType.Later) Later();
        else if (choice == ActionType.Never) Never();
        else Yes();
        LetHeroMove(true);
        Game.Instance.ShowInGameButtons();
    }

    /// <summary>
    /// Leaves RateUsDisabled alone, so unlike the other two answers this one lets the question come
    /// again.
    /// </summary>
    public void Later()
    {
        Game.Instance.ScheduleRateUs(GameVars.TimeBetweenRateUs);
        HideAnimated();
    }

    public void Never()
    {
        SaveGame.Instance.RateUsDisabled = true;
        HideAnimated();
    }

    public void Yes()
    {
        SaveGame.Instance.RateUsDisabled = true;
        // The web link is tried only when the store link is missing or fails to open.
        if (!TryOpen(Settings.Current.StoreLink)) TryOpen(Settings.Current.StoreWebLink);
        Start(ThankSoon());
    }

    /// <summary>
    /// Choose calls this first, so the first answer stands and a second press, or the back key,
    /// finds no action to run.
    /// </summary>
    public void ResetButtons() => LaterButton.Click = NeverButton.Click = YesButton.Click = null;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ThankIfDue();
    }

    static void LetHeroMove(bool allowed)
    {
        if (GameInput.HasInstance) GameInput.Instance.Enabled = allowed;
    }

    void Ask()
    {
        LetHeroMove(false);
        Game.Instance.HideInGameButtons();
        // Dialog's ShowAnimated would put the focus on the later button; here it is meant for the
        // yes button.
        Show();
        Play(Intro, () => Gui.UpdateFocus(YesButton));
        // An answer left from an earlier showing would end the wait in ShowRoutine at once.
        choice = ActionType.Wait;
        LaterButton.Click = () => Choose(ActionType.Later);
        NeverButton.Click = () => Choose(ActionType.Never);
        YesButton.Click = () => Choose(ActionType.Yes);
    }

    void Choose(ActionType action)
    {
        ResetButtons();
        choice = action;
    }

    /// <summary>
    /// False means that nothing was opened, so the caller can try another link. A failure is logged
    /// and goes no further, or it would break off ShowRoutine before the hero can move again.
    /// </summary>
    bool TryOpen(string? link)
    {
        if (link is null) return false;
        try
        {
            Runtime.UrlOpener.Open(link);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            return false;
        }
    }

    IEnumerator<Wait> ThankSoon()
    {
        // Set before the wait, so that a return to the game during the delay can already bring the
        // thanks.
        thankyou = true;
        HideAnimated();
        yield return Wait.Seconds(ThankYouDelay);
        ThankIfDue();
    }

    void ThankIfDue()
    {
        if (!thankyou) return;
        thankyou = false;
        Gui.Views.ThankYou.ShowAnimated();
    }
}
