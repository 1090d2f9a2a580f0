/// <summary>
/// Asks before the saved game is cleared: yes clears it, hides the screens and restarts the game,
/// while no or the back key only hides the question.
/// </summary>
public sealed class ConfirmResetView : Dialog
{
    public GuiButton YesButton { get; set; } = null!;
    public GuiButton NoButton { get; set; } = null!;

    protected override GuiButton CancelButton => NoButton;

    public override void HideAnimated()
    {
        base.HideAnimated();
        // Comes after the base, which may have handed the focus to an earlier view.
        if (Gui.Ready && Gui.Views.SettingsView.Visible) Gui.UpdateFocus(Gui.Views.SettingsView.Reset);
    }

    protected override void OnStarted()
    {
        YesButton.Click = StartAfresh;
        NoButton.Click = HideAnimated;
    }

    static void StartAfresh()
    {
        SaveGame.ClearSaveGame();
        Gui.HideAll();
        Game.Instance.Restart();
    }
}
