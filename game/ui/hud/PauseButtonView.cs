public sealed class PauseButtonView : GuiView
{
    public GuiButton PauseButton { get; set; } = null!;

    public void OnPause()
    {
        Game.Instance.HideInGameButtons();
        Gui.Views.PauseView.ShowAnimated();
        Gui.Views.MissionsView.ShowAnimated();
        GameTime.Pause();
        Game.Instance.UpdateMusicAndSFX();
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        if (Visible && !Hiding) OnPause();
        return true;
    }

    protected override void OnStarted() => PauseButton.Click = OnPause;
}
