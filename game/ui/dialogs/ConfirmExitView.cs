/// <summary>
/// Asks whether to quit, and saves the game on being shown, before either answer; yes requests the
/// quit, while no or the back key only hides the question.
/// </summary>
public sealed class ConfirmExitView : Dialog
{
    public GuiButton YesButton { get; set; } = null!;
    public GuiButton NoButton { get; set; } = null!;

    protected override GuiButton CancelButton => NoButton;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        SaveGame.Instance.Save();
    }

    protected override void OnStarted()
    {
        YesButton.Click = Quit;
        NoButton.Click = HideAnimated;
    }

    void Quit()
    {
        Runtime.RequestQuit();
        HideAnimated();
    }
}
